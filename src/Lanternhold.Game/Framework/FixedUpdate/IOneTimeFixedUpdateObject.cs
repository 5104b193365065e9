namespace Lanternhold.WYX.Core.Architecture;

/// <summary>Something that is updated on the first fixed step of a frame.</summary>
public interface IOneTimeFixedUpdateObject
{
    bool Active { get; }

    void OneTimeFixedUpdate();
}
