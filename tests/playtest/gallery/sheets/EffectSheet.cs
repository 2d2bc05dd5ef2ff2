/*
 * Sorts the effects into four strips by matching patterns against their names, each with a box
 * size and a running time to suit. The box is given to the framing outright, so the camera stays
 * put however far the particles spread. An effect whose name fits several patterns appears in each
 * of those strips, and one that fits none is left out.
 */
using Quivren.Content;

namespace Quivren.Playtest;

/// <summary>Each particle effect and trail as a strip of frames.</summary>
internal sealed class EffectSheet : ISheet
{
    public void Draw(Studio studio)
    {
        Strips("hits", "Hit$|Pop|Muzzle", size: 2.2f, seconds: 0.66f);
        Strips("blasts", "Blast|Debris", size: 10, seconds: 1.33f);
        Strips("others", "^Fire$|Smoke|Cannon|Confetti|Sparkle", size: 4.5f, seconds: 2);
        // Only trails move, since they need motion to show: from x = -1.5, at 12 units a second,
        // they cover about 4 in 0.33 s.
        Strips("trails", "Trail", size: 3, seconds: 0.33f, speed: 12);

        void Strips(string group, string names, float size, float seconds, float speed = 0) => studio.Strips(
            $"effects-{group}",
            () => Named(names).Select(effect => new Exhibit(effect.Name, node => Play(effect, node, size, speed)) { Seconds = seconds }),
            new Framing
            {
                Width = 170,
                Height = 150,
                Columns = 9,
                Bounds = new Bounds(new Vector3(-size / 2, 0, 0), new Vector3(size / 2, size, 0)),
                Yaw = 0,
                Pitch = 8,
                Floor = Palette.Grass,
            });
    }

    /// <summary>
    /// Matches anywhere in the name and minds case, unless the pattern is anchored as in "^Fire$".
    /// </summary>
    private static IEnumerable<Template> Named(string pattern) =>
        Effects.All().Where(effect => System.Text.RegularExpressions.Regex.IsMatch(effect.Name, pattern));

    private static void Play(Template effect, SceneNode parent, float size, float speed)
    {
        var start = new Vector3(speed > 0 ? -size / 2 : 0, size * 0.3f, 0);
        var node = effect.Create(start, Quaternion.Euler(-60, 90, 0), parent);
        // One second at an even pace makes the distance equal to the speed; at speed 0 the effect
        // stays where it is.
        node.TweenPosition(start + new Vector3(speed, 0, 0), 1).WithEase(Ease.Linear);
    }
}
