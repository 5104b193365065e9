using Lanternhold.WYX.Core.Architecture.Pool;

namespace Lanternhold.Gameplay;

/// <summary>An object that can put itself back into a <see cref="GeneralObjectPool"/>.</summary>
public sealed class GeneralPoolMember : MultiPrototypesPoolMemeberMonoBehavior<GeneralPoolMember>
{
    public void TryReturnToPool() => Pool?.PushInstance(this);
}
