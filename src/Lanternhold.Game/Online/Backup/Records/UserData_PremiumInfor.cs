namespace Lanternhold.Online;

/// <summary>The contact details filed for a player who has made a purchase.</summary>
public sealed class UserData_PremiumInfor
{
    public string? userID;
    public string? userName;
    public string? userEmail;
    public string? userPhoneNUmber;
}
