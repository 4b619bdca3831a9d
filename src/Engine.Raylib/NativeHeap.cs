using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// The C library's heap. Freed blocks inside it stay in the program's memory until the heap's top is free; a large
/// picture decoded and freed in the middle of the loading leaves such a hole, which <see cref="ReturnFreePages"/>
/// hands back to the system.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>Returns the heap's free pages to the system (glibc's <c>malloc_trim</c>); nothing elsewhere.</summary>
    public static void ReturnFreePages()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl) has no such call; its heap stays as it is.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
