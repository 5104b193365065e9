namespace Lanternhold.WYX.Core.Architecture;

/// <summary>A hub as its owner sees it.</summary>
public interface ICollabHub : ICollabHubRegister
{
    bool IsFinished { get; }

    void OpenRegistration();

    void CloseRegistration();
}
