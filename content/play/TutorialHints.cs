/*
 * Builds the tutorial's layer with four hidden hints and hands them to the behaviour that runs the
 * lesson. Hint makes the caption and the hand, and the clip methods supply the gestures. The clips
 * find what they move by node name, so Hint must name its nodes with the same constants.
 */
using Behaviours.Tutorial;

namespace Quivren.Content;

/// <summary>The first level's four hints: each is a line of text and a hand that shows what to do.</summary>
public static class TutorialHints
{
    private const string Hand = "Hand";
    private const string Touch = "Touch";

    public static Template Template => new("Tutorial", node =>
    {
        var layer = node.AsLayer();
        node.Add(new QuivrenTutorialBehaviour
        {
            holdAnimation = Hint(layer, "Hold To Aim", Tone.Blue, Pressing()),
            lookAroundAnimation = Hint(layer, "Drag To Look Around", Tone.Blue, Dragging()),
            EnemyFindAnimation = Hint(layer, "Aim At The Enemy", Tone.Gold, Dragging()),
            releaseAnimation = Hint(layer, "Release To Shoot", Tone.Green, Releasing()),
        });
    });

    /// <summary>
    /// The hand is down by 0.3 s, the ring swells until 1.3 s, and both end on their first values,
    /// so that the loop does not jump.
    /// </summary>
    private static Clip Pressing() => new Clip(1.6f) { Loops = true }
        .Scale(Hand, (0, 1.15f), (0.3f, 0.9f), (1.3f, 0.9f), (1.6f, 1.15f))
        .Scale(Touch, (0, 0), (0.25f, 0), (0.6f, 1), (1.3f, 1.15f), (1.45f, 0), (1.6f, 0));

    private static Clip Dragging() => new Clip(2) { Loops = true }
        .Move(Hand, (0, Vector3.Right * -130), (1, Vector3.Right * 130), (2, Vector3.Right * -130));

    /// <summary>
    /// Starts with the finger pressed, as Pressing holds it. The hand lifts until 0.5 s while the
    /// ring goes out at 0.4 s, and both are back at 1 s.
    /// </summary>
    private static Clip Releasing() => new Clip(1) { Loops = true }
        .Move(Hand, (0, Vector3.Zero), (0.25f, Vector3.Zero), (0.5f, new Vector3(30, -40, 0)), (1, Vector3.Zero))
        .Scale(Hand, (0, 0.9f), (0.25f, 0.9f), (0.5f, 1.2f), (1, 0.9f))
        .Scale(Touch, (0, 1), (0.25f, 1), (0.4f, 0), (0.9f, 0), (1, 1));

    private static SceneNode Hint(UiRect layer, string key, Tone tone, Clip gesture)
    {
        var hint = layer.Box(key).Hidden();
        hint.Round(tone.Lip.WithAlpha(0.92f), 760, 120).At(0, 430).Pulsing(0.02f).Caption(key, 60, 700);

        // The fingertip is at this box's origin, so the hand presses about it.
        var hand = hint.Box("Gesture").At(230, -330).Box(Hand);
        hand.Icon(Art.Ring, 170).Named(Touch).Tinted(Color.White.WithAlpha(0.85f));
        hand.Icon(Art.Hand, 220).Named("Drawing").At(22, -92);
        // The animator sits on the hint's node, above both named nodes, so one clip can drive the
        // two.
        hint.Node.Add(new Animator(new ClipGraph().Add("Gesture", gesture)) { OnRealTime = true });
        return hint.Node;
    }
}
