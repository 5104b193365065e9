namespace Lanternhold.WYX.Core.Architecture;

/// <summary>One worker of a <see cref="CollabHub"/>.</summary>
public interface ICollabMember
{
    bool IsFinished { get; }

    void OnStartWorking();
}
