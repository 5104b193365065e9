/*
 * Builds the ring menu of a standing tower, together with its information cards, and returns the
 * controller that holds them all. Add creates the buttons first, since the controller and its
 * button group take them as references. Buttons that spend or sell go through RingMenu.Wire with a
 * confirm mark for the second tap, while Rally and About run their controllers directly. The
 * single upgrade, the two branches and the two skills share the upper part of the ring.
 */
namespace Lanternhold.Content;

/// <summary>The menu of a tower: what can be bought along the top, selling and the small tools along the bottom.</summary>
internal static class UpgradeMenu
{
    private const float Up = 90f;
    private const float PipSize = 17f;

    /// <summary>
    /// Mirrored about the top of the ring, 48 degrees to each side of 90. Index 0 is the left place
    /// and index 1 the right, and the index doubles as the branch or skill number. Branches and
    /// skills use the same two places, so they overlap if shown together.
    /// </summary>
    private static readonly float[] PairAngles = [138f, 42f];
    private static readonly Vector3 TowerMiddle = new(0f, 0.3f, 0f);

    public static UpgradeTowerPopupController Add(Node canvas)
    {
        var current = TowerCards.AddCurrent(canvas);
        var menu = new RingMenu(canvas, "TowerMenu");
        // This button carries branch 0, as does the first of the pair below; they differ in which
        // controller field holds them.
        var next = AddUpgrade(menu, "Upgrade", Up, branch: 0);
        UpgradeButtonController[] branches =
            [.. PairAngles.Select((degrees, branch) => AddUpgrade(menu, $"Branch{branch}", degrees, branch))];
        TowerSkillUpgradeButtonController[] skills = [.. PairAngles.Select((degrees, skillID) => AddSkill(menu, degrees, skillID))];
        var rally = menu.Content.RoundButton("Rally", Tone.Paper, Icons.Flag, RingMenu.OnRing(208f, RingMenu.SmallButtonSize));
        var about = menu.Content.RoundButton("About", Tone.Blue, Icons.Info, RingMenu.OnRing(-28f, RingMenu.SmallButtonSize));
        rally.Runs(new MoveAllyButtonController());

        return menu.Root.Add(new UpgradeTowerPopupController
        {
            Content = menu.Content,
            listOffsetTower = [.. Enumerable.Repeat(TowerMiddle, TowerId.Count)],
            upgradeButtonController = next,
            ultimateUpgradeButtonController = branches,
            skillButtons = skills,
            groupControllTowerButtons = menu.Content.Add(new GroupControllTowerButtonsForUpgrade
            {
                listControllButton = [next, .. branches, .. skills, AddSell(menu)],
            }),
            buttonChangePosition = rally.Node,
            ultimateInforButtonController = about.Runs(new UltimateInforButtonController()),
            ultimateInforGroup = TowerCards.AddSkills(menu.Root),
            currentLevelInformationPopup = current,
            nextLevelInfomationPopoup = TowerCards.AddNext(canvas),
        });
    }

    private static UpgradeButtonController AddUpgrade(RingMenu menu, string name, float degrees, int branch)
    {
        var button = menu.AddDisc(name, degrees);
        var confirm = RingMenu.AddConfirmMark(button);
        var price = RingMenu.AddTag(button, "");
        return RingMenu.Wire(button, new UpgradeButtonController
        {
            UltimateBranch = branch,
            normalImage = RingMenu.Art("upgrade"),
            lockImage = RingMenu.Art("lock"),
            button = button,
            imageButton = button.Icon(),
            confirmImage = confirm,
            textPrice = price,
            priceHolder = price.Node.Parent!,
        });
    }

    private static TowerSkillUpgradeButtonController AddSkill(RingMenu menu, float degrees, int skillID)
    {
        // There is no paper disc here, unlike AddDisc: the button starts without a picture and its
        // face is given to the controller as imageButton, so the skill's picture fills the whole
        // button.
        var button = menu.Content.PictureButton($"Skill{skillID}", null, RingMenu.OnRing(degrees));
        var confirm = RingMenu.AddConfirmMark(button);
        var price = RingMenu.AddTag(button, "");
        var tiers = button.Node.Box("Tiers", Fill());
        return RingMenu.Wire(button, new TowerSkillUpgradeButtonController
        {
            skillID = skillID,
            tiersHolder = tiers,
            ultimateTiers = [.. Enumerable.Range(0, TowerSkillParameter.SkillLevels).Select(tier => AddPip(tiers, tier))],
            button = button,
            imageButton = button.Face(),
            confirmImage = confirm,
            textPrice = price,
            priceHolder = price.Node.Parent!,
        });
    }

    private static Node AddPip(Node tiers, int tier)
    {
        // Places three pips in a shallow arc: tier 0 at x -18, y -4, tier 1 at x 0, y -9, and tier
        // 2 at x 18, y -4. The tier - 1 centres exactly three, so another number of skill levels
        // needs a new formula.
        var place = Top(PipSize, PipSize, x: (tier - 1) * (PipSize + 1f), y: tier == 1 ? -9f : -4f);
        // Returns the filled star, not its socket, so the controller can switch the star while the
        // empty outline stays.
        return tiers.Icon(Icons.StarEmpty, place, "Socket").Node.Icon(Icons.Star, Fill(-1), $"Tier{tier}").Node;
    }

    private static SellButtonController AddSell(RingMenu menu)
    {
        // -Up is -90 degrees, the bottom of the ring, opposite the upgrade button.
        var button = menu.Content.RoundButton("Sell", Tone.Red, Icons.Coin, RingMenu.OnRing(-Up, RingMenu.SmallButtonSize + 4f));
        var confirm = RingMenu.AddConfirmMark(button);
        RingMenu.AddTag(button, NoticeId.Sell, width: 84f);
        return RingMenu.Wire(button, new SellButtonController { confirmImage = confirm });
    }
}
