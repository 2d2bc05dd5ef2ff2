namespace Quivren.Engine;

/// <summary>A picture held by the renderer, which a <see cref="ScreenEffect"/> reads or draws into.</summary>
public interface IImage
{
    int Width { get; }

    int Height { get; }
}
