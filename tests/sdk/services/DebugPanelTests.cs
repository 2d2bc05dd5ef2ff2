/*
 * Drives the debug panel as a tester would, by key, press, drag and typing, and reads the result
 * from the visible texts or from the panel's options. The overlay is opened with F1 in runs
 * created with the tester flag; a run without it must show nothing. Press and PressKey are the
 * shared steps, and PressKey lets half a second pass so that the overlay can react before the next
 * look.
 */
using CorvaneGames.CarrowinModule;
using CorvaneGames.Kestrine;
using CorvaneGames.LumoraModule;
using Quivren.Content;
using Quivren.Engine.UI;
using Quivren.Services;

namespace Quivren.Sdk.Tests;

public sealed class DebugPanelTests
{
    [Fact]
    public void F1_shows_nothing_on_an_ordinary_device()
    {
        using var run = new SdkRun();
        run.Pass(6);

        PressKey(run, Key.F1);

        Assert.Empty(UiProbe.Texts());
    }

    [Fact]
    public void The_inventory_and_haptics_pages_work_through_the_overlay()
    {
        // The item is put into the database during setup, so that it is known by the time the
        // module is initialized and the test adds it to the inventory.
        using var run = new SdkRun(() => Carrowin.Config.ItemDatabase["coin"] = Item.Create("coin", "Coin"), tester: true);
        run.Pass(5.5f);
        PressKey(run, Key.F1);

        Press(run, "Carrowin", "Initialize");
        Carrowin.AddItem("coin", 4321);
        // The amount changed after the page was built, so the options are refreshed and then
        // expanded again before the number is looked for.
        Press(run, "ExpandOptions", "RefreshOptionalContainer", "ExpandOptions");
        Assert.True(UiProbe.Shows("4321"));

        Press(run, "Vibrator", "ExpandOptions", "VibrateHeavy");
        // The button cannot be found until the list is dragged, which proves that the drag
        // scrolls. The two recorded vibrations then match the two presses in order.
        Assert.Null(UiProbe.FindButton("HF_REJECT"));
        run.Drag(new Vector2(270, 150), new Vector2(270, 950));
        run.Pass(1);
        Press(run, "HF_REJECT");
        Assert.Equal(
            [new Vibration.Predefined(5), new Vibration.Feedback(17)],
            ((LocalVibrationMotor)VibrationMotor.Current).Played.Select(entry => entry.Vibration));

        PressKey(run, Key.F1);
        Assert.Empty(UiProbe.Texts());
    }

    /// <summary>
    /// Pressing a flag flips it and pressing an enum moves it to another value, here from
    /// FailedToInitialize to Initialized. A number is typed instead: 1.5 followed by "2" becomes
    /// 1.52, while a further "x" gives text that is no number, so 1.52 stays.
    /// </summary>
    [Fact]
    public void Editable_values_are_stepped_or_typed_and_nonsense_is_not_taken()
    {
        using var run = new SdkRun(tester: true);
        var (flag, result, number) = (false, InitializationResult.FailedToInitialize, 1.5f);
        DebugPanel.Current.Add(DebugValue.Of("Flag", () => flag, value => flag = value, "Probe"));
        DebugPanel.Current.Add(DebugValue.Of("Result", () => result, value => result = value, "Probe"));
        DebugPanel.Current.Add(DebugValue.Of("Number", () => number, value => number = value, "Probe"));
        PressKey(run, Key.F1);

        Press(run, "Flag", "Result");
        foreach (string typed in (string[])["2", "x"])
        {
            Press(run, "Number");
            run.Run.Input.Type(typed);
            run.Step();
            PressKey(run, Key.Enter);
        }

        Assert.Equal((true, InitializationResult.Initialized, 1.52f), (flag, result, number));
        Assert.Contains("1.52", UiProbe.Texts());
    }

    [Fact]
    public void Every_module_has_a_page_whose_values_can_be_read_and_whose_buttons_can_be_pressed()
    {
        using var run = new SdkRun(() => AdsSetup.Install(Run.Current), tester: true);
        HouseAdScreens.Register();

        // Pressed this fast, an ad's Show finds nothing loaded yet, or another ad on screen.
        run.ExpectError("FailedToDisplay");
        run.ExpectError(nameof(AdFailure));

        // And a new device waits a while for its first interstitial.
        run.ExpectError("Can't show interstitial. Wait");
        run.Boot();
        Carrowin.Instance.Initialize();
        Lumora.Instance.Initialize();
        run.Pass(6);
        var panel = DebugPanel.Current;
        // Expanding adds options to the panel, so the buttons to press are collected first, and
        // the pages are opened before their contents are checked.
        panel.Options.OfType<DebugButton>().Where(button => button.Name == "ExpandOptions").ToList().ForEach(
            button => button.Press());

        Assert.Equal(
            ["Carrowin", "Compell", "DataUsageConsentManager", "Lumora", "PrivacyPolicy", "Tessaly", "Vantor", "Vibrator", "Zephrel"],
            panel.Options.OfType<DebugValue>().Where(value => value is { Name: "Ready", Text: "True" })
                .Select(value => value.Category));
        // The modules are already initialized, and collapsing would take away options that are
        // still to be pressed, so these two names are left out.
        var buttons = panel.Options.OfType<DebugButton>().Where(button => button.Name is not ("Initialize" or "CollapseOptions"));
        foreach (var button in buttons.ToList())
        {
            button.Press();
            run.Step(3);
            // Reads the options afresh after each press, so a value that only breaks in the state
            // some button leaves behind is caught too.
            Assert.All(panel.Options.OfType<DebugValue>(), value => Assert.NotNull(value.Text));
        }

        Assert.Empty(run.UnexpectedErrors);
    }

    private static void Press(SdkRun run, params string[] buttons) => Array.ForEach(buttons, run.Press);

    private static void PressKey(SdkRun run, Key key)
    {
        run.Run.Input.PressKey(key);
        run.Pass(0.5f);
    }
}
