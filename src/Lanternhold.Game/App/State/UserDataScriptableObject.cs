namespace Lanternhold.Middle;

/// <summary>The asset that holds the player's framework records.</summary>
public sealed class UserDataScriptableObject
{
    private const string assetName = "UserDataScriptableObject_ASSET";

    private static readonly AppSlot<UserDataScriptableObject?> instance = new();

    /// <summary>None when the resource is missing.</summary>
    public static UserDataScriptableObject? Instance =>
        instance.Value ??= Resources.Json<UserDataScriptableObject>($"{ApplicationConstances.ApplicationDataResourcePath}/{assetName}");

    public required GlobalUpgradeProgress GlobalUpgradeProgress { get; init; }
}
