/*
 * Draw overrides the usual drawing to run several passes. It gets a material and two work images
 * of the source's size, draws back and forth between them, and copies the last result to the
 * destination.
 */
using System.Runtime.CompilerServices;

namespace UB;

/// <summary>Blurs the picture in passes between two work images, each pass reading the smaller mip maps of the one before.</summary>
public sealed class BlursLODPE : EffectBase
{
    private readonly string _oddName;
    private readonly string _evenName;

    public BlursLODPE()
    {
        // The object's hash code goes into both names to keep one instance's work images apart
        // from another's.
        int id = RuntimeHelpers.GetHashCode(this);
        _oddName = FormattableString.Invariant($"__MirrorReflection1{id}");
        _evenName = FormattableString.Invariant($"__MirrorReflection2{id}");
    }

    public float NeighbourPixels { get; set; } = 10;

    public int Lod { get; set; } = 5;

    public int Iterations { get; set; } = 1;

    public override void Draw(IImageProcessor processor, IImage source, IImage destination)
    {
        var material = CreateMaterial(processor);
        var odd = processor.WorkImage(_oddName, source.Width, source.Height);
        var even = processor.WorkImage(_evenName, source.Width, source.Height);
        if (material is null)
        {
            return;
        }

        var latest = even;
        for (int pass = 1; pass <= Iterations; pass++)
        {
            // Odd and even passes swap targets, so no pass reads the image it writes. With three
            // iterations: source to odd, odd to even, even to odd, then odd is copied out.
            var next = pass % 2 == 1 ? odd : even;
            material.Value.Set("_CustomFloatParam1", pass);
            processor.Draw(pass == 1 ? source : latest, next);
            // Must come before the next pass, which reads these smaller levels.
            processor.MakeMipMaps(next);
            latest = next;
        }

        processor.Copy(latest, destination);
    }

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_CustomFloatParam2", NeighbourPixels);
        material.Set("_Lod", Lod);
    }
}
