using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quivren.Content;

/// <summary>A landscape while it is being laid out: what is taken, what must stay clear, and what has been put down.</summary>
internal sealed class Site
{
    private const float TrailRoom = 2.5f;
    private const float CameraLag = 6;
    private const float SolidReach = 14;
    private const float ShadowReach = 22;
    private const float LowestShadow = 0.5f;
    private const float TwinsApart = 13;

    /// <summary>The share of a plant's radius that must be free: crowns may mingle, but trunks may not.</summary>
    private const float CrownOverlap = 0.3f;

    private readonly Clearing[] _open;
    private readonly Clearing[] _trail;
    private readonly List<Clearing> _taken = [];
    private readonly List<Placement> _landmarks = [];

    public Site(LandscapePlan plan)
    {
        Plan = plan;
        Dice = new Dice((ulong)plan.Seed);
        _trail = [.. Clearing.Along(plan.Trail.Count > 0 ? plan.Trail : [Vector3.Zero], TrailRoom)];
        Floors = [.. _trail, .. plan.Clearings];
        var camera = new Clearing(_trail[0].From, _trail[0].From - Vector3.Forward * CameraLag, TrailRoom);
        var onward = new Clearing(_trail[^1].To, _trail[^1].To + Vector3.Forward * Terrain.TrailOnward, 0);
        _open = [.. Floors, camera, onward, .. plan.Sightlines];
        var action = Bounds.Around([.. _open.SelectMany(clearing => new[] { clearing.From, clearing.To })]);

        // A flight path may run for hundreds of metres; scenery gathers only where the archer can see it well.
        Action = new Bounds(Vector3.Max(action.Min, Terrain.Level.Min), Vector3.Min(action.Max, Terrain.Level.Max));
        foreach (var placement in plan.Pieces)
        {
            Put(placement);
            _landmarks.Add(placement);
        }
    }

    public LandscapePlan Plan { get; }

    public Dice Dice { get; }

    public SceneryBatch Batch { get; } = new();

    public List<Solid> Solids { get; } = [];

    /// <summary>Where somebody walks or something stands.</summary>
    public Clearing[] Floors { get; }

    /// <summary>The box around all that is kept clear.</summary>
    public Bounds Action { get; }

    /// <summary>The height of the ground at an X and Z, or none where nothing can stand.</summary>
    public Func<float, float, float?> GroundAt { get; set; } = (_, _) => 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Nearest(ReadOnlySpan<Clearing> clearings, float x, float z)
    {
        float nearest = float.MaxValue;
        foreach (ref readonly var clearing in clearings)
        {
            nearest = Math.Min(nearest, clearing.DistanceTo(x, z));
        }

        return nearest;
    }

    /// <summary>How far a point is from what must stay clear.</summary>
    public float RoomAt(float x, float z) => Nearest(_open, x, z);

    /// <summary>Whether a footprint keeps out of what must stay clear and of what is already there.</summary>
    public bool Fits(Clearing footprint)
    {
        int steps = 1 + (int)(Vector3.Distance(footprint.From, footprint.To) / Math.Max(footprint.Radius, 1));
        return Enumerable.Range(0, steps + 1).Select(i => Vector3.Lerp(footprint.From, footprint.To, (float)i / steps))
            .All(point => RoomAt(point.X, point.Z) > footprint.Radius && FreeAt(point.X, point.Z) > footprint.Radius);
    }

    /// <summary>Puts a piece down wherever it is told to, and keeps everything else off it.</summary>
    public void Put(Placement placement) => Put(placement, room: 0, claimsGround: true);

    /// <summary>Puts a piece down unless it would be in the way.</summary>
    public void Offer(string name, Spot position, float yaw = 0)
    {
        var placement = new Placement(Pieces.Make(name), position, yaw);
        if (Fits(placement.Footprint))
        {
            Put(placement, RoomAt(position.Vector.X, position.Vector.Z), claimsGround: true);
        }
    }

    public void Strew(params ReadOnlySpan<Scatter> rules)
    {
        foreach (var rule in rules)
        {
            var pieces = Array.ConvertAll(rule.Names, name => Pieces.Make(name));
            var area = Action.Grown(rule.Farthest + TrailRoom);
            for (float z = area.Min.Z; z < area.Max.Z; z += rule.Spacing)
            {
                for (float x = area.Min.X; x < area.Max.X; x += rule.Spacing)
                {
                    Try(rule, Dice.Pick(pieces), x + Dice.Next() * rule.Spacing * 0.85f, z + Dice.Next() * rule.Spacing * 0.85f);
                }
            }
        }
    }

    private static float RadiusOf(Piece piece) =>
        Vector3.Max(piece.Shape.Extent.Max, -piece.Shape.Extent.Min) is var reach ? Math.Max(reach.X, reach.Z) : 0;

    /// <summary>The more room there is between a piece and the action, the less it needs a shadow, a lamp or solids.</summary>
    private void Put(Placement placement, float room, bool claimsGround)
    {
        var (piece, matrix) = (placement.Piece, placement.Matrix);
        Batch.Add(piece.Shape, matrix, room < ShadowReach && piece.Shape.Extent.Max.Y > LowestShadow);
        if (room < ShadowReach && piece.Lamp is { } lamp)
        {
            Batch.AddLamp(Vector3.Transform(lamp, matrix));
        }

        if (room < SolidReach)
        {
            Solids.AddRange(placement.Solids);
        }

        if (claimsGround)
        {
            _taken.Add(placement.Footprint);
        }
    }

    private float FreeAt(float x, float z) => Nearest(CollectionsMarshal.AsSpan(_taken), x, z);

    private void Try(Scatter rule, Piece piece, float x, float z)
    {
        float scale = rule.Built ? 1 : Dice.Between(0.75f, 1.3f);
        float radius = RadiusOf(piece) * scale;
        float room = RoomAt(x, z);
        if (room - radius < rule.Nearest || room > rule.Farthest || GroundAt(x, z) is not { } ground)
        {
            return;
        }

        var foot = new Vector3(x, ground, z);
        if (rule.Built)
        {
            Erect(piece, foot, radius, room);
        }
        else if (FreeAt(x, z) > Math.Min(radius * CrownOverlap, 2) && Nearest(_trail, x, z) + TrailRoom > Terrain.TrailHalfWidth)
        {
            Put(new Placement(piece, foot, Dice.Between(0, 360), scale), room, claimsGround: piece.Solids.Count > 0);
        }
    }

    private void Erect(Piece piece, Vector3 foot, float radius, float room)
    {
        if (FreeAt(foot.X, foot.Z) > radius * 1.2f && IsLevel(foot.X, foot.Z, radius, foot.Y)
            && !_landmarks.Exists(other =>
                ReferenceEquals(other.Piece, piece) && Vector3.Distance(other.Position, foot) < TwinsApart))
        {
            var placement = new Placement(piece, foot, Dice.Chance(0.6f) ? 0 : 90 * Math.Sign(foot.X));
            Put(placement, room, claimsGround: true);
            _landmarks.Add(placement);
        }
    }

    private bool IsLevel(float x, float z, float radius, float height)
    {
        bool Matches(float right, float ahead) => Math.Abs(GroundAt(x + right, z + ahead) - height ?? float.MaxValue) < 0.05f;
        return Matches(radius, radius) && Matches(-radius, radius) && Matches(radius, -radius) && Matches(-radius, -radius);
    }
}
