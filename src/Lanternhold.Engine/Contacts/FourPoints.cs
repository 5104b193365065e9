using System.Runtime.CompilerServices;

namespace Lanternhold.Engine;

/// <summary>Up to four points held inside the shape that owns them: a box or a circle needs no array of its own.</summary>
[InlineArray(Length)]
internal struct FourPoints
{
    public const int Length = 4;

    private Vector2 first;
}
