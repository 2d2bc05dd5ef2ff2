/*
 * Checks where controls land and what gets drawn. Each test builds boxes in reference units
 * through UiRun, steps so that layout runs, then compares screen areas, offsets or the quads from
 * DrawList.Collect. On the default 540 by 960 screen one unit is half a pixel, which explains the
 * halved numbers in the pixel assertions. The last test also measures memory, so its warm-up must
 * stay ahead of the measured frame.
 */
using Quivren.Engine.UI;

namespace Quivren.Engine.Tests;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(540, 960, 0)]
    [InlineData(1280, 720, 0)]
    [InlineData(300, 1200, 0)]
    [InlineData(540, 960, 150)]
    [InlineData(2560, 600, 150)]
    public void Controls_stay_on_screen_in_proportion_and_off_the_bottom_strip(int width, int height, float inset)
    {
        using var run = new UiRun();
        var whole = run.Box(1080, 1920);
        var corner = run.Box(100, 100, new Vector2(-50, 50));
        corner.AnchorMin = corner.AnchorMax = new Vector2(1, 0);
        // The corner box is laid out once while inactive, then the screen changes. Its area must
        // still come out right for the new size, although the node stays off.
        corner.Node.Active = false;
        run.Top.Get<Canvas>().LayOutAll();

        (run.Run.Input.ScreenSize, Canvas.BottomInset) = (new Vector2(width, height), inset);
        run.Step();

        // The inset is in reference units, so the scale turns it into pixels.
        var (area, floor) = (whole.ScreenArea, inset * Canvas.Scale);
        Assert.Equal(1080 / 1920f, area.Width / area.Height, 0.001f);
        Assert.InRange(area.Min.X, -0.01f, width);
        Assert.InRange(area.Min.Y, floor - 0.01f, height);
        // One dimension has to be filled. At 1280 by 720 without inset the height decides: 720 /
        // 1920 = 0.375, so the box is 405 pixels wide. At 300 by 1200 the width decides.
        Assert.True(area.Width > width - 1 || area.Height > height - floor - 1);
        Assert.Equal(width, corner.ScreenArea.Max.X, 0.01f);
        Assert.Equal(floor, corner.ScreenArea.Min.Y, 0.01f);
    }

    [Fact]
    public void A_node_put_at_a_pixel_stays_there_whatever_its_anchor()
    {
        using var run = new UiRun();
        var rect = run.Box(10, 10);
        rect.AnchorMin = rect.AnchorMax = Vector2.One;
        run.Step();

        rect.Node.Position = new Vector3(100, 200, 0);
        run.Step();

        Assert.Equal(new Vector2(100, 200), rect.ScreenArea.Center);
        // Pixel (100, 200) is (200, 400) in reference units; less the top right anchor at (1080,
        // 1920) that leaves (-880, -1520).
        Assert.Equal(new Vector2(-880, -1520), rect.Offset);
    }

    [Fact]
    public void A_stack_lines_up_its_active_children_from_the_top_and_takes_their_length()
    {
        using var run = new UiRun();
        var stack = run.Box(100, 0).Node.Add(new StackLayout { Vertical = true, Spacing = 10, Padding = 5, FitsContent = true });
        var boxes = new float[] { 100, 70, 40 }.Select(height => run.Box(50, height, parent: stack.Node)).ToList();
        boxes[1].Node.Active = false;

        run.Step();

        // Length is 5 + 100 + 10 + 40 + 5 = 160; the inactive box adds neither height nor spacing.
        // Offsets count from the stack's centre, whose top is at 80: 80 - 5 - 50 = 25 and 80 - 5 -
        // 100 - 10 - 20 = -55.
        Assert.Equal((160, 25, -55), (stack.Rect.Height, boxes[0].Offset.Y, boxes[2].Offset.Y));
    }

    [Fact]
    public void The_draw_list_follows_canvas_order_group_alpha_fill_and_clipping()
    {
        using var run = new UiRun();
        var faded = run.Box(200, 200, parent: UiRun.AddCanvas(order: -1)).Node.Add(new FadeGroup { Alpha = 0.5f });
        var window = run.Box(100, 100).Node.Add<ClipArea>();
        run.Box(400, 40, parent: window.Node).Node.Add(new Picture { Fill = 0.5f });
        run.Box(10, 10, new Vector2(300, 0), window.Node).Node.Add<Picture>();
        run.Box(10, 10, parent: faded.Node).Node.Add(new Picture { Color = Color.Red });
        run.Step();

        var quads = new DrawList().Collect().ToArray();

        // The red picture comes first because its canvas has order -1. The box at offset 300 lies
        // wholly outside the window and yields no quad.
        Assert.Equal([Color.Red.WithAlpha(0.5f), Color.White], quads.Select(quad => quad.Color));
        // The bar is 200 pixels wide from X 170, and half of it is filled, to 270. The quad is not
        // cut to the window; it carries the clip area along.
        Assert.Equal(Corners.Of(new Area(new Vector2(170, 470), new Vector2(270, 490))), quads[1].Place);
        Assert.Equal(window.Rect.ScreenArea, quads[1].Clip);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        using var run = new UiRun();
        var sprite = Sprite.FromSvg("Sliced", """<svg viewBox="0 0 30 30" data-slice="10 10"/>""");
        var list = run.Box(400, 0).Node.Add(new StackLayout { Vertical = true, FitsContent = true });
        for (int row = 0; row < 20; row++)
        {
            var button = run.Box(400, 90, parent: list.Node).Node.Add<Button>();
            button.Node.Add(new Picture { Sprite = sprite });
            run.Box(400, 90, parent: button.Node).Node.Add(new Label
            {
                Text = "A <b>row</b>",
                Outline = 0.1f,
                Fit = LabelFit.Width,
            });
        }

        var drawn = new DrawList();
        run.Run.Input.MoveTo(Screen.Size / 2);
        // These frames and the first Collect let buffers and caches fill before the measurement
        // starts.
        run.Step(3);
        drawn.Collect();

        long before = GC.GetAllocatedBytesForCurrentThread();
        run.Run.Step(run.FrameSeconds);
        int quads = drawn.Collect().Length;

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Each row has nine quads for the sliced picture and four visible letters, each drawn
        // twice because of the outline: 17 quads, 340 in all.
        Assert.Equal(20 * (9 + (2 * 4)), quads);
    }
}
