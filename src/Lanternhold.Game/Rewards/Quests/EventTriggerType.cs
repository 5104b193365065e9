namespace Lanternhold.Rewards;

/// <summary>The kinds of deed an event quest can count.</summary>
public enum EventTriggerType
{
    KillMonster,
    WinCampaign,
    LoseCampaign,
    UseItem,
    UseHeroWinCampaign,
    PlayTournament,
    InviteFriend,
    EarnGold,
    UseGem,
}
