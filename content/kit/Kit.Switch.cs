/*
 * Builds a switch as one groove that holds the looks of both states at once, and hands their nodes
 * to a ModernToggleElement. The green fill and the gold bead start hidden and the knob starts on
 * the left, so the switch is first seen as off.
 */
namespace Quivren.Content;

public static partial class Kit
{
    /// <summary>An on/off switch with a sliding knob. It starts out off.</summary>
    public static ModernToggleElement Switch(this Component parent)
    {
        // Half the knob's way, from -46 to 46. The bead reaches 46 + 52 = 98 from the middle, 3
        // beyond the groove's half width of 95.
        const float travel = 46;
        var groove = parent.Round(Ink.Outline, 190, 92).Named("Switch").Responsive();
        var off = groove.Round(Tone.Grey.Dark, 176, 78);
        var on = groove.Image(Tone.Green.Paint("Fill"), 176, 78).With(fill => fill.BorderScale = 2).Hidden();
        off.Icon(Art.Close, 52).At(travel, 0).Tinted(Tone.Grey.Face);
        on.Icon(Art.Check, 58).At(-travel, 0);
        var knob = groove.Box("Knob").At(-travel, 0);
        return groove.Node.Add(new ModernToggleElement
        {
            knob = knob.Node,
            closed = groove.Box("Off").At(-travel, 0).Node,
            opened = groove.Box("On").At(travel, 0).Node,
            offIcon = off.Node,
            onIcon = on.Node,
            offKnob = knob.Image(Tone.Grey.Paint("Bead"), 104, 104).Node,
            onKnob = knob.Image(Tone.Gold.Paint("Bead"), 104, 104).Hidden().Node,
            stateBg = groove,
        });
    }
}
