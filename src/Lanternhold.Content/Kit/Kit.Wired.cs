/*
 * Builds widgets and attaches the components that run them. The five counters differ only in icon
 * and component type; Currency builds each one and defines its shake on the label's animator. A
 * reward row is a grid of hidden slots listed in one controller, and the setting buttons share
 * Switch, which hands each controller the cover that marks it as off. Parts are built before the
 * component that refers to them, because its initialiser takes them.
 */
namespace Lanternhold.Content;

// Widgets that come with their rules attached.
public static partial class Kit
{
    private const float RewardSlotSize = 98f;
    private const float ShakeSeconds = 0.5f;

    public static TotalGem GemCounter(this Node parent, string name, Placement place) =>
        parent.Currency(name, Icons.Gem, place, (text, animator) => new TotalGem { text = text, textAnimator = animator });

    public static TotalKey KeyCounter(this Node parent, string name, Placement place) =>
        parent.Currency(name, Icons.Key, place, (text, animator) => new TotalKey { text = text, textAnimator = animator });

    public static TotalStone StoneCounter(this Node parent, string name, Placement place) =>
        parent.Currency(name, Icons.Stone, place, (text, animator) => new TotalStone { text = text, textAnimator = animator });

    public static TotalVipPoints VipPointsCounter(this Node parent, string name, Placement place) =>
        parent.Currency(name, Icons.Crown, place, (text, animator) => new TotalVipPoints { text = text, textAnimator = animator });

    public static VipMemberLevel VipLevelCounter(this Node parent, string name, Placement place) =>
        parent.Currency(name, Icons.Crown, place, (text, animator) => new VipMemberLevel { text = text, textAnimator = animator });

    /// <summary>Centred rows of reward slots, each 98 units square.</summary>
    public static GeneralItemGroupController RewardRow(this Node parent, string name, Placement place, int slots)
    {
        var grid = parent.Grid(name, place, RewardSlotSize, RewardSlotSize);
        grid.Require<GridLayout>().AlignsLastRow = true;
        var cell = Sized(RewardSlotSize, RewardSlotSize);
        // The query is lazy: slots are created only when the list below spreads it, named Reward1,
        // Reward2 and so on. Enumerating it a second time would build a second set of slots.
        var items = Enumerable.Range(1, slots).Select(number => grid.RewardSlot($"Reward{number}", cell).Hidden());
        return grid.Add(new GeneralItemGroupController { listItems = [.. items] });
    }

    public static GeneralItem RewardSlot(this Node parent, string name, Placement place)
    {
        var slot = parent.Slot(name, null, place);
        // The rune is a child of the icon and fills it, so it moves and scales with the icon.
        var rune = slot.Icon.Node.Icon(null, Fill(), "Rune");
        return slot.Node.Add(new GeneralItem { itemAvatar = slot.Icon, itemQuantity = slot.Label, itemRuneImg = rune });
    }

    /// <summary>The four on/off buttons with their captions, for parchment. They need 520 by 124 units.</summary>
    public static Node SettingSwitches(this Node parent, Placement place)
    {
        // Four cells of 126 and three gaps of 4 take 516 units, which fits the stated 520.
        var row = parent.Row("Switches", place, spacing: 4);
        row.Switch("Music", Icons.Music, NoticeId.Music, off => new MusicButtonController { imageOff = off });
        row.Switch("Sound", Icons.Sound, NoticeId.Sound, off => new SoundButtonController { imageOff = off });
        row.Switch("Vibration", Icons.Vibration, NoticeId.Vibration, off => new VibrationButtonController { imageOff = off });
        row.Switch("Notifications", Icons.Notifications, NoticeId.Notifications,
            off => new NotificationButtonController { imageOff = off });
        return row;
    }

    public static Label VersionLabel(this Node parent, Style style, Placement place)
    {
        var label = parent.Label(style, "", place, "Version");
        label.Node.Add(new AutoSetVersionName { versionName = label });
        return label;
    }

    private static void Switch(this Node row, string name, Sprite icon, Caption caption, Func<Node, SettingButtonController> create)
    {
        var cell = row.Box(name + "Setting", Sized(126, 124));
        var button = cell.RoundButton(name, Tone.Green, icon, Top(88, 88));
        // The cover fills the button with a wooden disc, hiding the green one. It repeats the icon
        // at the same placement, so the picture stays put when the cover comes or goes.
        var off = button.Node.Picture(Skin.Round(Tone.Wood), Fill(), "Off").Node;
        off.Icon(icon, button.Icon().Widget.Placement).Color = Color.Hex(0xa89a8c);
        off.Icon(Icons.Off, Fill(12));
        button.Runs(create(off));
        // A caption may reach a little past its cell, into the gaps beside it, as "Powiadomienia" needs.
        cell.Label(Style.Strong.Sized(19).OneLine, caption, BottomBand(32, margin: -4));
    }

    private static T Currency<T>(this Node parent, string name, Sprite icon, Placement place, Func<Label, Animator, T> create)
        where T : CurrencyCounter
    {
        var (node, _, label) = parent.Counter(name, icon, place);
        // On unscaled time the shake does not depend on the game's time scale.
        var animator = label.Node.Add(new Animator { UnscaledTime = true });
        animator.Define(CurrencyCounter.NotEnoughState, ShakeSeconds, progress =>
        {
            // Strength rises from 0 to 1 at half time and falls back. The last step is set to
            // exactly 0, as the sine of a rounded pi is not quite zero and would leave the label
            // slightly off.
            float strength = progress < 1f ? MathF.Sin(progress * MathF.PI) : 0f;
            // Doubling makes the label fully red by strength 0.5, a sixth of the way through.
            label.Color = Color.Lerp(Color.White, Color.Hex(0xff4030), 2f * strength);
            label.Node.LocalScale = new Vector3(1f + (0.3f * strength));
            // Three full swings, widest near the middle: at progress 5/12 the strength is about
            // 0.97, which gives about 8.7.
            label.Node.LocalRotation = 9f * strength * MathF.Sin(progress * 6f * MathF.PI);
        });
        return node.Add(create(label, animator));
    }
}
