namespace Quivren.Content;

/// <summary>The templates of the five arrows in flight.</summary>
public static class Projectiles
{
    private const float Speed = 38;
    private const int HitForce = 130;

    // In the order of CameraFollowType, around an arrow whose tip is at the origin.
    private static readonly IReadOnlyList<(Vector3 From, Vector3 Bend, Vector3 To)> Tracks =
    [
        (new(0.5f, 0.3f, -2.2f), new(3.6f, 0.4f, -0.4f), new(0.55f, 0.15f, 1.5f)),
        (new(0.25f, 0.35f, -2.3f), new(0.9f, 0.3f, -2.4f), new(1.2f, 0.1f, -1.7f)),
        (new(0.5f, 0.2f, 1.4f), new(4f, 0.6f, -0.4f), new(0.4f, 0.3f, -2.1f)),
        (new(0.1f, 0.35f, -2.3f), new(-0.8f, 0.3f, -2.4f), new(-1.2f, 0.1f, -1.7f)),
        (new(0.2f, 1.7f, -1.7f), new(0.9f, 0.7f, -2.4f), new(0.4f, -0.3f, -2.1f)),
    ];

    public static ArrowTemplate Of(ArrowType type) => Assets.Shared(type, () => new ArrowTemplate(type, node => Build(node, type)));

    private static Template TrailOf(ArrowType type) => type switch
    {
        ArrowType.PiercingArrow => Effects.PiercingTrail,
        ArrowType.FireArrow => Effects.FireTrail,
        ArrowType.StealthArrow => Effects.StealthTrail,
        _ => Effects.ArrowTrail,
    };

    private static void Build(SceneNode node, ArrowType type)
    {
        (node.Tag, node.Layer) = (Tags.Arrow, Layers.Arrow);

        // The head is ahead of the node, so that it is buried in what the arrow stops at.
        var shaft = node.AddChild("Shaft", Vector3.Forward * 0.14f);

        // Stouter than on the bow, or it would be a hair from a few metres off.
        ArrowModels.Build(shaft, (ArrowStyle)type).Node.LocalScale = new Vector3(1.5f, 1.5f, 1);
        var nock = node.AddChild("Nock", shaft.LocalPosition - (Vector3.Forward * ArrowModels.Length));
        var arrow = new AsBullet
        {
            arrowType = type,

            // It flies straight: a miss that dropped could hit someone whom the reticle was not on.
            rigidBodyComp = node.Add(new Body { UseGravity = false, Mass = 0.05f }),
            Damage = PlayerData.GunDamage,
            MuzzleVelocity = Speed,
            HitForce = HitForce,
            FirstRaylength = 1,
            rotationObject = shaft.Add(new AsRotation { speed_z = Speed }),
            trailEffect = TrailOf(type).Create(type == ArrowType.FireArrow ? node : nock),
            rocketTrail = type == ArrowType.ExplosiveArrow ? Effects.RocketTrail.Create(nock) : null,
            bulletAudioSource = node.Add(new AudioSource { Clip = Sounds.ArrowWhoosh, PlayWhenEnabled = true, Volume = 0.7f }),
            smoothCameraPaths = [.. Tracks.Select(track => node.Add(new CameraTrack { From = track.From, Bend = track.Bend, To = track.To }))],
        };
        node.Add(arrow);
        node.Add(new SpentArrow { Arrow = arrow });
        if (type == ArrowType.ExplosiveArrow)
        {
            node.Add(new Spectacle { Radius = 4.2f, Height = 0.8f });
        }
    }
}
