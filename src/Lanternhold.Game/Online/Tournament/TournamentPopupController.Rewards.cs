/*
 * Offers the ended season's prize when SetupUI finds it unclaimed, first noting the current group
 * as the last one, in the cloud and in memory.
 */
namespace Lanternhold.Tournament;

// The prize of the season that has ended.
public sealed partial class TournamentPopupController
{
    public void OnReceiveLastSeasonReward()
    {
        var self = userSelfInfo!;
        int last = seasonInfo!.seasonNumber - 1;
        if (CloudPath.IsKey(Uid))
        {
            Cloud?.UpdateData(new Dictionary<string, object?> { [$"Tournament/Users/{Uid}/lastgroupid"] = self.curgroupid }, "");
        }

        self.lastgroupid = self.curgroupid;
        // Season numbers start at zero, so the first has none before it.
        if (self.curgroupid < 0 || last < 0)
        {
            return;
        }

        tourReceiveRewardPopup.Init(self, last, seasonInfo, this);
    }
}
