using System.Runtime.InteropServices;

namespace Quivren.Desktop;

/// <summary>The C library's heap, where a software renderer keeps its meshes. Linux's holds on to freed pages until asked.</summary>
internal static unsafe class NativeHeap
{
    public static void Trim()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, "malloc_trim", out nint trim))
        {
            ((delegate* unmanaged[Cdecl]<nuint, int>)trim)(0);
        }
    }
}
