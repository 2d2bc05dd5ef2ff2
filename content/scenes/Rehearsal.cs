namespace Quivren.Content;

/// <summary>
/// Plays one of everything that first appears in the middle of a fight, while the loading bar fills. Meshes and clips are made,
/// and code and shaders are compiled, on first use, and that would cost a shot several frames. Put it in the camera's view but
/// behind something: a driver finishes a shader only when it is drawn with.
/// </summary>
internal sealed class Rehearsal : Component
{
    /// <summary>Whether to begin. Long frames can swallow a click, so not while the player is being asked something.</summary>
    public required Func<bool> Cue { get; init; }

    private static IEnumerable<Template> Acts =>
    [
        .. Enum.GetValues<Foe>().Select(foe => new Template(foe.ToString(), node => Fall(node, People.Enemy(node, foe)))),
        .. Enum.GetValues<ArrowStyle>().Select(style => new Template(style.ToString(), node => ArrowModels.Build(node, style))),
        new Template(nameof(VehicleModels.TankShell), node => VehicleModels.TankShell.AddTo(node)),
        .. Effects.All(),
    ];

    protected override void OnFirstFrame() => Start(Perform());

    private static void Fall(SceneNode node, Figure figure)
    {
        Anatomy.AddColliders(figure, Tags.Human, Layers.People);
        Anatomy.AddRagdoll(figure);
        node.FindAllBelow<Body>().ForEach(body => body.Kinematic = false);
        node.AddChild("Floor").Add<BoxCollider>();
    }

    private IEnumerable<Wait> Perform()
    {
        yield return Wait.Until(Cue);
        foreach (bool night in new[] { false, true })
        {
            // Surfaces have other shaders at night, when the player's lamp is on.
            if (night)
            {
                Node.Add(new Light { Kind = LightKind.Spot, Intensity = 0 });
            }

            foreach (var act in Acts)
            {
                var cast = act.Create(Node);
                yield return Wait.NextFrame;
                cast.DestroyNow();
            }
        }
    }
}
