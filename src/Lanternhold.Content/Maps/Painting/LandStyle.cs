using SkiaSharp;

namespace Lanternhold.Content;

/// <summary>The colours of one land, and which of its drawings grow where. A name that is listed twice is twice as common.</summary>
internal sealed class LandStyle
{
    public required Land Land { get; init; }

    public required Tones Ground { get; init; }

    /// <summary>The gloom under the trees and in the picture's corners.</summary>
    public required SKColor Shade { get; init; }

    public required Tones Road { get; init; }

    public required Tones Water { get; init; }

    public required SKColor Shore { get; init; }

    public required Tones Rock { get; init; }

    /// <summary>The top of a crag, which has to stand out from the ground below.</summary>
    public required SKColor Plateau { get; init; }

    public required Tones Bridge { get; init; }

    /// <summary>The wind heaps the ground into dunes or drifts.</summary>
    public bool HasDrifts { get; init; }

    public bool HasCracks { get; init; }

    public bool HasFrozenLakes { get; init; }

    public bool HasMist { get; init; }

    /// <summary>What grows in rows on a field; where nothing does, a field is old paving.</summary>
    public string? Crop { get; init; }

    /// <summary>The woods pass from one of these mixes to the next.</summary>
    public required string[][] Groves { get; init; }

    public float TreeSpacing { get; init; } = 0.5f;

    /// <summary>Low things, for the edge of the woods and wherever a tree would hide the road.</summary>
    public required string[] Undergrowth { get; init; }

    /// <summary>Groups that stand in the open: the first of each in the middle, the rest around it.</summary>
    public required string[][] Clusters { get; init; }

    public required string[] Tufts { get; init; }

    /// <summary>Small things that lie in drifts of one kind.</summary>
    public required string[] Flowers { get; init; }

    public required string[] Waterside { get; init; }

    public required string Afloat { get; init; }
}
