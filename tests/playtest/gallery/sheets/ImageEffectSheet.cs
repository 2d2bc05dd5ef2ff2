/*
 * Finds every image effect class by reflection, makes one of each, and pictures the same yard
 * through each in turn. Effects that would show little with their default settings are first given
 * textures or a colour value. OneOfEach runs inside the studio's callback, because textures and
 * effects may only be made while a run is current.
 */
using Quivren.Content;
using UB;

namespace Quivren.Playtest;

/// <summary>One view through each of the screen image effects.</summary>
public sealed class ImageEffectSheet : ISheet
{
    /// <summary>One of each as it comes, but with textures where it takes them and a colour cast where it has none.</summary>
    public static List<EffectBase> OneOfEach()
    {
        var ripples = Texture.Relief(64, 64, (u, v) => 0.03f * Maths.Sin(u * 1440) * Maths.Sin(v * 1440));
        var noise = Texture.Painted(16, 16, (u, v) => new Color(Grain(u, v, 1), Grain(u, v, 2), 0));
        // Reflection promises no useful order, so sorting by name keeps each effect in the same
        // cell from run to run.
        var effects = typeof(EffectBase).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(EffectBase)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .OfType<EffectBase>()
            .ToList();
        // Single throws if the class is missing or doubled, so a renamed or removed effect breaks
        // the sheet instead of going unnoticed.
        var glass = effects.OfType<RefractionsPE>().Single();
        (glass.BumpMap, glass.Overlay) = (ripples, Texture.Painted(8, 8, (u, v) => Color.Lerp(Color.White, Palette.Ice, u * v * 2)));
        effects.OfType<SimpleDisplacementsPE>().Single().Noise = noise;
        effects.OfType<TV70sPE>().Single().Noise = noise;
        effects.OfType<ColorsChannelPE>().Single().Green = 0.6f;
        return effects;

        // Seeded from the position, so the noise is the same each time; the seeds 1 and 2 make red
        // and green differ.
        static float Grain(float u, float v, int seed) => new Dice((ulong)((u * 1e3) + (v * 1e6) + seed)).Next();
    }

    public static void Scene(SceneNode set) => LightingSheet.Yard(set, new Sky(), 1.1f);

    public void Draw(Studio studio) => studio.Views(
        "image-effects",
        () => OneOfEach().Select(effect => new Exhibit(effect.GetType().Name, set =>
        {
            // The scene comes first, as the camera whose field of view is set below is part of it.
            Scene(set);
            set.Add(effect);
            set.FindBelow<Camera>()?.FieldOfView = 38;
        })),
        new Framing { Width = 340, Height = 320, Columns = 5 });
}
