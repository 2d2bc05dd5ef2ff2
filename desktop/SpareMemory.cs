using System.Runtime.InteropServices;

namespace Quivren.Desktop;

/// <summary>Memory that the process has done with, but that its heaps hold on to until they are asked.</summary>
internal static unsafe class SpareMemory
{
    /// <summary>It takes about a frame: call it between levels.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);

        // Linux's C library, in whose heap a software renderer keeps its meshes.
        if (NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, "malloc_trim", out nint trim))
        {
            ((delegate* unmanaged[Cdecl]<nuint, int>)trim)(0);
        }
    }
}
