/*
 * Adds a component to a canvas, hands it the labels, boxes and buttons it works on, lets the run
 * go on, and compares what is shown, saved or logged. xUnit makes a new instance for each case, so
 * the run and the canvas are not shared between tests. Values that a component reads at its start,
 * such as saved coins or a failing service, are set before it is added.
 */
using System.Globalization;
using Quivren.Content;
using Quivren.Engine.UI;
using Quivren.HitMissions;
using Quivren.Services;

namespace Quivren.Game.Tests;

/// <summary>The HUD, reward and service components that no shipped scene holds, each in a small scene of its own.</summary>
public sealed class UnplacedScreenTests : IDisposable
{
    private readonly TestRun _run = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the run exists by the time the canvas is built
    /// in it.
    /// </summary>
    private readonly UiRect _screen = new SceneNode("Scene").AddCanvas("Canvas", 0);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_box_bar_fills_by_steps_and_opens_its_box_when_full()
    {
        // German puts a space before the percent sign, hence the "25 %" below.
        StringTable.Main.Language = "de";
        var bar = _screen.Node.Add(new BoxBar
        {
            Bar = _screen.Patch(Color.White).With(fill => fill.Fill = 0),
            OpenBox = _screen.Box("Box").Node,
            percentText = _screen.Text("", 40),
        });
        _run.Pass(6);
        Assert.Equal(("25 %", false), (bar.percentText.Text, bar.OpenBox.Active));

        // The bar stands at 25, so 75 more fill it; opening the box must then empty it again.
        BoxBar.bar?.GetValue(75);
        _run.PassUntil(() => bar.OpenBox.Active);

        Assert.Equal(0, bar.Bar.Fill);
    }

    [Fact]
    public void The_last_key_pays_out_the_chests_once_and_the_old_shop_spends_it()
    {
        Preferences.SetInt("totalCoinKey", 40);
        var chests = _screen.Node.Add(new ChestUI
        {
            contBtn = _screen.Box("Continue").Hidden().Node,
            starImg = _screen.Box("Star").Hidden().Node,
            winCoinTx = _screen.Text("", 40),
            totCoinTx = _screen.Text("", 40),
            coinQuantities = [_screen.Text("", 40), _screen.Text("", 40), _screen.Text("", 40)],
            keyList = [_screen.Box("Key").Node, _screen.Box("Key").Node],
            chestButList = [_screen.Box("Chest").AsButton()],
        });
        // The amounts are empty texts until the component has run a frame, and Number would throw
        // on them.
        _run.Step();
        // Two keys open two chests, so only the first two amounts count; the third GetCoin below
        // must add nothing.
        int total = 40 + chests.coinQuantities.Take(2).Sum(Number);
        chests.GetCoin(chests.coinQuantities[0]);
        // The first chest is not paid out by itself: the saved total moves only when the last key
        // is used.
        Assert.Equal(40, Preferences.GetInt("totalCoinKey"));
        chests.GetCoin(chests.coinQuantities[1]);
        chests.GetCoin(chests.coinQuantities[2]);
        // Gives the shown total time to reach the saved one and the continue button time to
        // appear.
        _run.Pass(2.1f);
        Assert.Equal((total, total, true), (Preferences.GetInt("totalCoinKey"), Number(chests.totCoinTx), chests.contBtn.Active));

        var shop = _screen.Node.Add(new NewShopManager
        {
            images = [_screen.Box("Plain").Node, _screen.Box("Fancy").Node],
            buyButtons = [_screen.Box("Buy").AsButton(), _screen.Box("Buy").AsButton()],
            useButtons = [_screen.Box("Use").AsButton(), _screen.Box("Use").AsButton()],
            priceTexts = [_screen.Text("9000", 40), _screen.Text("62", 40)],
            coinText = _screen.Text("", 40),
        });
        _run.Step();
        shop.buy(0);
        shop.buy(1);
        _run.Pass(1);
        Assert.Equal((total - 62, total - 62), (Preferences.GetInt("totalCoinKey"), Number(shop.coinText)));
        Assert.Equal([false, true], shop.images.Select(image => image.Active));
        Assert.Equal([false, true], shop.useButtons.Select(button => button.Node.Active));
    }

