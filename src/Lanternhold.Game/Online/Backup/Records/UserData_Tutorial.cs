namespace Lanternhold.Online;

/// <summary>The backup of the lessons passed.</summary>
public sealed class UserData_Tutorial
{
    public Dictionary<string, bool>? ListTutorialData;
}
