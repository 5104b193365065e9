namespace Lanternhold.WYX.Core.Architecture;

/// <summary>Where the framework finds its assets.</summary>
public static class ApplicationConstances
{
    public const string ApplicationDataResourcePath = "ApplicationData";
}
