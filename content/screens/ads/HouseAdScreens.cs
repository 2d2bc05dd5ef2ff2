/*
 * Registers a screen for the mediation debugger and, for each product, one for each of five ad
 * kinds. Register pairs an asset path with a factory, whose builder is given the root node of the
 * screen. Banner, Rectangle and Debugger lay out their parts under that root and add a view
 * component to it, handing over the nodes and controls that the view works with. The private
 * extension methods make the pieces the formats have in common, so a change to one reaches its
 * callers together.
 */
using Quivren.Services;

namespace Quivren.Content;

/// <summary>The local mediation service's screens: every product in every format, and its debugger.</summary>
public static partial class HouseAdScreens
{
    /// <summary>
    /// Used both to place the strip and to tell the view its height, so the two cannot drift apart.
    /// </summary>
    private const float StripHeight = 150;
    private const string ConfessionKey = "Ad confession";

    public static void Register()
    {
        Assets.Register(MediationDebuggerView.Path, () => new Template("Mediation debugger", Debugger));
        // Four products in five kinds make 20 ad screens; a product added to the list gets its
        // five with no change here.
        foreach (var product in HouseProduct.All)
        {
            Add(AdKind.Banner, root => Banner(root, product));
            Add(AdKind.Rectangle, root => Rectangle(root, product));
            Add(AdKind.Interstitial, root => FullScreen(root, product, AdKind.Interstitial));
            Add(AdKind.Rewarded, root => FullScreen(root, product, AdKind.Rewarded));
            Add(AdKind.AppOpen, root => FullScreen(root, product, AdKind.AppOpen));

            // Captures the product of this turn of the loop, so each factory keeps its own. Paths
            // are made from kind and id, so two products with one id would claim the same path.
            void Add(AdKind kind, Action<SceneNode> build) =>
                Assets.Register(HouseAdDisplay.PathOf(kind, product.Id), () => new Template($"{kind} ad", build));
        }
    }

    private static void Banner(SceneNode root, HouseProduct product)
    {
        const float textWidth = 620;
        // Left measures to an element's middle, so half the width is added to start the text at
        // 195: 195 + 310 = 505. The drawing, 140 wide around 110, ends at 180, which leaves a gap
        // of 15.
        const float textX = 195 + textWidth / 2;
        var backing = root.AddCanvas("Banner", CanvasOrder.Banner, overBanner: true)
            .Blocker().Named("Strip").Bottom(StripHeight / 2).Sized(0, StripHeight).Wide();
        var ground = backing.Patch(product.Ground.Lip).Inset(0, 3, 0, 0);
        // The glows are up to 620 across and would spill far out of a strip 150 high.
        ground.Node.Add<ClipArea>();

        var ad = ground.Portrait("Banner ad");
        ad.Icon(Art.Glow, 620).Tinted(product.Ground.Face).Left(110);
        ad.Icon(Art.Glow, 240).Tinted(product.Ground.Light.WithAlpha(0.7f)).Left(110);
        ad.Image(product.Drawing, 140, 140).Left(110);
        ad.Brand(product, 52, textWidth).Aligned(TextAlign.Start).Left(textX, 26);
        ad.Mark(0.7f).TopLeft(36, 26);
        // Slogan and confession lie in the same spot and only the slogan starts visible, so
        // showing one calls for hiding the other.
        root.Add(new HouseAdView
        {
            Offer = ad.Offer(230, 92).Right(135, 4),
            Slogan = Line(product.SloganKey).Node,
            Confession = Line(ConfessionKey).Hidden().Node,
            TesterLine = ad.TesterLine(500).Aligned(TextAlign.End).BottomRight(270, 14),
            Backing = backing,
            StripHeight = StripHeight,
        });

        Label Line(string key) =>
            ad.Paragraph("", 32, textWidth, 44).Localized(key).Tinted(Color.White).Aligned(TextAlign.Start).Left(textX, -30);
    }

    private static void Rectangle(SceneNode root, HouseProduct product)
    {
        const float width = 900;
        const float height = 750;
        // The frame is 916 by 766, which leaves a white rim of 8 on each side of the ad.
        var frame = root.AddCanvas("Rectangle", CanvasOrder.Banner).Round(Color.White, width + 16, height + 16, 12);
        var ad = frame.Blocker().Tinted(product.Ground.Face).Named("Rectangle ad").Stretched(8, 8);
        ad.Node.Add<ClipArea>();
        ad.Hero(product, 400).At(0, 150);
        ad.Brand(product, 84, width - 80).At(0, -100);
        ad.Mark(1).TopLeft(66, 48);
        root.Add(new HouseAdView
        {
            Offer = ad.Offer(400, 112).Bottom(88),
            Slogan = ad.Words(product, product.SloganKey, 42, width - 80).At(0, -186).Node,
            Confession = ad.Words(product, ConfessionKey, 42, width - 80).At(0, -186).Hidden().Node,
            TesterLine = ad.TesterLine(width).Bottom(16),
        });
    }

    private static void Debugger(SceneNode root)
    {
        const float inner = 900;
        // One step above the debug canvas, so that the popup lies over it.
        var popup = root.AddCanvas("Mediation debugger", CanvasOrder.Debug + 1, overBanner: true).Popup(titleKey: null, 1020, 1760);
        popup.Title.Text = "Mediation";
        var report = popup.Panel.Scroll(inner, 1540).At(0, -50).Content
            .Paragraph("", 32, inner, 0).Aligned(TextAlign.Start).Growing();
        // Keeps the report literal, so that tag-like text in it is shown and not taken as
        // formatting.
        report.Markup = false;
        root.Add(new MediationDebuggerView { Report = report, Close = popup.Close });
    }

    /// <summary>The product in a turning sunburst.</summary>
    private static UiRect Hero(this Component parent, HouseProduct product, float size)
    {
        var hero = parent.Box("Hero", size, size);
        hero.Rays(size * 2.8f, product.Ground.Light.WithAlpha(0.55f));
        hero.Icon(Art.Glow, size * 1.7f).Tinted(product.Ground.Light.WithAlpha(0.8f));
        hero.Image(product.Drawing, size, size).Pulsing(0.02f);
        return hero;
    }

    /// <summary>The label that says what this is.</summary>
    private static Picture Mark(this Component parent, float scale) => parent.Round(Ink.Gold, 92 * scale, 56 * scale, 14 * scale)
        .With(tag => tag.Paragraph("", 34 * scale, 80 * scale, 50 * scale).Localized("Ad mark").Tinted(Ink.Outline).Bold = true);

    /// <summary>
    /// Takes the brand itself, where Words takes a key.
    /// </summary>
    private static Label Brand(this Component parent, HouseProduct product, float size, float width) =>
        parent.Text(product.Brand, size, width).With(label => label.OutlineColor = product.Ground.Dark);

    private static Label Words(this Component parent, HouseProduct product, string key, float size, float width) =>
        parent.Caption(key, size, width).With(label => label.OutlineColor = product.Ground.Dark);

    private static Button Offer(this Component parent, float width, float height) =>
        parent.Button("Ad offer", Tone.Gold, width, height, cue: ButtonCue.Default);

    private static Label TesterLine(this Component parent, float width) =>
        parent.Paragraph("", 20, width, 26).Tinted(Color.White).With(label => label.Markup = false);
}
