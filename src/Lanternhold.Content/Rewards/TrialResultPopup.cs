using Lanternhold.DailyTrial;

namespace Lanternhold.Content;

/// <summary>The end of a trial battle, and the trial's bar in the battle's HUD. Both put a chest at each tier's wave.</summary>
internal static class TrialResultPopup
{
    private const int Tiers = ReadWriteDataDailyTrial.missionDoneMaxTier + 1;
    private const float OpenSeconds = 0.6f;

    private static Sprite? ClosedChest => Resources.Sprite("Art/LuckyChest/chest");

    private static Sprite? OpenChest => Resources.Sprite("Art/LuckyChest/chest-open");

    public static void Build(Node root)
    {
        var popup = root.AsPopup(760, 470, NoticeId.DailyTrial);
        var passed = popup.Body.Row("Passed", TopBand(56, y: 4), spacing: 14);
        passed.Label(Style.Heading.OneLine, NoticeId.WavesPassed, Sized(320, 50), "Caption");
        var amount = passed.Counter("WavesPassed", Icons.Flag, Sized(130, 52)).Label;

        // Low enough that a prize lifted out of its chest stays clear of the count of waves above it.
        var track = popup.Body.Bar("RankBar", Tone.Gold, BottomBand(34, y: 44, margin: 50));
        track.Label.Node.SetActive(false);
        track.Fill.Fill = ImageFill.Horizontal;
        track.Fill.FillAmount = 0f;
        var chests = Enumerable.Range(0, Tiers).Select(tier => AddChest(track.Node, tier)).ToList();
        var onward = popup.Button("Continue", Tone.Green, NoticeId.Continue, 240);
        var controller = popup.Add(new DailyTrialResultPopupController
        {
            wavePassedAmount = amount,
            content = popup.Window,
            rewardGroupController = popup.Body.Add(new RewardGroupController
            {
                continueButton = onward.Node,
                rankBar = track.Fill,
                listRewardController = chests,
            }),
        });
        onward.OnClick(controller.TryToContinue);
    }

    /// <summary>The bar under the battle's counters, shown in the daily trial alone.</summary>
    public static WaveRankBarController AddRankBar(Node top)
    {
        var plate = top.Plate("TrialBar", TopLeft(356, 50, 12, 100)).Hidden();
        var track = plate.Bar("RankBar", Tone.Gold, Within(18, 17, 40, 17));
        track.Label.Node.SetActive(false);
        track.Fill.Fill = ImageFill.Horizontal;
        var chests = Enumerable.Range(0, Tiers).Select(tier => track.Node.Icon(ClosedChest, AtTier(tier, 40, 40, y: 6), $"Chest{tier}"));
        return plate.Add(new WaveRankBarController { rankBar = track.Fill, chestBox = [.. chests] });
    }

    /// <summary>Tier by tier at a third, two thirds and the whole of a nine-wave trial.</summary>
    private static Placement AtTier(int tier, float width, float height, float y)
    {
        float share = (tier + 1f) / Tiers;
        return new Placement(new Vector2(share, 0.5f), new Vector2(share, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(width, height));
    }

    private static RewardController AddChest(Node track, int tier)
    {
        var holder = track.Box($"Tier{tier}", AtTier(tier, 96, 96, y: 62));
        var chest = holder.Icon(ClosedChest, Fill(), "Chest");
        var prize = holder.Slot("Prize", null, Center(78, 78, y: 70)).Node.Hidden();
        var slot = new IconView(prize, prize.Child("Icon")!.Require<Image>(), prize.Child("Amount")!.Require<Label>());
        var waves = holder.Label(Style.Number.Sized(20).OneLine, "", Bottom(60, 26, y: -62), "Waves");
        var animator = holder.Add(new Animator());
        animator.Define(RewardController.OpenRewardState, OpenSeconds, progress => Open(chest, prize, progress, isPaid: true), ClipEnd.Hold);
        animator.Define(RewardController.OpenNoRewardState, OpenSeconds, progress => Open(chest, prize, progress, isPaid: false), ClipEnd.Hold);
        return holder.Add(new RewardController
        {
            missionTier = tier,
            animator = animator,
            rewardAvatar = slot.Icon,
            rewardQuantity = slot.Label,
            waveRank = waves,
        });
    }

    /// <summary>The lid flies up; a paying chest lifts its prize out, one already paid stays grey.</summary>
    private static void Open(Image chest, Node prize, float progress, bool isPaid)
    {
        chest.Sprite = OpenChest;
        chest.Grey = isPaid ? 0f : 1f;
        chest.Node.LocalScale = new Vector3(1f + (0.25f * MathF.Sin(progress * MathF.PI)));
        prize.SetActive(isPaid);
        prize.LocalScale = new Vector3(Ease.OutBack.Apply(progress));
    }
}
