using Lanternhold.WYX.Core.Architecture.Pool;

namespace Lanternhold.Gameplay;

/// <summary>Publishes a pool for any <see cref="GeneralPoolMember"/>; the newest one counts.</summary>
public sealed class GeneralObjectPool : Component
{
    private static readonly AppSlot<Pool?> Newest = new();

    public static Pool? Current => Newest.Value;

    protected override void OnCreated() => Newest.Value = new Pool();

    /// <summary>Members, filed by their prototype.</summary>
    public sealed class Pool : MultiPrototypesPool<GeneralPoolMember>;
}
