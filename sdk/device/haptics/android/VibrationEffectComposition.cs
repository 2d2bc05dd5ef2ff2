namespace CorvaneGames.VibrationModule;

/// <summary>Plays effects made up of the platform's primitives.</summary>
public static class VibrationEffectComposition
{
    public enum VibrationEffectCompositionConstants
    {
        PRIMITIVE_CLICK = 1,
        PRIMITIVE_THUD = 2,
        PRIMITIVE_SPIN = 3,
        PRIMITIVE_QUICK_RISE = 4,
        PRIMITIVE_SLOW_RISE = 5,
        PRIMITIVE_QUICK_FALL = 6,
        PRIMITIVE_TICK = 7,
        PRIMITIVE_LOW_TICK = 8,
    }

    /// <summary>
    /// Does nothing on a platform too old for it. A delay without a scale is dropped, as the platform takes none.
    /// </summary>
    public static void VibrateComposite(params CompositeVibration[] parts)
    {
        if (CommonClasses.SupportVibrationCompositionEffect)
        {
            CommonClasses.Play(new Vibration.Composition(
                [.. parts.Select(part => (part.PrimitiveID, part.Scale, part.Scale is null ? null : part.Delay))]));
        }
    }

    /// <summary>One primitive of a composition. <paramref name="Delay"/> is in milliseconds.</summary>
    public readonly record struct CompositeVibration(int PrimitiveID, float? Scale = null, int? Delay = null);
}
