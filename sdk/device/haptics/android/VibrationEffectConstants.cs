/*
 * Numbers that VibratePredefined casts to int and passes on unchanged.
 */
namespace CorvaneGames.VibrationModule;

/// <summary>The platform's predefined effects.</summary>
public enum VibrationEffectConstants
{
    EFFECT_CLICK = 0,
    EFFECT_DOUBLE_CLICK = 1,
    EFFECT_TICK = 2,
    EFFECT_HEAVY_CLICK = 5,
}
