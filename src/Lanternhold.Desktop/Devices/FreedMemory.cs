namespace Lanternhold.Desktop;

/// <summary>
/// Hands back to the system the memory that native libraries have freed, such as a scene's textures in a software
/// renderer, which the C library would otherwise keep for itself.
/// </summary>
internal static unsafe class FreedMemory
{
    private static readonly nint? Trim = LinuxLibrary.Find("libc.so.6", "malloc_trim");

    public static void GiveBack()
    {
        if (Trim is { } trim)
        {
            ((delegate* unmanaged[Cdecl]<nuint, int>)trim)(0);
        }
    }
}
