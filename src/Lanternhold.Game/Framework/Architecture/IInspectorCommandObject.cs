namespace Lanternhold.WYX.Core.Architecture;

/// <summary>An object with a command that a developer tool can run.</summary>
public interface IInspectorCommandObject
{
    void ExcuteCommand(int intPara, string stringPara);
}
