/*
 * Binds a handful of OpenGL functions straight from the system's library, next to the constants
 * that they take. The first call runs the static constructor, which teaches the runtime where that
 * library is. The calls act on the current context and on whatever is bound there, so they mix
 * with Raylib's, and state set here lasts until something sets it again.
 */
using System.Runtime.InteropServices;

namespace Quivren.Desktop;

/// <summary>The few OpenGL 1.1 calls that Raylib does not pass on. Every system's OpenGL library exports these by name.</summary>
internal static class Gl
{
    public const int Triangles = 0x0004;
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;
    public const int Texture2D = 0x0DE1;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int Depth = 0x1902;
    public const int Depth16 = 0x81A5;
    public const int Linear = 0x2601;
    public const int LinearMipLinear = 0x2703;
    /// <summary>
    /// Smooth within a single mip level, where LinearMipLinear also blends between two levels.
    /// </summary>
    public const int LinearMipNearest = 0x2701;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int ClampToEdge = 0x812F;
    public const int CompareMode = 0x884C;
    public const int CompareToReference = 0x884E;
    public const int PolygonOffsetFill = 0x8037;
    public const int DepthBit = 0x0100;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int One = 1;
    public const int SourceAlpha = 0x0302;
    public const int OneMinusSourceAlpha = 0x0303;

    /// <summary>
    /// Not a file name, only a mark that the resolver below recognises and swaps for the real one.
    /// </summary>
    private const string Library = "system OpenGL";

    /// <summary>
    /// An assembly accepts one resolver, and a second registration throws. Answering 0 for other
    /// names leaves them, Raylib's among them, to the runtime's usual search.
    /// </summary>
    static Gl() => NativeLibrary.SetDllImportResolver(
        typeof(Gl).Assembly,
        (name, _, _) => name == Library ? NativeLibrary.Load(FileName) : 0);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>Raylib's own call takes only 16-bit indices.</summary>
    [DllImport(Library, EntryPoint = "glDrawElements")]
    public static extern void DrawElements(int mode, int count, int indexType, nint byteOffset);

    [DllImport(Library, EntryPoint = "glTexParameteri")]
    public static extern void TextureParameter(int target, int name, int value);

    /// <summary>
    /// With 0 for the pixels, the storage is allocated but its contents are undefined, so it has to
    /// be cleared or drawn before it is read.
    /// </summary>
    [DllImport(Library, EntryPoint = "glTexImage2D")]
    public static extern void TextureImage(
        int target, int level, int storedAs, int width, int height, int border, int format, int type, nint pixels);

    [DllImport(Library, EntryPoint = "glFrontFace")]
    public static extern void FrontFace(int winding);

    [DllImport(Library, EntryPoint = "glBlendFunc")]
    public static extern void BlendFactors(int source, int destination);

    /// <summary>
    /// Has an effect on filled triangles only while PolygonOffsetFill is enabled.
    /// </summary>
    [DllImport(Library, EntryPoint = "glPolygonOffset")]
    public static extern void PolygonOffset(float bySlope, float constant);

    [DllImport(Library, EntryPoint = "glEnable")]
    public static extern void Enable(int feature);

    [DllImport(Library, EntryPoint = "glDisable")]
    public static extern void Disable(int feature);

    [DllImport(Library, EntryPoint = "glClear")]
    public static extern void Clear(int bits);

    /// <summary>
    /// DepthImage passes 0, for none, here and to ReadBuffer, because its framebuffer has no colour
    /// to write or read.
    /// </summary>
    [DllImport(Library, EntryPoint = "glDrawBuffer")]
    public static extern void DrawBuffer(int buffer);

    [DllImport(Library, EntryPoint = "glReadBuffer")]
    public static extern void ReadBuffer(int buffer);

    /// <summary>Sets how a texture is sampled: smoothly, and with its edge repeated beyond it.</summary>
    public static void SmoothAndClamp(uint texture)
    {
        // The parameters go to the texture bound in the active slot. It stays bound on return, and
        // DepthImage relies on that to size its texture next.
        Raylib_cs.Rlgl.EnableTexture(texture);
        TextureParameter(Texture2D, MinFilter, Linear);
        TextureParameter(Texture2D, MagFilter, Linear);
        TextureParameter(Texture2D, WrapS, ClampToEdge);
        TextureParameter(Texture2D, WrapT, ClampToEdge);
    }
}
