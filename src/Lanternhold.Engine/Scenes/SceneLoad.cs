namespace Lanternhold.Engine;

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneLoad : IOperation
{
    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    /// <summary>While set, the old scene stays.</summary>
    public bool IsHeld { get; set; }

    public bool IsDone { get; internal set; }
}
