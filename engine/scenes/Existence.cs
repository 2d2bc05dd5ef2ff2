using System.Diagnostics.CodeAnalysis;

namespace Quivren.Engine;

/// <summary>One test for "is set and has not been destroyed".</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneNode? node) => node is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsGone: false };
}
