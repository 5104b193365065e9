namespace Lanternhold.WYX.Core.Architecture;

/// <summary>A component that its scene's <see cref="FirstAwakeService"/> wakes ahead of the ordinary created hooks.</summary>
public interface IFirstWakeComponent
{
    bool Awoke { get; set; }

    void FirstAwake();
}
