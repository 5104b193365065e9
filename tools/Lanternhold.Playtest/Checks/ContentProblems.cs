namespace Lanternhold.Playtest;

/// <summary>The problems that an application notes as it runs.</summary>
public static class ContentProblems
{
    /// <summary>Every error it has logged and every resource and text it has asked for in vain.</summary>
    public static IEnumerable<string> OfRunningApplication() =>
    [
        .. Application.Current.Log.Errors,
        .. Resources.Missing.Select(path => $"There is no resource \"{path}\"."),
        .. Localization.Instance.MissingKeys.Select(key => $"No text has the key \"{key}\"."),
    ];
}
