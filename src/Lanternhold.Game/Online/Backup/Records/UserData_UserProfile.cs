namespace Lanternhold.Online;

/// <summary>The backup of the profile and the currencies: one record serves both stores.</summary>
public sealed class UserData_UserProfile
{
    public string? userID;
    public string? userName;
    public int renameCount;
    public int renameItemQuantity;
    public string? rank;
    public int league;
    public int exp;
    public string? countryCode;
    public int totalGem;
    public int totalStone;
    public int totalKey;
    public int totalVipPoints;
    public string? lastTimeBackup;
}
