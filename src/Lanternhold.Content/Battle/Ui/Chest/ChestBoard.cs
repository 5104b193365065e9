/*
 * Builds the board of chests and the two clips that move each one. AddChest makes a cell with its
 * closed chest, open chest, prize and effects, and its Animator loops Beckon while idle and plays
 * Open once on the trigger, holding the last frame. Open itself switches the open chest, rays and
 * burst, whereas the prize and amount are handed to the ChestItem. Add collects the items in the
 * ChestGroupController that the popup's buttons share.
 */
using Lanternhold.Gameplay.EndGame.Reward;

namespace Lanternhold.Content;

/// <summary>The nine lucky chests, and how one opens.</summary>
internal static class ChestBoard
{
    // One for each turn that a player can have.
    private const int Chests = 9;
    private const float Seconds = 0.9f;
    /// <summary>
    /// Used both by the Open clip, which swaps the pictures at 0.4 of its 0.9 seconds, and as the
    /// item's timeToOpen, so the two keep the same moment.
    /// </summary>
    private const float OpensAt = 0.4f;

    public static Sprite? Art(string name) => Resources.Sprite("Art/LuckyChest/" + name);

    public static ChestGroupController Add(Node body)
    {
        var board = body.Picture(Skin.PanelDark, Left(530, 452), "Chests").Node;
        // Three columns take 3 × 158 + 2 × 4 = 482 of 486 and three rows 404 of 408, so the nine
        // cells fill the board.
        var grid = board.Grid("Board", Center(486, 408), cellWidth: 158, cellHeight: 132, spacing: 4);
        return board.Add(new ChestGroupController { listChestItems = [.. Enumerable.Range(0, Chests).Select(id => AddChest(grid, id))] });
    }

    private static ChestItem AddChest(Node grid, int chestID)
    {
        var cell = grid.Box($"Place{chestID}", Sized(158, 132));
        var glow = cell.Picture(Skin.Rays, Center(170, 170, y: 8), "Rays").Node.Hidden();
        glow.Add(new Idling((node, seconds) => node.LocalRotation = 16f * seconds, chestID));
        var open = cell.Icon(Art("chest-open"), Center(132, 132), "Open").Node.Hidden();
        var button = cell.PictureButton($"Chest{chestID}", Art("chest"), Center(132, 132));

        // A chest locks the moment it is picked, and it keeps its colour while it shakes open.
        button.GreysWhenLocked = false;

        var prize = cell.Icon(null, Center(78, 78, y: 18), "Prize").Hidden();
        prize.Node.Add(new Entrance());
        var amount = cell.Label(Style.Number.Sized(28).OneLine, "", Bottom(120, 36, y: 10), "Amount").Hidden();
        var burst = cell.AddFlourish("Burst", Center(220, 220, y: 10)).Node.Hidden();

        var animator = cell.Add(new Animator())
            .Define(Clip.Idle, 3f, Beckon, ClipEnd.Loop)
            .Define(ChestItem.OpenTrigger, Seconds, Open, ClipEnd.Hold);
        return button.Runs(new ChestItem
        {
            chestID = chestID,
            button = button,
            animatorChest = animator,
            rewardImage = prize,
            rewardValueText = amount,
            timeToOpen = OpensAt,
        });

        // Each chest rattles in its turn.
        void Beckon(float progress)
        {
            // Each chest gets a ninth of the 3 second loop: chest 4 moves from about 1.33 to 1.67
            // seconds. The clamp holds it at 0 before and 1 after, and two whole swings end
            // upright, so it rests outside its turn.
            float rattle = Maths.Clamp01((progress * Chests) - chestID);
            button.Node.LocalRotation = 4f * MathF.Sin(rattle * 2f * MathF.Tau);
        }

        void Open(float progress)
        {
            float time = progress * Seconds;
            bool isOpen = time >= OpensAt;
            button.Node.LocalRotation = 9f * MathF.Sin(time * 45f);
            button.Face().Enabled = !isOpen;
            open.SetActive(isOpen);
            glow.SetActive(isOpen);
            burst.SetActive(isOpen);
            // Grows from 0.8 to full size between 0.4 and 0.65 seconds; before that the eased time
            // is negative, but the open chest is hidden.
            open.LocalScale = new Vector3(0.8f + (0.2f * Ease.OutBack.Apply((time - OpensAt) / 0.25f)));
        }
    }
}
