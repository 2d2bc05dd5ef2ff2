/*
 * Makes a node with a Cover for each waypoint, and gives the same nodes in the same order to a
 * PathManager and a WPController. A trigger box at the last point ends the path. CoverOf places a
 * cover's piece by where the enemies are, and Waypoints uses that placement to lead the archer
 * round it. LevelGround calls both, so what it builds fits the path.
 */
using static Controller.Cover;

namespace Quivren.Content;

/// <summary>Builds the archer's path through a level.</summary>
internal static class LevelPath
{
    private const float ElbowRoom = 0.75f;

    public static void Build(SceneNode level, LevelFile file)
    {
        var path = level.AddChild("Path");
        // The list makes each node just once; the two components below must share the same covers.
        var covers = Waypoints(file).Select(point => Waypoint(path, point)).ToList();
        path.Add(new PathManager { waypoints = covers.ConvertAll(cover => cover.Node) });
        path.Add(new WPController { CoverPrefabList = covers });

        var end = path.AddChild("End of line", file.Path[^1].At);
        end.Layer = Layers.IgnoreRaycast;
        end.Add<EndOfLine>();
        end.Add(new BoxCollider { Size = new Vector3(2, 4, 2), IsTrigger = true });
    }

    /// <summary>
    /// The file's waypoints, and after each cover one more that leads round it, unless he is to jump it or leave sideways.
    /// </summary>
    public static IEnumerable<WaypointEntry> Waypoints(LevelFile file)
    {
        var covers = file.Encounters().ToDictionary(fight => fight.Cover, fight => CoverOf(fight.Cover, fight.Stop));
        // Pairs each point with the one after it. The last has no partner, so it is returned after
        // the loop.
        foreach (var (point, next) in file.Path.Zip(file.Path.Skip(1)))
        {
            yield return point;
            if (covers.TryGetValue(point, out var cover) && point.Move != AnimationType.JumpOver)
            {
                // Turns the way onward into the cover's own frame, where Z points at the enemies
                // and X to the side.
                var onward = Quaternion.Conjugate(cover.Rotation) * (next.At - point.At).Flat.Normalized;
                // Half the piece's width and some room, on the side he is heading for: a piece 2
                // wide gives 1.75 or -1.75.
                float aside = MathF.CopySign((cover.Piece.Shape.Extent.Size.X / 2) + ElbowRoom, onward.X);
                // Z is the cosine of the angle off straight ahead, so 0.3 asks for a detour up to
                // about 72 degrees to either side. Beyond that he leaves sideways or backwards,
                // and the piece is not in his way.
                if (onward.Z > 0.3f)
                {
                    yield return new WaypointEntry
                    {
                        At = point.At + (cover.Rotation * new Vector3(aside, 0, ElbowRoom)),
                        Move = point.Move,
                        Speed = point.Speed,
                    };
                }
            }
        }

        yield return file.Path[^1];
    }

    /// <summary>The cover's piece, set between its waypoint and the enemies.</summary>
    public static Placement CoverOf(WaypointEntry point, StopEntry stop)
    {
        var piece = Pieces.Make(point.Cover ?? "");
        var ahead = (stop.Centre - point.At).Flat.Normalized;
        // Min.Z is the piece's near side, so taking it off leaves the room between that side and
        // the archer. With a Min.Z of -0.5 the gap is 1.25 and the near side lies 0.75 ahead of
        // him, or 1.5 if he is prone.
        float gap = (point.Posture == Posture.Prone ? 2 * ElbowRoom : ElbowRoom) - piece.Shape.Extent.Min.Z;
        // X comes before Z because the turn is measured from the Z axis: enemies straight along Z
        // give 0.
        return new Placement(piece, point.At + (ahead * gap), Maths.Atan2(ahead.X, ahead.Z));
    }

    private static Cover Waypoint(SceneNode path, WaypointEntry point)
    {
        var (waiting, aiming) = point.Posture switch
        {
            Posture.Crouching => (AnimationType.StopCrouch, AimType.CrouchAim),
            Posture.Prone => (AnimationType.StopProne, AimType.CrawlAim),
            _ => (AnimationType.Stop, AimType.StandAim),
        };
        var cover = path.AddChild(point.Cover is null ? "Waypoint" : "Cover", point.At).Add(new Cover
        {
            CoverStop = point.Cover is not null,
            Speed = point.Speed ?? PaceOf(point.Move),
            IntermediateAnimation = point.Move,
            StartAnimaton = point.Move,
            StopAnimaton = waiting,
            AimAnimationType = aiming,
            crossHairImageType = point.Sight,
        });
        cover.eventCover.Raised += cover.CoverInitiate;
        return cover;
    }

    /// <summary>
    /// Serves only waypoints without a speed of their own. LevelFile.Check tests only the speeds
    /// that a file gives, so each pace here must stay above 0.
    /// </summary>
    private static float PaceOf(AnimationType move) => move switch
    {
        AnimationType.Run or AnimationType.LeapOfFaith or AnimationType.StartSwing or AnimationType.EndSwing => 5,
        AnimationType.Jump or AnimationType.JumpForward or AnimationType.JumpOver or AnimationType.ArtJump
            or AnimationType.Backflip or AnimationType.FrontTwistFlip => 4,
        AnimationType.Walk or AnimationType.UpStairs => 2.4f,
        AnimationType.ProneWalk or AnimationType.SlowWalk => 1.2f,
        _ => 1.8f,
    };
}
