namespace Lanternhold.WYX.Core.Architecture;

/// <summary>A hub as its members see it.</summary>
public interface ICollabHubRegister
{
    event Action? Finish;

    bool IsOpening { get; }

    void Register(ICollabMember member);
}
