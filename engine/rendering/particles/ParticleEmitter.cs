using System.Runtime.InteropServices;

namespace Quivren.Engine;

/// <summary>Gives off particles, which then live in the world and do not follow it. The node's scale does not affect them.</summary>
public sealed class ParticleEmitter : Drawable
{
    private readonly List<Particle> particles = [];
    private float elapsed;
    private float owed;
    private bool burstDone;
    private Vector3? lastPosition;

    public required ParticleStyle Style { get; init; }

    public bool PlayWhenEnabled { get; init; } = true;

    public bool OnRealTime { get; init; }

    /// <summary>When set, particles are born on this mesh's surface, wherever it is drawn, in place of around the emitter.</summary>
    public MeshRenderer? Surface { get; set; }

    public bool IsEmitting { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play() => (IsEmitting, elapsed, owed, burstDone, lastPosition) = (true, -Style.Delay, 0, false, null);

    /// <summary>No more are born; those alive live on.</summary>
    public void Stop() => IsEmitting = false;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        particles.Clear();
    }

    protected override void OnLateFrame()
    {
        var seconds = OnRealTime ? Time.RealDelta : Time.Delta;
        Move(seconds);
        elapsed += seconds;
        if (IsEmitting && elapsed >= 0)
        {
            Emit(seconds);
        }
    }

    private void Move(float seconds)
    {
        var kept = MathF.Exp(-Style.Drag * seconds);
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            ref var particle = ref CollectionsMarshal.AsSpan(particles)[i];
            particle.Age += seconds / particle.Lifetime;
            particle.Velocity = (particle.Velocity * kept) - new Vector3(0, Style.Gravity * seconds, 0);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= 1)
            {
                particles.RemoveAt(i);
            }
        }
    }

    private void Emit(float seconds)
    {
        var here = Node.Position;
        var before = lastPosition ?? here;
        owed += (burstDone ? 0 : Style.Burst) + (Style.Rate * seconds) + (Style.PerMetre * Vector3.Distance(before, here));
        var count = (int)owed;
        for (var i = 1; i <= count; i++)
        {
            // Spread over the frame's way, or a fast emitter would leave clumps.
            Bear(Vector3.Lerp(before, here, (float)i / count));
        }

        owed -= count;
        burstDone = true;
        lastPosition = here;
        IsEmitting = elapsed < Style.Duration && (Style.Rate > 0 || Style.PerMetre > 0);
    }

    private void Bear(Vector3 origin)
    {
        var dice = Dice.Looks;
        particles.Add(new Particle
        {
            Position = Surface is { IsDestroyed: false } surface
                ? PointOn(surface)
                : origin + (WithinCone(180) * Style.Radius * MathF.Cbrt(dice.Range(0f, 1f))),
            Velocity = Vector3.Transform(WithinCone(Style.Cone), Node.Rotation) * Style.Speed.Draw(),
            SpinAxis = WithinCone(180),
            Angle = dice.Range(0, MathF.Tau),
            Spin = float.DegreesToRadians(Style.Spin.Draw()) * (dice.Range(0, 2) == 0 ? 1 : -1),
            Size = Style.Size.Draw(),
            Lifetime = Style.Lifetime.Draw(),
            Color = Style.Palette[dice.Range(0, Style.Palette.Length)],
        });
    }

    private static Vector3 WithinCone(float degrees)
    {
        var forward = Dice.Looks.Range(MathF.Cos(float.DegreesToRadians(degrees)), 1);
        var (sin, cos) = MathF.SinCos(Dice.Looks.Range(0, MathF.Tau));
        var sideways = MathF.Sqrt(MathF.Max(0, 1 - (forward * forward)));
        return new Vector3(cos * sideways, sin * sideways, forward);
    }

    private static Vector3 PointOn(MeshRenderer surface)
    {
        var mesh = surface.Mesh;
        var corner = Dice.Looks.Range(0, mesh.TriangleCount) * 3;
        var (a, b, c) = (mesh.Indices[corner], mesh.Indices[corner + 1], mesh.Indices[corner + 2]);
        var onEdge = Vector3.Lerp(mesh.Positions[b], mesh.Positions[c], Dice.Looks.Range(0f, 1f));
        var point = Vector3.Lerp(mesh.Positions[a], onEdge, MathF.Sqrt(Dice.Looks.Range(0f, 1f)));
        var placement = surface is SkinnedRenderer skinned && mesh.Skin is { } skin ? skinned.Pose(skin[a].First) : surface.Node.WorldMatrix;
        return Vector3.Transform(point, placement);
    }
}
