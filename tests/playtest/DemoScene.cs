using Quivren.Content;
using Quivren.Engine.UI;

namespace Quivren.Playtest;

/// <summary>
/// A little of everything that the window can show, without the game: a lit yard, a figure, particles and a panel. Its
/// button brings night, and a drag outside the panel captures the pointer and turns the camera.
/// </summary>
public sealed class DemoScene : Component
{
    public const float DegreesAPixel = 0.1f;

    private bool _turning;

    public required SceneNode View { get; init; }

    public required Button NightButton { get; init; }

    public static DemoScene Build(SceneNode root)
    {
        LightingSheet.Yard(root, new Sky(), 1.1f);
        var guard = root.AddChild("Guard", new Vector3(0.1f, 0, -0.5f));
        guard.LocalEuler = new Vector3(0, 200, 0);
        People.Enemy(guard, Enum.GetValues<Foe>()[0]);
        Effects.Fire.Create(new Vector3(1.2f, 1.2f, 4), Quaternion.Identity, root);

        var panel = root.AddCanvas("Screen", CanvasOrder.Popups).Panel(900, 420).Bottom(240);
        panel.Text("Demonstration", 60).Top(70);
        panel.Slider(640, 44, Tone.Gold, knob: true).Top(160).Value = 0.6f;
        var button = panel.Button("Continue", Tone.Green).Bottom(125);
        button.Clicked += () => Atmosphere.Current.Sky = Sky.Night;
        return root.Add(new DemoScene { View = root.FindNode("Camera") ?? root, NightButton = button });
    }

    protected override void OnFrame()
    {
        _turning = Input.Pressed ? !UiPointer.IsOverUi : _turning && Input.Held;
        Input.PointerCaptured = _turning;
        if (_turning && !Input.Pressed)
        {
            View.LocalEuler += new Vector3(0, Input.PointerDelta.X * DegreesAPixel, 0);
        }
    }
}
