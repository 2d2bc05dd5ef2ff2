namespace Views;

/// <summary>Lights a picture from the bottom up to a level. Disabled, it leaves all of it lit.</summary>
public sealed class FillMask : Component
{
    public required Picture Lit { get; init; }

    /// <summary>The shares of the picture's height between which its subject stands.</summary>
    public required (float Foot, float Top) Subject { get; init; }

    /// <summary>How much of the subject is lit, 0 to 1.</summary>
    public float RenderBelow { get; set; }

    protected override void OnLateFrame() => Lit.Fill = float.Lerp(Subject.Foot, Subject.Top, RenderBelow);

    protected override void OnDisabled() => Lit.Fill = 1;
}
