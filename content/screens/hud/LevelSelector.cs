namespace Quivren.Content;

/// <summary>The tester's way to any level: a number, a button, and the level last gone to.</summary>
public sealed record LevelSelector(TextField Input, Button Save, Label Shown)
{
    public static LevelSelector Build(UiRect hud) => new(
        hud.Field("Level", 170).Named("Go to level").TopLeft(115, 300),
        hud.IconButton("Save level", Art.Play, Tone.Green, 84, cue: ButtonCue.Default).TopLeft(255, 300),
        hud.Text("", 44, 120).TopLeft(115, 380));
}
