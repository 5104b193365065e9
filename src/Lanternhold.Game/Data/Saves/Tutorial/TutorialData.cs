namespace Lanternhold;

/// <summary>The saved lessons: whether each is passed, by key.</summary>
public sealed class TutorialData
{
    public required Dictionary<string, bool> listTutorialData;
}
