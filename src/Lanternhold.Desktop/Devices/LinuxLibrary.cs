using System.Runtime.InteropServices;

namespace Lanternhold.Desktop;

/// <summary>Reaches functions of system libraries that a machine may not have.</summary>
internal static class LinuxLibrary
{
    /// <summary>The function's address; none on another system or without the library.</summary>
    public static nint? Find(string library, string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad(library, out var handle)
        && NativeLibrary.TryGetExport(handle, function, out var address)
            ? address
            : null;
}