    /// <summary>
    /// The marker is gone at a distance of 10, has 20/35 or about 0.57 of its size at 20, and its
    /// full size at about 63 and 45. The last target is behind the camera and must still be pinned
    /// to the right.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, false)]
    [InlineData(0, 20, 20 / 35f, false)]
    [InlineData(60, 20, 1, true)]
    [InlineData(40, -20, 1, true)]
    public void A_target_marker_shrinks_when_near_and_keeps_to_its_border(float x, float z, float scale, bool pinned)
    {
        var camera = new SceneNode("Camera").Add<Camera>();
        var marker = _screen.Box("Border", 800, 800).Box("Marker", 100, 100);
        var view = marker.Node.Add(new TargetIndicatorView
        {
            player = camera.Node,
            target = new SceneNode("Target") { Position = new Vector3(x, 0, z) },
            indicatorDirectionImage = marker.Box("Direction").Node,
        });

        _run.Step(2);

        Assert.Equal(scale, marker.Node.LocalScale.X, 0.001f);
        Assert.Equal(pinned, view.indicatorDirectionImage.Active);
        // The border reaches 400 from its centre and the marker 50 from its own, so a pinned
        // marker stops at 350.
        Assert.Equal(pinned ? 350 : 0, marker.Offset.X, 0.5f);
    }

    [Fact]
    public void The_offer_caption_is_split_over_two_labels()
    {
        var view = _screen.Node.Add(new TopTextView { specialText = _screen.Text("", 40), offerText = _screen.Text("", 40) });

        _run.Step();

        Assert.Equal(("Special", "Offer"), (view.specialText.Text, view.offerText.Text));
    }

    [Fact]
    public void A_hit_mission_climbs_a_step_at_a_time_never_completes_its_last_and_is_saved()
    {
        var manager = Missions();
        // There is no mission for Wood, so this must pass without effect.
        manager.AddProgress(HitObjectType.Wood, 99);
        manager.AddProgress(HitObjectType.Tank, 25);
        // 25 goes past the first target of 10, yet it climbs one step only, and the surplus of 15
        // is dropped.
        Assert.Equal((1, 0), (Preferences.GetInt("Tank_currentStep"), Preferences.GetInt("Tank_currentAmount")));
        manager.AddProgress(HitObjectType.Tank, 20);
        // The 20 before this met the second target exactly and led to the last step. There 45
        // exceeds 30, but the step stays at 2 and the amount is kept.
        manager.AddProgress(HitObjectType.Tank, 45);

        _run.Relaunch();

        // The relaunch keeps the data folder, so a new manager must find the step and amount in
        // what was saved.
        Assert.True(Missions().missions[HitObjectType.Tank] is { currentStep: 2, currentAmount: 45 });

        static MissionManager Missions() =>
            new SceneNode("Missions").Add(new MissionManager { missions = { [HitObjectType.Tank] = new() { targets = [10, 20, 30] } } });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_social_service_is_started_or_its_failure_is_logged(bool works)
    {
        if (!works)
        {
            ServiceSettings.Current.Failing.Add(nameof(SocialNetwork));
        }

        _screen.Node.Add<facebokInit>();
        _run.Pass(2);

        Assert.Equal((works, !works), (SocialNetwork.Current.IsInitialized, _run.Logged("Failed to Initialize")));
    }

    [Fact]
    public void A_simple_singleton_comes_back_after_it_is_destroyed()
    {
        var first = Jukebox.Instance;
        first.Node.DestroyNow();

        // This must come before the next use of Instance, which creates the singleton anew.
        Assert.False(Jukebox.IsCreated);
        Assert.NotSame(first, Jukebox.Instance);
    }

    [Fact]
    public void Music_settings_start_their_source_and_can_stop_it()
    {
        var source = _screen.Node.Add(new AudioSource { Clip = Music.ShopLoop });
        // The component is handed no source, so it must find the one on its own node, which is
        // therefore added first.
        var music = _screen.Node.Add<MusicSettings>();
        _run.Step();
        Assert.True(source.IsPlaying);

        music.StopMusic();

        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Throws on a text that is not a whole number, so a label that was never filled in fails the
    /// test.
    /// </summary>
    private static int Number(Label label) => int.Parse(label.Text, CultureInfo.InvariantCulture);

    private sealed class Jukebox : SimpleSingleton<Jukebox>;
}
