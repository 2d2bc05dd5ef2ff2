/*
 * Builds the ads that cover the whole screen, with the ad kind deciding the differences.
 * FullScreen stacks a poster, a vignette and a page of text, and AddClaims animates the product's
 * claims on that page. What can be pressed is split between a Running and a Finished layer. Both
 * layers, the exits, the time to run and the progress picture go to a FullScreenAdView on the
 * root, which needs them to move the ad from one state to the other.
 */
using Quivren.Services;

namespace Quivren.Content;

// The three formats that cover the screen. They share a poster, and differ in how they are left.
public static partial class HouseAdScreens
{
    /// <summary>The name of every button that closes an ad which has run its time.</summary>
    public const string CloseName = "Close ad";

    /// <summary>The name of the button that leaves a video early, without its reward.</summary>
    public const string SkipName = "Skip ad";

    private const int Claims = 3;
    private const float SecondsBetweenClaimsOfVideo = 1.3f;
    private const float SecondsBetweenClaims = 0.18f;
    private const float PopSeconds = 0.25f;
    private const float TopLine = 100;

    private static void FullScreen(SceneNode root, HouseProduct product, AdKind kind)
    {
        const float textWidth = 980;
        bool video = kind == AdKind.Rewarded;
        var ground = root.AddCanvas("Full-screen ad", CanvasOrder.FullScreenAds, overBanner: true)
            .Blocker().Tinted(product.Ground.Face);
        var poster = ground.Portrait("Poster");
        poster.Hero(product, 680).At(0, 400);
        ground.Patch(product.Ground.Dark.WithAlpha(0.55f), Art.Vignette);

        var page = ground.Portrait("Page");
        page.Brand(product, 124, textWidth).At(0, -30);
        AddClaims(root, page, product, video ? SecondsBetweenClaimsOfVideo : SecondsBetweenClaims);
        page.Mark(1.2f).TopLeft(90, TopLine);
        page.Paragraph("", 28, textWidth, 40).Localized("Ad small print").Tinted(Color.White.WithAlpha(0.8f)).Bottom(70);

        // The two layers use the same spots for matching parts. In the top right corner the close
        // button of the finished layer replaces the skip button of a video or the countdown of the
        // other kinds, and at the bottom an active "Continue" replaces the disabled one.
        var running = page.Layer("Running");
        var finished = page.Layer("Finished");
        List<Button> exits = [finished.CloseButton().Named(CloseName).TopRight(95, TopLine)];
        // An interstitial has its offer alone in the middle. The other kinds place it beside a
        // "Continue" button: two widths of 440, centred at -245 and 245, leave a gap of 50.
        var offer = page.Offer(kind == AdKind.Interstitial ? 560 : 440, 150).At(kind == AdKind.Interstitial ? 0 : -245, -720);
        if (kind != AdKind.Interstitial)
        {
            running.Button("Continue", Tone.Grey, 440).At(245, -720).Named("Wait for ad").Interactable = false;
            exits.Add(finished.Button("Continue", Tone.Green, 440).Named(CloseName).At(245, -720).Pulsing(0.03f));
        }

        if (video)
        {
            exits.Add(running.IconButton(SkipName, Art.Close, Tone.Grey, 116, cue: ButtonCue.Close).TopRight(95, TopLine));
            running.Words(product, "Ad reward pending", 40, 700).Top(TopLine - 28);
            finished.Words(product, "Ad reward earned", 44, 700).Tinted(Ink.Good).Top(TopLine - 28);
        }

        // Slogan and confession stand in the same place, with the confession hidden at first.
        // Progress is a bar for a video and a ring otherwise; both are pictures with a fill, so
        // the view can treat them alike.
        root.Add(new FullScreenAdView
        {
            Offer = offer,
            Slogan = page.Words(product, product.SloganKey, 54, textWidth).At(0, -150).Node,
            Confession = page.Words(product, ConfessionKey, 54, textWidth).At(0, -150).Hidden().Node,
            TesterLine = page.TesterLine(textWidth).Bottom(30),
            Seconds = video ? FullScreenAdView.VideoSeconds : FullScreenAdView.SecondsUntilClosable,
            Progress = video ? page.Bar(680, 36, Tone.Green).Top(TopLine + 30).Fill : running.Countdown().TopRight(95, TopLine),
            CloseButtons = exits,
            WhileRunning = running.Node,
            WhenFinished = finished.Node,
        });
    }

    /// <summary>What is said for the product, popping up one line after another.</summary>
    private static void AddClaims(SceneNode root, UiRect page, HouseProduct product, float secondsApart)
    {
        // The clip covers all claims plus one pop: 3 * 1.3 + 0.25 = 4.15 seconds for a video and
        // 0.79 for the others.
        var reel = new Clip(Claims * secondsApart + PopSeconds);
        for (int number = 1; number <= Claims; number++)
        {
            var claim = page.Round(product.Ground.Dark.WithAlpha(0.6f), 820, 92).Named($"Claim {number}").At(0, -180 - 112 * number);
            claim.Icon(Art.Check, 76).Left(56);
            claim.Paragraph("", 42, 680, 60).Localized(product.ClaimKey(number)).Tinted(Color.White)
                .Aligned(TextAlign.Start).Left(450).Bold = true;

            // Claims are numbered from 1, so in a video they are due at 0.39, 1.69 and 2.99
            // seconds. Each stays at scale 0 until then, swells to 1.06 within 0.175 seconds and
            // settles at 1 after 0.25. The clip refers to a claim by its node name, so the number
            // in that name keeps the three tracks apart.
            float due = (number - 0.7f) * secondsApart;
            reel.Scale(claim.Node.Name, (0, 0), (due, 0), (due + PopSeconds * 0.7f, 1.06f), (due + PopSeconds, 1));
        }

        // The animator sits on the root, above the page that holds the claims, and runs on real
        // time so that the reel does not depend on the game's clock.
        root.Add(new Animator(new ClipGraph().Add("reel", reel)) { OnRealTime = true });
    }

    private static Picture Countdown(this Component parent) =>
        parent.Icon(Art.Ring, 84).With(ring => ring.FillKind = FillKind.Clockwise);
}
