using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Lanternhold.Engine;

/// <summary>
/// Asks the processor to start fetching an object that will be read soon. A loop over many objects that lie far apart in
/// memory waits on each in turn; asked a few steps ahead, the fetches overlap. It never faults and changes nothing.
/// </summary>
public static class Prefetch
{
    private const int LineBytes = 64;

    /// <param name="lines">How many of the processor's 64-byte lines to ask for from the object's start: its fields lie in order.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Ahead(object? target, int lines = 1)
    {
        if (!Sse.IsSupported || target is null)
        {
            return;
        }

        var start = (byte*)Unsafe.As<object, nint>(ref target);
        for (var line = 0; line < lines; line++)
        {
            Sse.Prefetch0(start + (line * LineBytes));
        }
    }
}
