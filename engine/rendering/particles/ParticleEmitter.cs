/*
 * Simulates particles in world space, once in each late frame. Living particles are aged, moved
 * and dropped first, and only then are new ones born, so a newborn first moves a frame later.
 * Births run on a clock that Play resets, and fractions of a birth carry over between frames.
 * Stopping ends births only, while disabling also clears the particles.
 */
using System.Runtime.InteropServices;

namespace Quivren.Engine;

/// <summary>Gives off particles, which then live in the world and do not follow it. The node's scale does not affect them.</summary>
public sealed class ParticleEmitter : Drawable
{
    private readonly List<Particle> _particles = [];
    private float _elapsed;
    private float _owed;
    private bool _burstDone;
    private Vector3? _lastPosition;

    public required ParticleStyle Style { get; init; }

    public bool PlayWhenEnabled { get; init; } = true;

    public bool OnRealTime { get; init; }

    /// <summary>When set, particles are born on this mesh's surface, wherever it is drawn, in place of around the emitter.</summary>
    public MeshRenderer? Surface { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>
    /// A view straight onto the list's storage, to be used before particles are next added or
    /// removed.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>
    /// The clock starts below zero by the delay, and births begin once it reaches 0. Forgetting the
    /// last position keeps the way since an earlier play from counting as metres moved.
    /// </summary>
    public void Play() => (IsEmitting, _elapsed, _owed, _burstDone, _lastPosition) = (true, -Style.Delay, 0, false, null);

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
        _particles.Clear();
    }

    protected override void OnLateFrame()
    {
        var seconds = OnRealTime ? Time.RealDelta : Time.Delta;
        Move(seconds);
        _elapsed += seconds;
        if (IsEmitting && _elapsed >= 0)
        {
            Emit(seconds);
        }
    }

    private void Move(float seconds)
    {
        // The exponential makes drag independent of frame rate: two half steps keep as much speed
        // as one whole step.
        var kept = MathF.Exp(-Style.Drag * seconds);
        // Runs backwards because a removal shifts only later particles, which have already been
        // moved.
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            ref var particle = ref CollectionsMarshal.AsSpan(_particles)[i];
            particle.Age += seconds / particle.Lifetime;
            particle.Velocity = (particle.Velocity * kept) - new Vector3(0, Style.Gravity * seconds, 0);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= 1)
            {
                _particles.RemoveAt(i);
            }
        }
    }

    private void Emit(float seconds)
    {
        var here = Node.Position;
        var before = _lastPosition ?? here;
        // At a rate of 30 and frames of 0.016 s, each frame owes 0.48: after 0.48 and 0.96, the
        // third frame's 1.44 bears one and leaves 0.44.
        _owed += (_burstDone ? 0 : Style.Burst) + (Style.Rate * seconds) + (Style.PerMetre * Vector3.Distance(before, here));
        var count = (int)_owed;
        _particles.EnsureCapacity(_particles.Count + count);
        for (var i = 1; i <= count; i++)
        {
            // Spread over the frame's way, or a fast emitter would leave clumps.
            Bear(Vector3.Lerp(before, here, (float)i / count));
        }

        _owed -= count;
        _burstDone = true;
        _lastPosition = here;
        // Checked after the births, so a style with only a burst gives it once and then stops.
        IsEmitting = _elapsed < Style.Duration && (Style.Rate > 0 || Style.PerMetre > 0);
    }

    private void Bear(Vector3 origin)
    {
        var dice = Dice.Looks;
        _particles.Add(new Particle
        {
            Position = Surface is { IsGone: false } surface
                ? PointOn(surface)
                : origin + (dice.InSphere() * Style.Radius),
            Velocity = Vector3.Transform(WithinCone(Style.Cone), Node.Rotation) * Style.Speed.Draw(),
            SpinAxis = dice.OnSphere(),
            Angle = dice.Between(0, MathF.Tau),
            Spin = float.DegreesToRadians(Style.Spin.Draw()) * (dice.Chance(0.5f) ? 1 : -1),
            Size = Style.Size.Draw(),
            Lifetime = Style.Lifetime.Draw(),
            Color = dice.Pick(Style.Palette),
        });
    }

    private static Vector3 WithinCone(float degrees)
    {
        // An even draw of the cosine spreads directions evenly over the sphere's cap; 180 degrees
        // gives -1 to 1, the whole sphere.
        var forward = Dice.Looks.Between(MathF.Cos(float.DegreesToRadians(degrees)), 1);
        var (sin, cos) = MathF.SinCos(Dice.Looks.Between(0, MathF.Tau));
        var sideways = MathF.Sqrt(MathF.Max(0, 1 - (forward * forward)));
        return new Vector3(cos * sideways, sin * sideways, forward);
    }

    private static Vector3 PointOn(MeshRenderer surface)
    {
        var mesh = surface.Mesh;
        var corner = Dice.Looks.Whole(0, mesh.TriangleCount) * 3;
        var (a, b, c) = (mesh.Indices[corner], mesh.Indices[corner + 1], mesh.Indices[corner + 2]);
        var onEdge = Vector3.Lerp(mesh.Positions[b], mesh.Positions[c], Dice.Looks.Next());
        // The square root spreads points evenly over the triangle; a plain draw would crowd them
        // at corner a.
        var point = Vector3.Lerp(mesh.Positions[a], onEdge, MathF.Sqrt(Dice.Looks.Next()));
        // On a skin, the first bone of corner a places the whole point, without blending.
        var placement = surface is SkinnedRenderer skinned && mesh.Skin is { } skin
            ? skinned.Pose(skin[a].First)
            : surface.Node.WorldMatrix;
        return Vector3.Transform(point, placement);
    }
}
