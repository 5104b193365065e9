namespace Lanternhold;

/// <summary>The texts of the tutorial's steps, by their text id.</summary>
public sealed class TutorialDescription : Singleton<TutorialDescription>
{
    private readonly Dictionary<string, string> listTutorialDescription = [];

    public void ClearData() => listTutorialDescription.Clear();

    public void SetTutParameter(TutorialDes step) => listTutorialDescription.TryAdd(step.id, step.description);

    public string GetDescription(string tutID) => listTutorialDescription.GetValueOrDefault(tutID, "");
}

/// <summary>The text of one step of the tutorial.</summary>
public readonly record struct TutorialDes(string id, string description);
