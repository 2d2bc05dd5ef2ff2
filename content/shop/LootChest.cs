/*
 * Builds a small scene with a chest, a padlock and an arrow, and a camera that films it into the
 * given texture. Two clips drive it: one holds the closed pose, the other plays the shot, the
 * falling lock and the opening lid. Events in the opening clip call methods of the
 * LootBoxBehaviour that Build returns, for the sounds and for the end. The clips find their nodes
 * by name, so the names in Build and in Clips have to agree.
 */
using static Quivren.Content.Shapes;

namespace Quivren.Content;

/// <summary>The loot box on a stage of its own, filmed into a texture for the popup.</summary>
public static class LootChest
{
    private const string Chest = "Chest";
    private const string Padlock = "Padlock";
    private const string Arrow = "Arrow";
    /// <summary>
    /// Seconds from the start of the opening: here the arrow meets the padlock, at Burst the lock
    /// is gone and the lid starts to rise, and at Opened the clip ends.
    /// </summary>
    private const float Strike = 0.3f;
    private const float Burst = 0.75f;
    private const float Opened = 1.05f;

    /// <summary>The shares of the picture's height between which the closed chest stands.</summary>
    public static (float Foot, float Top) Extent => (0.13f, 0.66f);

    /// <summary>Builds it switched off.</summary>
    public static LootBoxBehaviour Build(SceneNode parent, Texture film)
    {
        var set = parent.AddChild("Loot box");
        // Nothing here switches the scene on again; that is left to the caller.
        set.Active = false;
        set.Add(new Stage { Atmosphere = { Sky = new Sky { FogLimit = 0 } } });
        set.AddChild("Sun").Add(new Light { Intensity = 1.3f, Range = 12 }).Node.LocalEuler = new Vector3(40, 20, 0);
        var camera = set.AddChild("Camera", new Vector3(1.5f, 2, -4.2f));
        // The clear backdrop leaves the film transparent around the chest, so the popup shows
        // behind it.
        camera.Add(new Camera { Target = film, Backdrop = Color.Clear, FieldOfView = 27 });
        camera.LookAt(new Vector3(0, 0.68f, 0));

        var chest = set.AddChild(Chest);
        PropModels.Chest.AddTo(chest);
        // The keyhole disc lies at -0.052, just in front of the body's face at -0.05, and faces
        // the camera on the negative side.
        var padlock = Box(Palette.Steel, 0.28, 0.24, 0.1, 0.03).Centred()
            + Tube(Palette.Iron, 0.028, 5, (-0.08, 0.1, 0), (-0.08, 0.2, 0), (0, 0.25, 0), (0.08, 0.2, 0), (0.08, 0.1, 0))
            + Disc(Palette.Soot, 0.04, 6).Move(0, 0, -0.052);
        chest.AddChild(Padlock).Add(new MeshRenderer { Mesh = padlock.ToMesh() });
        var arrow = set.AddChild(Arrow);
        // The arrow has to be turned before its forward direction is read for the clips below, or
        // it would fly sideways to its own shaft.
        arrow.LocalEuler = new Vector3(12, 60, 0);
        // Doubles the thickness but not the length, so that the arrow reads well in a small
        // picture.
        ArrowModels.Build(arrow, ArrowStyle.Default).Node.LocalScale = new Vector3(2, 2, 1);

        var animator = set.Add(new Animator(Clips(arrow.Forward)) { OnRealTime = true });
        set.Add<AudioSource>();
        var box = set.Add(
            new LootBoxBehaviour { lootBoxAnimator = animator, lootBoxSound = [Sounds.LootArrow, Sounds.LootLock, Sounds.ChestOpen] });
        // Each event is joined under the same method name that Clips uses; an event without its
        // line here would not reach the box.
        animator.On(nameof(box.OnArrowShotSound), box.OnArrowShotSound);
        animator.On(nameof(box.LockSound), box.LockSound);
        animator.On(nameof(box.OpenChestSound), box.OpenChestSound);
        animator.On(nameof(box.OnLootBoxAnimationOpen), box.OnLootBoxAnimationOpen);
        return box;
    }

    private static ClipGraph Clips(Vector3 flight)
    {
        var hanging = new Vector3(0, 0.3f, -0.56f);
        // Comes to (0.35, -0.1, -0.76): to the side, down and towards the camera.
        var fallen = hanging + new Vector3(0.35f, -0.4f, -0.2f);
        // A clip of no length is just a pose: the padlock in its place and the arrow hidden.
        var closed = new Clip(0).Move(Padlock, (0, hanging)).Key(Arrow, Channel.Shown, (0, 0));
        // The arrow starts two units back along its flight and covers them from 0.1 to 0.3
        // seconds. From 0.4 on it shares the padlock's position keys, so the two fall together.
        // The lock shrinks to nothing by 0.75, when the arrow is hidden too. The lid swings past
        // its rest, to 112 degrees at 0.9, and settles at 98, while the chest is squashed and
        // stretched back to its true size at the end.
        var opening = new Clip(Opened)
            .Show(Arrow, 0, Burst)
            .Move(Arrow, (0.1f, hanging - (flight * 2)), (Strike, hanging), (Strike + 0.1f, hanging), (Burst, fallen))
            .Move(Padlock, (Strike + 0.1f, hanging), (Burst, fallen))
            .Turn(Padlock, (Strike, Vector3.Zero), (Burst, new(30, 0, -110)))
            .Scale(Padlock, (Burst - 0.15f, 1), (Burst, 0))
            .Turn(
                Chest,
                (Strike, Vector3.Zero),
                (Strike + 0.06f, new(3, 0, -5)),
                (Strike + 0.16f, new(0, 0, 3)),
                (Strike + 0.28f, Vector3.Zero))
            .Stretch(
                Chest,
                (Burst - 0.2f, Vector3.One),
                (Burst, new(1.08f, 0.86f, 1.08f)),
                (Burst + 0.1f, new(0.96f, 1.08f, 0.96f)),
                (Opened, Vector3.One))
            .Turn("Lid", (Burst, Vector3.Zero), (Burst + 0.15f, new(112, 0, 0)), (Opened, new(98, 0, 0)))
            .Event(0.05f, nameof(LootBoxBehaviour.OnArrowShotSound))
            .Event(Strike, nameof(LootBoxBehaviour.LockSound))
            .Event(Burst, nameof(LootBoxBehaviour.OpenChestSound))
            .Event(Opened, nameof(LootBoxBehaviour.OnLootBoxAnimationOpen));
        return new ClipGraph().Add(LootBoxBehaviour.ClosedState, closed).Add(LootBoxBehaviour.OpenTrigger, opening);
    }
}
