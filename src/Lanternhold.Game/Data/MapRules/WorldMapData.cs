namespace Lanternhold;

/// <summary>Lets the tournament screens reach the world map's rule reader. It goes with its scene.</summary>
public sealed class WorldMapData : Component
{
    private static readonly AppSlot<WorldMapData?> Holder = new();

    /// <summary>None outside the world map.</summary>
    public static WorldMapData? Instance => Holder.Value.OrNull();

    public required ReadDataMapRule ReadDataMapRule { get; set; }

    protected override void OnCreated()
    {
        if (Holder.Value.IsAlive())
        {
            Node.Destroy();
            return;
        }

        Holder.Value = this;
    }
}
