/*
 * Tries single controls on a bare canvas, without starting a game. The test run is stepped by
 * hand, and taps go to the middle of the screen, where the control under test lies. xUnit builds a
 * new instance for each test, so the run and its canvas are not shared.
 */
using Controls;
using Quivren.Content;
using Quivren.Engine.UI;

namespace Quivren.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Must stay above the canvas: field initialisers run in the order written, and the nodes are
    /// created within this run.
    /// </summary>
    private readonly TestRun _run = new();
    private readonly UiRect _screen = new SceneNode("Root").AddCanvas("Widgets", 0);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_switch_announces_half_way_commits_at_the_end_and_ignores_taps_meanwhile()
    {
        var toggle = _screen.Switch();
        List<(bool Announced, bool Committed)> changes = [];
        toggle.StateChanged += isOn => changes.Add((isOn, toggle.state));
        // The switch has to finish its move while game time stands still.
        Time.Scale = 0;
        _run.Step();

        _run.Click(Screen.Size / 2);
        // This tap comes while the knob is moving; if it counted, the switch would not end up on.
        _run.Click(Screen.Size / 2);
        _run.Pass(1);
        Assert.True(toggle.state && toggle.onKnob.Active && toggle.knob.LocalPosition == toggle.opened.LocalPosition);

        _run.Click(Screen.Size / 2);
        toggle.Set(true);
        _run.Pass(1);
        // The first entry is announced before the state changes. The tap that starts turning it
        // off is overruled by Set(true), so no "off" is ever announced and the state is still true
        // at the second entry.
        Assert.Equal([(true, false), (true, true)], changes);
    }

    [Fact]
    public void A_custom_button_that_is_off_swaps_its_looks_and_takes_no_tap()
    {
        var (dark, light) = (_screen.Box("Dark").Hidden().Node, _screen.Box("Light").Node);
        var button = _screen.Box("Button", 200, 200).Node.Add(new CustomButtonElement { blackens = [dark], lightens = [light] });
        int taps = 0;
        button.onClick += () => taps++;
        _run.Step();

        _run.Click(Screen.Size / 2);
        button.SetInteractable(false);
        _run.Click(Screen.Size / 2);

        // Just the tap before the button was turned off counts, and the two looks have changed
        // places.
        Assert.Equal((1, true, false), (taps, dark.Active, light.Active));
    }

    [Fact]
    public void The_value_views_and_the_loading_picture_work_through_their_own_nodes()
    {
        var text = _screen.Text("", 40).Node.Add(new TextView { Prefix = "x", Postfix = "!" });
        var slider = _screen.Slider(200, 20, Tone.Green, max: 10).Node.Add<SliderView>();
        Sprite[] slides = [Art.Bow.Sprite, Art.Map.Sprite];
        var picture = _screen.Image(null, 100, 100).With(image => image.Node.Add(new SlideLoadingControl { slideImgs = slides }));

        (text.Value, slider.Value) = ("3", 12);

        // Reading the text back gives prefix and postfix as well, and 12 is cut to the slider's
        // maximum of 10.
        Assert.Equal(("x3!", 10), (text.Value, slider.Value));
        Assert.Contains(picture.Sprite, slides);
    }
}
