/*
 * Records which image each effect draws into which, without a graphics device, and compares the
 * sequence as text. Draws runs an effect from "in" to "out" with a Recorder in place of the real
 * image processor, and the recorder notes draws and copies but ignores shaders and parameters.
 */
using UB;

namespace Quivren.Game.Tests;

public class EffectPassTests
{
    /// <summary>
    /// From one iteration on, the first pass fills image 1, further passes alternate between 1 and
    /// 2, and the image written last goes to the output. Three iterations therefore end with 1.
    /// </summary>
    [Theory]
    [InlineData(0, "2>out")]
    [InlineData(1, "in>1 1>out")]
    [InlineData(2, "in>1 1>2 2>out")]
    [InlineData(3, "in>1 1>2 2>1 1>out")]
    public void The_blur_passes_back_and_forth_between_its_work_images(int iterations, string draws) =>
        Assert.Equal(draws, Draws(new BlursLODPE { Iterations = iterations }));

    [Fact]
    public void An_effect_without_a_shader_draws_nothing() => Assert.Equal(
        ["in>out", "", ""],
        [Draws(new NightVisionsPE()), Draws(new NightVisionsPE { Shader = null }), Draws(new BlursLODPE { Shader = null })]);

    private static string Draws(EffectBase effect)
    {
        var recorder = new Recorder();
        effect.Draw(recorder, new NamedImage("in"), new NamedImage("out"));
        return string.Join(' ', recorder.Draws);
    }

    private sealed record NamedImage(string Name, int Width = 1, int Height = 1) : IImage
    {
        /// <summary>
        /// Replaces the text a record generates, so that a draw reads as in&gt;1.
        /// </summary>
        public override string ToString() => Name;
    }

    private sealed class Recorder : IImageProcessor
    {
        public List<string> Draws { get; } = [];

        public void Draw(IImage source, IImage destination) => Draws.Add($"{source}>{destination}");

        public void Copy(IImage source, IImage destination) => Draw(source, destination);

        /// <summary>
        /// Takes the one character after the prefix: a name of "__MirrorReflection2" gives image 2.
        /// </summary>
        public IImage WorkImage(string name, int width, int height) => new NamedImage(name.Substring("__MirrorReflection".Length, 1));

        public void Use(string shader) { }

        public void Set(string name, float value) { }

        public void Set(string name, int value) { }

        public void Set(string name, Vector4 value) { }

        public void Set(string name, Texture? texture) { }

        public void MakeMipMaps(IImage image) { }
    }
}
