namespace Quivren.Engine;

/// <summary>A picture for a surface. Its recipe runs only if it is drawn, so a run without a window never pays for it.</summary>
public sealed class Texture
{
    private readonly Func<float, float, Color>? _recipe;

    private Texture(int width, int height, Func<float, float, Color>? recipe) => (Width, Height, _recipe) = (width, height, recipe);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether a camera fills this texture (see <see cref="Camera.Target"/>), rather than a recipe.</summary>
    public bool IsCameraTarget => _recipe is null;

    /// <summary>A picture that repeats, whose colour at (u, v) the recipe gives; both run from 0 to 1, from the top left.</summary>
    public static Texture Painted(int width, int height, Func<float, float, Color> recipe) => new(width, height, recipe);

    /// <summary>A normal map of a relief. Heights are in the units of u and v: 0.01 is a hundredth of the picture's side.</summary>
    public static Texture Relief(int width, int height, Func<float, float, float> heightAt) => Painted(width, height, (u, v) =>
    {
        var (du, dv) = (0.5f / width, 0.5f / height);
        var slopeU = (heightAt(u + du, v) - heightAt(u - du, v)) * width;
        var slopeV = (heightAt(u, v + dv) - heightAt(u, v - dv)) * height;
        var packed = (Vector3.Normalize(new Vector3(-slopeU, -slopeV, 1)) + Vector3.One) / 2;
        return new Color(packed.X, packed.Y, packed.Z);
    });

    public static Texture CameraTarget(int width, int height) => new(width, height, null);

    /// <summary>Runs the recipe: red, green, blue and alpha bytes for each pixel, row by row from the top.</summary>
    public void Paint(Span<byte> bytes)
    {
        var paint = _recipe ?? throw new InvalidOperationException("A camera's target has no recipe.");
        for (var pixel = 0; pixel < Width * Height; pixel++)
        {
            var color = paint(((pixel % Width) + 0.5f) / Width, ((pixel / Width) + 0.5f) / Height);
            bytes[pixel * 4] = ToByte(color.R);
            bytes[(pixel * 4) + 1] = ToByte(color.G);
            bytes[(pixel * 4) + 2] = ToByte(color.B);
            bytes[(pixel * 4) + 3] = ToByte(color.A);
        }
    }

    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * byte.MaxValue) + 0.5f);
}
