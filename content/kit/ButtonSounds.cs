namespace Quivren.Content;

/// <summary>Lets the game give the kit's buttons their sounds, which the kit knows nothing of.</summary>
public sealed class ButtonSounds
{
    public static ButtonSounds Current => Run.Current.State<ButtonSounds>();

    /// <summary>Called for each button that the kit makes from now on, while its template is being built.</summary>
    public Action<Button, ButtonCue>? Attach { get; set; }
}
