using System.Runtime.InteropServices;

namespace Quivren.Desktop;

/// <summary>Asks the X Window System whether a window could be opened.</summary>
internal static class X11
{
    private const string Library = "libX11.so.6";

    public static bool HasDisplay()
    {
        // The connection is left open: a server without other clients resets when its last one leaves.
        return NativeLibrary.TryLoad(Library, out _) && XOpenDisplay(0) != 0;
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);
}
