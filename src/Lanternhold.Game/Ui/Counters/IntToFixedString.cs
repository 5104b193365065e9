using System.Collections.Immutable;

namespace Lanternhold;

/// <summary>Small numbers as ready-made texts, for a label that changes every frame.</summary>
public static class IntToFixedString
{
    private static readonly ImmutableArray<string> fixedStrings = [.. Enumerable.Range(0, 200).Select(number => number.ToString())];

    public static string ToFixedString(int number) =>
        number >= 0 && number < fixedStrings.Length ? fixedStrings[number] : number.ToString();
}
