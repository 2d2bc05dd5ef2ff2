using System.Reflection.PortableExecutable;

namespace Quivren.Engine.UI;

/// <summary>Takes font files out of the Inter package, whose one resource is an index followed by the files.</summary>
public static class FontBundle
{
    private const string ResourceName = "inter.bundle";

    public static byte[] Read(string fileName)
    {
        using var image = new PEReader(typeof(FontBundle).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException("The engine was built without its font."));
        var resources = image.PEHeaders.CorHeader?.ResourcesDirectory ?? default;
        var content = image.GetSectionData(resources.RelativeVirtualAddress).GetContent(0, resources.Size);
        using var reader = new BinaryReader(new MemoryStream([.. content]));

        _ = reader.ReadInt32(); // The length of the whole resource.
        var filesStart = reader.ReadInt32() + reader.BaseStream.Position;
        _ = reader.ReadInt32(); // The version of the index.
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path.EndsWith(fileName, StringComparison.Ordinal))
            {
                reader.BaseStream.Position = filesStart + offset;
                return reader.ReadBytes(size);
            }
        }

        throw new FileNotFoundException("The font bundle lacks a file.", fileName);
    }
}
