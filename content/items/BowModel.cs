/*
 * Builds a skinned bow and keeps its limbs bent to its string. The constructor hangs two tip nodes
 * and the nock under a grip node, binds one mesh to these four as bones and adds an animator whose
 * only moving clip shifts the nock. BendToNock turns the nock's place into shifts of the tips, so
 * it has to run after whatever moved the nock. The mesh is one limb, skinned and then mirrored,
 * with a string in two pieces that meet at the nock.
 */
using static Quivren.Content.Shapes;

namespace Quivren.Content;

/// <summary>
/// A recurve bow, upright with its grip at the origin, that shoots along +Z. Its string and limbs follow the nock.
/// </summary>
public sealed class BowModel
{
    public const string Idle = "BowIdle";
    public const string Drawn = "BowDraw";

    private const float TipHeight = 0.63f;
    private const float Brace = 0.18f;
    private const float LimbLength = 0.72f;
    /// <summary>
    /// Indices into the renderer's Bones, so they must keep the order of that array and of
    /// BindPoses.
    /// </summary>
    private const int GripBone = 0;
    private const int UpperBone = 1;
    private const int LowerBone = 2;
    private const int NockBone = 3;

    private readonly SceneNode _upperTip;
    private readonly SceneNode _lowerTip;

    public BowModel(SceneNode parent)
    {
        var grip = parent.AddChild("Bow");
        _upperTip = grip.AddChild("UpperTip");
        _lowerTip = grip.AddChild("LowerTip");
        Nock = grip.AddChild(nameof(Nock), SlackNock);
        var skin = ItemSkins.Bow(ItemLooks.DefaultBow);
        // The tip nodes rest at the grip's origin, not at the limbs' ends, so their bind poses are
        // the identity; the nock's has to undo its rest position.
        Renderer = grip.Add(new SkinnedRenderer
        {
            Mesh = Assets.Shared(nameof(BowModel), () => Recipe().ToMesh()),
            Material = skin,
            Bones = [grip, _upperTip, _lowerTip, Nock],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity, Matrix4x4.Identity, Matrix4x4.CreateTranslation(-SlackNock)],
        });
        Animator = grip.Add(new Animator(Assets.Shared(nameof(BowModel), Clips)));
    }

    /// <summary>Where the arrow meets the string of a bow at rest.</summary>
    public static Vector3 SlackNock => new(0, 0.05f, -Brace);

    /// <summary>Where the arrow passes the grip.</summary>
    public static Vector3 Shelf => new(0.025f, 0.06f, 0);

    public SkinnedRenderer Renderer { get; }

    public Animator Animator { get; }

    public SceneNode Nock { get; }

    /// <summary>
    /// Sets the tips from the pull alone, so repeated calls don't add up. A nock at z = -0.68 gives
    /// a draw of 0.5 and shifts the upper tip by (0, -0.065, -0.12).
    /// </summary>
    public void BendToNock()
    {
        float draw = SlackNock.Z - Nock.LocalPosition.Z;
        _upperTip.LocalPosition = new Vector3(0, -0.13f, -0.24f) * draw;
        _lowerTip.LocalPosition = new Vector3(0, 0.13f, -0.24f) * draw;
    }

    private static ClipGraph Clips()
    {
        (float, Vector3) Twang(float at, float metres) => (at, SlackNock + (Vector3.Forward * metres));
        var settle = new Clip(0.3f).Move(
            nameof(Nock), Twang(0, 0.07f), Twang(0.05f, -0.05f), Twang(0.1f, 0.03f), Twang(0.16f, -0.015f), Twang(0.3f, 0));
        return new ClipGraph().Add("Slack", new Clip(0)).Add(Idle, settle).Add(Drawn, new Clip(0));
    }

    private static Shape Recipe()
    {
        Vector3[] Cut(double y, double z, double width, double depth) => Ring((0, y, z), width, depth, 6);
        var limb = Loft(
            Color.White,
            Cut(0, 0, 0.024, 0.03),
            Cut(0.08, 0.005, 0.024, 0.03),
            Cut(0.11, 0.025, 0.034, 0.052),
            Cut(0.2, 0.04, 0.044, 0.036),
            Cut(0.32, -0.005, 0.046, 0.03),
            Cut(0.45, -0.085, 0.038, 0.026),
            Cut(0.56, -0.15, 0.028, 0.022),
            Cut(TipHeight, -0.165, 0.024, 0.022),
            Cut(0.68, -0.14, 0.026, 0.026),
            Cut(LimbLength, -0.07, 0.004, 0.004));
        var spur = Profile(Color.White, 0.02, (0.04, 0.11), (0.06, 0.2), (0.14, 0.235));
        // V follows the height, so that PaintBow's zones fall along the limb: y = 0.36 gives 0.44,
        // half of BowLimbEnd.
        var half = (limb + spur).Slim(0.2).Map(corner => corner with
        {
            Uv = new Vector2(corner.Uv.X, ItemSkins.BowLimbEnd * MathF.Max(corner.Position.Y / LimbLength, 0.01f)),
        });

        // The square gathers the bend towards the tip: at half its height, 0.315, the tip bone has
        // a quarter of the weight. The string's ends follow the tip and its middle the nock.
        Shape Side(int tip, int up) =>
            half.Bones(GripBone, tip, point => MathF.Pow(point.Y / TipHeight, 2)).Scale(1, up, 1)
            + Tube(Color.White, 0.007, 3, SlackNock, (0, up * TipHeight, -Brace))
                .Uv(_ => ItemSkins.BowstringTexel)
                .Bones(NockBone, tip, point => MathF.Abs(point.Y) > TipHeight / 2 ? 1 : 0);
        return Side(UpperBone, 1) + Side(LowerBone, -1);
    }
}
