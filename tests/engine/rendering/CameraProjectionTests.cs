/*
 * Checks how a camera maps world points to the window and back, and which camera counts as the
 * main and the shown one. The cameras join the TestRun opened before them, whose options set the
 * window.
 */
namespace Quivren.Engine.Tests;

public class CameraProjectionTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(300, 1200)]
    public void Any_window_shows_all_that_a_portrait_one_does_and_a_ray_goes_back_through_what_is_seen(int width, int height)
    {
        using var run = new TestRun(adjust: options => options with { ScreenSize = new Vector2(width, height) });
        var camera = new SceneNode("Camera").Add(new Camera { FieldOfView = 90 });
        camera.Node.SetPose(new Vector3(3, 2, 1), Quaternion.Euler(20, 70, 10));
        var topRightOfPortrait = camera.Node.ToWorld(new Vector3(9f / 16, 1, 1) * 10);

        var seen = camera.ToViewport(topRightOfPortrait);
        var ray = camera.RayThroughScreen(camera.ToScreen(topRightOfPortrait).AsVector2());

        // At 90 degrees the view at depth 10 reaches 10 up, and a portrait one 5.625 sideways. A
        // wide window meets the point at its top edge; 300 by 1200 meets it at the right edge,
        // with Y near 0.72.
        Assert.Equal(1, MathF.Max(seen.X, seen.Y), tolerance: 0.001f);
        Assert.Equal(10, seen.Z, tolerance: 0.001f);
        Assert.InRange(ray.Direction.AngleTo(topRightOfPortrait - ray.Origin), 0, 0.01f);
    }

    [Fact]
    public void A_camera_on_a_stage_takes_the_window_while_it_is_on_but_is_never_the_main_one()
    {
        using var run = new TestRun();
        var staged = new SceneNode("Shop").Add(new Stage()).Node.Add(new Camera());
        var world = new SceneNode("World").Add(new Camera());
        Assert.Equal((world, staged), (Camera.Main, Camera.Shown));

        staged.Node.Active = false;
        Assert.Equal((world, world), (Camera.Main, Camera.Shown));
    }
}
