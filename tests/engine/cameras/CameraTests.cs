/*
 * Checks where the camera brain puts the real camera, given virtual cameras that come and go.
 * Every test shares the setup of one camera with a brain on the same node, adds virtual cameras to
 * other nodes, and lets the run advance. The results are read from the real camera, since that is
 * what the player sees.
 */
namespace Quivren.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Camera _camera;
    private readonly CameraBrain _brain;

    public CameraTests()
    {
        _camera = new SceneNode("Camera").Add<Camera>();
        _brain = _camera.Node.Add<CameraBrain>();
    }

    /// <summary>
    /// The move goes from x = 0 to x = 10 in one second, so halfway is 5. If the first camera cuts
    /// out, there is no blend and the camera is at 10 already.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 10)]
    public void The_brain_blends_to_the_camera_switched_on_last_unless_the_one_before_cuts_out(bool cutsOut, float halfWay)
    {
        var first = new SceneNode("First").Add(new VirtualCamera { CutsOut = cutsOut });
        _run.Step();
        List<(VirtualCamera, VirtualCamera?, bool)> activations = [];
        // Subscribed after the first step, so that the first camera's own activation is not
        // recorded. IsBlending is read inside the handler and so has to be right by the time the
        // event is raised.
        _brain.CameraActivated += (to, from) => activations.Add((to, from, _brain.IsBlending));

        var second = new SceneNode("Second") { Position = Vector3.Right * 10 }.Add(new VirtualCamera
        {
            BlendInSeconds = 1,
            FieldOfView = 30,
        });
        // With game time stopped, the blend can finish only by real time.
        Time.Scale = 0;
        _run.Step(24);
        Assert.Equal(halfWay, _camera.Node.Position.X, 0.01f);
        _run.Pass(0.6f);

        Assert.Equal([(second, first, !cutsOut)], activations);
        Assert.Equal((10, 30, false), (_camera.Node.Position.X, _camera.FieldOfView, _brain.IsBlending));
    }

    /// <summary>
    /// A tall and a wide window: the mount has to allow for whichever side is narrower.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    public void A_group_is_all_in_the_picture_whatever_the_window(int width, int height)
    {
        _run.Run.Input.ScreenSize = new Vector2(width, height);
        var group = new SceneNode("Group").Add<TargetGroup>();
        SceneNode[] members = [.. new Vector3[] { new(0, 0, 0), new(-10, 0, 20), new(14, 12, 30) }.Select(at => new SceneNode("Member") { Position = at })];
        Array.ForEach(members, member => group.Add(member, weight: 1, radius: 1));
        new SceneNode("View").Add(new VirtualCamera
        {
            Follow = members[0],
            FieldOfView = 20,
            Mount = new GroupMount { Group = group, Offset = new Vector3(1, 3, -6) },
        });

        _run.Step();

        foreach (var seen in members.Select(member => _camera.ToViewport(member.Position)))
        {
            // Viewport coordinates run from 0 to 1 across the picture, so anything outside that
            // range is cut off.
            Assert.InRange(seen.X, 0, 1);
            Assert.InRange(seen.Y, 0, 1);
        }
    }

    [Fact]
    public void A_following_camera_stays_in_front_of_a_wall_and_backs_off_when_it_is_gone()
    {
        // At two units deep the wall spans z from -4 to -2, between the subject at 0 and the place
        // at -5 where the camera wants to be. It therefore has to stop just short of -2.
        var wall = new SceneNode("Wall") { Position = new Vector3(0, 0, -3) };
        wall.Add(new BoxCollider { Size = new Vector3(10, 10, 2) });
        var view = new SceneNode("View");
        view.Add(new VirtualCamera { Follow = new SceneNode("Subject"), Mount = new FollowMount { Offset = new Vector3(0, 0, -5) } });
        view.Add(new WallAvoider { Walls = LayerMask.All });

        _run.Step();
        Assert.InRange(_camera.Node.Position.Z, -1.9f, -1.5f);
        wall.Destroy();
        // The way back is given three seconds, whereas the wall had to be avoided in the very
        // first step.
        _run.Pass(3);

        Assert.Equal(-5, _camera.Node.Position.Z, 0.01f);
    }

    public void Dispose() => _run.Dispose();
}
