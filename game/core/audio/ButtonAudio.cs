namespace Quivren;

/// <summary>Gives a button its click and its haptic.</summary>
public sealed class ButtonAudio : Component
{
    public ButtonType buttonType { get; init; }

    /// <summary>The button to listen to, when it is not the one on this node.</summary>
    public Button? Button { get; init; }

    /// <summary>Plays the night-vision sound in place of a click.</summary>
    public bool visionButton { get; init; }

    public void OnClick()
    {
        VibrationManager.Haptic(VibrationType.Selection);

        // Not the singleton: the consent prompt's buttons are pressed before the game scene has brought the real one.
        var audio = Scenes.Find<AudioManager>();
        if (visionButton)
        {
            audio?.VisionSound();
        }
        else
        {
            audio?.ButtonClick(buttonType);
        }
    }

    protected override void OnCreated() => (Button ?? Node.Get<Button>()).Clicked += OnClick;
}
