namespace Lanternhold.Engine;

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneLoad : IOperation
{
    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    /// <summary>While set, the old scene stays.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Adds the scene's objects to those already there, instead of replacing them.</summary>
    public bool IsAdditive { get; set; }

    public bool IsDone { get; internal set; }
}
