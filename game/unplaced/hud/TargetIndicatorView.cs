namespace Views;

/// <summary>A marker that follows one target inside its parent's rectangle, and shrinks away as the player comes near.</summary>
public sealed class TargetIndicatorView : Widget
{
    public SceneNode? target { get; set; }

    public required SceneNode player { get; init; }

    public Picture? indicatorImage { get; init; }

    public Label? indicatorText { get; init; }

    /// <summary>Shown while the target is outside the border. Its up axis is turned to the border's middle.</summary>
    public required SceneNode indicatorDirectionImage { get; init; }

    public Color indicatorImageColor { get; init; } = Color.White;

    /// <summary>Nearer than this many metres the marker shrinks.</summary>
    public float distanceLimitScaling { get; init; } = 35;

    /// <summary>Nearer than this many metres it is gone.</summary>
    public float distanceLimitDissappearing { get; init; } = 15;

    public void ShowIndicator() => Paint(indicatorImageColor, Color.White);

    public void HideIndicator() => Paint(Color.Clear, Color.Clear);

    protected override void OnLateFrame()
    {
        if (!target.Exists() || Camera.Main is not { } camera || Node.Parent?.Find<UiRect>() is not { } border)
        {
            HideIndicator();
            return;
        }

        ShowIndicator();
        var rawPosition = camera.WorldToScreenPointProjected(target.Position);
        indicatorDirectionImage.Active = !border.Covers(rawPosition);

        var half = new Vector2(Rect.Width, Rect.Height) / 2;
        Node.Position = new Vector3(Vector2.Clamp(rawPosition, half * Canvas.Scale, Screen.Size - (half * Canvas.Scale)), 0);
        var reach = (new Vector2(border.Width, border.Height) / 2) - half;
        var offset = Rect.Offset = Vector2.Clamp(Rect.Offset, -reach, reach);
        indicatorDirectionImage.LocalEuler = new Vector3(0, 0, offset == Vector2.Zero ? 0 : Maths.Atan2(offset.X, -offset.Y));

        float distance = Vector3.Distance(target.Position, player.Position);
        Node.LocalScale = new Vector3(distance < distanceLimitDissappearing ? 0 : MathF.Min(1, distance / distanceLimitScaling));
    }

    private void Paint(Color image, Color text)
    {
        indicatorImage?.Color = image;
        indicatorText?.Color = text;
    }
}
