namespace Quivren.Engine;

/// <summary>The one or two bones that carry a vertex, as indices into <see cref="SkinnedRenderer.Bones"/>.</summary>
/// <param name="SecondWeight">The second bone's share, 0 to 1; the first has the rest.</param>
public readonly record struct BoneWeights(int First, int Second = 0, float SecondWeight = 0);
