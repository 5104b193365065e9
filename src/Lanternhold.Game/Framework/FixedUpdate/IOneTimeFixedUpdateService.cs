namespace Lanternhold.WYX.Core.Architecture;

/// <summary>Keeps the objects that are updated on the first fixed step of a frame.</summary>
public interface IOneTimeFixedUpdateService
{
    void AddFixedUpdateObject(IOneTimeFixedUpdateObject fixedUpdateObject);

    void RemoveFixedUpdateObject(IOneTimeFixedUpdateObject fixedUpdateObject);
}
