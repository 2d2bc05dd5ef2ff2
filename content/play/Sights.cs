namespace Quivren.Content;

/// <summary>Lays out the reticle and the scope's overlay.</summary>
internal static class Sights
{
    private const float CornerReach = 62;
    private const float ScopeSize = 1080;

    // More than any window is wide or tall, in canvas units.
    private const float Beyond = 8000;

    /// <summary>Answers the scope's overlay, for the camera director to show and hide.</summary>
    public static SceneNode Build(SceneNode root)
    {
        // Over the banner's strip too, because its middle must be the middle of the 3D view.
        var canvas = root.AddCanvas("Sights", CanvasOrder.Hud - 1, overBanner: true);
        var face = canvas.Box("Face").Hidden();
        var scope = AddScope(face);
        var frame = face.Box("Frame");
        canvas.Node.Add(new Reticle
        {
            Face = face.Node,
            Frame = frame.Node.Add<FadeGroup>(),
            Corners = [.. Enumerable.Range(0, 4).Select(corner => AddCorner(frame, 45 + (90 * corner)))],
            Ring = face.Icon(Art.ReticleRing, 170),
            Dot = face.Round(Ink.Outline.WithAlpha(0.85f), 22, 22).Round(Color.White, 13, 13),
            Colors = new Dictionary<ReticleFocus, Color>
            {
                [ReticleFocus.Enemy] = Color.Hex(0xff3226),
                [ReticleFocus.Explosion] = Color.Hex(0xff8f1f),
                [ReticleFocus.Trap] = Color.Hex(0xc98bff),
                [ReticleFocus.MoneyChest] = Ink.Gold,
                [ReticleFocus.Ally] = Color.Hex(0x4db4ff),
            },
        });
        return scope;
    }

    private static Picture AddCorner(UiRect frame, float degrees) =>
        frame.Icon(Art.ReticleTick, 50).At(CornerReach * Maths.Cos(degrees), CornerReach * Maths.Sin(degrees)).Turned(degrees - 90);

    private static SceneNode AddScope(UiRect face)
    {
        var scope = face.Icon(Art.Scope, ScopeSize).Hidden();
        scope.Node.Add<ScopeFit>();
        const float Middle = ((ScopeSize + Beyond) / 2) - 4;
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
        {
            scope.Box("Surround", Beyond, Beyond).At(x * Middle, y * Middle).Patch(Color.Hex(0x060a18));
        }

        return scope.Node;
    }
}
