/*
 * Builds the bonus wheel's popup as a tree of nodes and wires it to the two components that run
 * it. The wheel comes first, since AddSlot hangs each prize on it; BonusSpin then gets the parts
 * it works on and the spin button's clicks, and BonusWheelPopupController gets BonusSpin and the
 * close button's clicks. Nothing here turns the wheel or picks a prize: each slot just carries the
 * id and angle needed for that.
 */
namespace Lanternhold.Content;

/// <summary>The bonus wheel: eight slots on a spinning wheel under a pointer, and the spin button beside it.</summary>
internal static class WheelPopup
{
    private const float WheelSize = 380f;
    private const float SlotRadius = 96f;
    private const int Slots = 8;

    public static void Build(Node root)
    {
        var popup = root.AsPopup(920, 540, NoticeId.BonusWheel);
        var stage = popup.Body.Box("Stage", Left(WheelSize + 20f, WheelSize + 40f, y: -6));
        stage.Picture(TimedRewardsKit.Art("wheel_stand"), Bottom(300, 138, y: -8), "Stand");
        var wheel = stage.Picture(TimedRewardsKit.Art("wheel"), Center(WheelSize, WheelSize, y: 4), "Wheel").Node;
        // The slots are children of the wheel, so they turn with it, while the pointer belongs to
        // the stage and stays still. The list is in index order, so boosts[3] is the slot built
        // with index 3.
        var slots = Enumerable.Range(0, Slots).Select(index => AddSlot(wheel, index)).ToList();
        stage.Picture(TimedRewardsKit.Art("wheel_pointer"), Top(64, 72, y: -4), "Pointer");

        var side = popup.Body.Box("Side", Right(400, 440));
        side.Label(Style.Body.Sized(22), Keyed("WHEEL_TEXT"), TopBand(96, 10));
        var extra = side.Box("VideoSpins", Top(360, 50, y: 120));
        extra.Label(Style.Strong.Sized(20).Left.OneLine, Keyed("WHEEL_VIDEO_SPINS"), Left(200, 40));
        var used = extra.Counter("Used", Icons.Video, Right(140, 48));
        var button = side.Button("Spin", Tone.Green, Keyed("WHEEL_SPIN"), Bottom(280, 80, y: 120), Icons.Wheel);
        var video = button.Node.Icon(Icons.Video, TopRight(44, 44, -10, -12), "Video").Node;
        // It starts hidden because it takes up the same place as the spin button, so the two must
        // not show together.
        var tomorrow = side.Label(Style.Heading.Sized(24), Keyed("WHEEL_TOMORROW"), Bottom(360, 80, y: 120), "Tomorrow").Node.Hidden();
        // The handler is empty because the controller does not exist yet: it needs the spin, and
        // the spin needs this button. TryClose is attached once both are made.
        var close = popup.CloseButton(() => { });

        // Made after the red cross, so that the reward's shade lies over it too.
        var claim = TimedRewardsKit.ClaimPanel(popup.Window, null);
        // On the side rather than on the button, which goes away once the day's spins are used.
        var spin = side.Add(new BonusSpin
        {
            wheel = wheel.Add(new Body()),
            boosts = slots,
            button = button,
            outline = button.Outline(),
            closeButton = close.Node,
            PanelClaim = claim.Node,
            claimCount = claim.Amount,
            iconReward = claim.Icon,
            txtAdCount = used.Label,
            iconAd = video,
            timeCountDown = tomorrow,
            videoCount = extra,
        });
        button.Clicked += spin.OnClick;
        var controller = popup.Add(new BonusWheelPopupController { bonusSpin = spin });
        close.OnClick(controller.TryClose);
        claim.Ok.OnClick(() => claim.Node.SetActive(false));
    }

    /// <summary>Slot 0 pays gems; slots 1 to 7 pay the power-up items 0 to 6.</summary>
    private static RewardWheel AddSlot(Node wheel, int index)
    {
        // Half a slot is added to reach the middle of the slot. Eight slots are 45 degrees apart,
        // so index 0 is at 22.5 and index 2 at 112.5.
        float angle = (index * 360f / Slots) + (180f / Slots);
        float radians = angle * MathF.PI / 180f;
        var slot = wheel.Box($"Slot{index}", Center(84, 96, SlotRadius * MathF.Cos(radians), SlotRadius * MathF.Sin(radians)));
        // Points the top of the slot towards the rim. At 90 degrees there would be no turn; index
        // 2, at 112.5, is turned by 22.5.
        slot.LocalRotation = angle - 90f;
        int id = index == 0 ? RewardWheel.GemSlot : index - 1;
        var icon = slot.Icon(null, Top(64, 64, y: 4), "Icon");
        GameTools.SetRewardSprite(new RewardItem(id == RewardWheel.GemSlot ? RewardType.Gem : RewardType.Item, id, 1, true), icon);
        var amount = slot.Label(Style.Number.Sized(22).OneLine, "", Bottom(84, 30, y: 0), "Amount");
        // The id and angle are the same values that chose the picture and the place, so what is
        // shown cannot drift from what the spin is given.
        return slot.Add(new RewardWheel { id = id, angle = angle, amountText = amount });
    }
}
