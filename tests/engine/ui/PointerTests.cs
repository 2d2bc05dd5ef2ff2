/*
 * Drives buttons, text fields, sliders, scroll views and pagers with simulated pointer, wheel and
 * key input. xUnit creates a new instance for each test case, so the run and the tap counter start
 * fresh, and Dispose ends the run. A test builds its controls and lets a frame or more pass to lay
 * them out; only then does it click or drag in screen pixels, and finally it reads the control's
 * state or the events it collected.
 */
using Quivren.Engine.UI;

namespace Quivren.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// The centre of the 540 by 960 screen, where a box without offset lies.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);
    private static readonly Vector2 Corner = new(5, 5);

    private readonly UiRun _run = new();
    private int _taps;

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a plain picture", 1)]
    [InlineData("a blocker that has faded away", 1)]
    [InlineData("a blocker", 0)]
    [InlineData("being off", 0)]
    [InlineData("being scaled to nothing", 0)]
    [InlineData("being clipped away", 0)]
    public void A_tap_reaches_a_button_unless_something_stands_in_the_way(string obstacle, int taps)
    {
        // The holder is 10 units wide and sits 25 pixels above the middle. The button inside it
        // still covers the middle, but once the holder clips, the middle is outside the visible
        // part.
        var holder = _run.Box(10, 10, new Vector2(0, 50));
        var button = AddButton(holder.Node);
        var cover = _run.Box(1080, 1920, parent: UiRun.AddCanvas(order: 1)).Node;
        // The obstacle's wording sets up the case: a leading "a" turns the cover picture on, and
        // "blocker" makes it take the pointer. The "being ..." cases leave the cover off and
        // change the button or its holder instead.
        cover.Add(new Picture { Enabled = obstacle.StartsWith('a'), BlocksPointer = obstacle.Contains("blocker") });
        cover.Add(new FadeGroup { Alpha = obstacle.Contains("faded") ? 0 : 1 });
        button.Interactable = obstacle != "being off";
        button.Node.LocalScale = obstacle.Contains("scaled") ? Vector3.Zero : Vector3.One;
        if (obstacle.Contains("clipped"))
        {
            holder.Node.Add<ClipArea>();
        }

        _run.Step();
        _run.Click(Middle);

        Assert.Equal(taps, _taps);
    }

    [Fact]
    public void A_tap_must_begin_and_end_on_the_button()
    {
        AddButton();
        _run.Step();

        _run.Drag(Middle, Corner);
        _run.Drag(Corner, Middle);

        Assert.Equal(0, _taps);
    }

    [Fact]
    public void The_selection_lasts_through_the_release_and_no_longer()
    {
        var button = AddButton();
        _run.Step();

        _run.Click(Middle);
        Assert.Same(button.Node, UiPointer.Selected);
        // The selection is still readable right after the click and is gone one frame later, while
        // the pointer goes on resting over the button.
        _run.Step();

        Assert.Null(UiPointer.Selected);
        Assert.True(UiPointer.IsOverUi);
    }

    [Fact]
    public void A_text_field_takes_typing_until_a_press_elsewhere()
    {
        var label = _run.Text(new Label(), 400, 80);
        var field = label.Node.Add(new TextField { Label = label });
        List<string> submitted = [];
        field.Submitted += submitted.Add;
        _run.Step();

        _run.Click(Middle);
        // The typed tag must stay literal text. Backspace removes only the "x", and the click in
        // the corner submits the rest.
        _run.Run.Input.Type("<b>42x");
        _run.Step();
        _run.Run.Input.PressKey(Key.Backspace);
        _run.Step();
        _run.Click(Corner);

        Assert.Equal(["<b>42"], submitted);
        Assert.Equal("<b>42", label.PlainText);
        Assert.Null(UiPointer.Selected);
    }

    [Fact]
    public void A_slider_follows_a_drag_as_far_as_its_ends()
    {
        var slider = _run.Box(400, 40).Node.Add(new Slider { Min = 10, Max = 20 });
        _run.Step();

        _run.Drag(Middle, Middle + new Vector2(50, 0));
        // The slider is 200 pixels wide, so 50 pixels to the right of its middle is 0.75 of the
        // way: 10 + 0.75 * 10 = 17.5.
        Assert.Equal(17.5f, slider.Value, 0.01f);
        _run.Drag(Middle, Corner);

        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void A_drag_scrolls_without_tapping_and_the_wheel_scrolls_back_to_the_end()
    {
        var window = _run.Box(600, 600).Node;
        var content = _run.Box(600, 1000, parent: window);
        var scroll = window.Add(new ScrollView { Content = content });
        // The button fills the content, so the drag starts on it and would count a tap if
        // scrolling did not cancel the press.
        AddButton(content.Node).Rect.Size = content.Size;
        _run.Step();

        _run.Drag(Middle, Middle + new Vector2(0, 100), frames: 50);
        // Content exceeds the window by 400 units, or 200 pixels, so dragging 100 pixels moves the
        // position from 1 to about 0.5.
        Assert.InRange(scroll.VerticalPosition, 0.47f, 0.5f);
        _run.Run.Input.TurnWheel(5);
        _run.Pass(1);

        Assert.Equal((0, 1), (_taps, scroll.VerticalPosition));
    }

    /// <summary>
    /// A page is 150 pixels wide on screen. Dragging 20 pixels falls back to the same page, 60
    /// already turns it, 260 goes on two pages, and a drag beyond the first or last page returns to
    /// it.
    /// </summary>
    [Theory]
    [InlineData(1, -20, 1)]
    [InlineData(1, -60, 2)]
    [InlineData(1, 60, 0)]
    [InlineData(0, -260, 2)]
    [InlineData(0, 200, 0)]
    [InlineData(3, -200, 3)]
    public void A_pager_settles_once_on_a_page_while_the_game_is_paused(int start, float pixels, int end)
    {
        var window = _run.Box(1080, 400).Node;
        var pager = window.Add(new Pager { Content = _run.Box(0, 0, parent: window), Stride = new Vector2(300, 0) });
        for (int page = 0; page < 4; page++)
        {
            pager.AddPage(_run.Box(300, 300).Node);
        }

        List<int> settled = [];
        pager.Settled += settled.Add;
        Time.Scale = 0;
        pager.GoTo(start);
        _run.Pass(1);

        _run.Drag(Middle, Middle + new Vector2(pixels, 0));
        _run.Pass(1);

        // Settled fires once for GoTo and once for the drag, even when the drag ends on the page
        // it began from.
        Assert.Equal([start, end], settled);
        Assert.Equal(Middle.X, pager.PageAt(end).Position.X, 0.01f);
    }

    private Button AddButton(SceneNode? parent = null)
    {
        var button = _run.Box(300, 300, parent: parent).Node.Add<Button>();
        button.Clicked += () => _taps++;
        return button;
    }
}
