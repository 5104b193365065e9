using Lanternhold.Gameplay;
using Lanternhold.Tutorial;

namespace Lanternhold.Tests;

/// <summary>In every language, each step of the lessons leaves in sight what it teaches: the hand hides no writing, the bubble nothing the player needs.</summary>
public sealed class LessonLayoutTests
{
    public static TheoryData<string> EveryLanguage => [.. Languages.All];

    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void At_every_step_the_hand_and_the_bubble_leave_what_the_step_teaches_in_sight(string language)
    {
        using var game = new GameSession(playsLessons: true);
        Config.Instance.LanguageID = language;
        game.Restart();
        var faults = new List<string>();
        new LessonRoad(game, moment =>
        {
            if (game.IsShown("Coach/Lesson/Bubble"))
            {
                faults.AddRange(HandFaults(game).Concat(BubbleFaults(game, moment)).Select(fault => $"{moment}: {fault}"));
            }
        }).PlayAll();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The hand hides no text around it, no caption on its target or on another button, and the bubble stays near what it
    /// points at.
    /// </summary>
    private static IEnumerable<string> HandFaults(GameSession game)
    {
        if (!game.IsShown("Coach/Lesson/Hand"))
        {
            return [];
        }

        var hand = TutorialCoach.Instance.HandOnScreen;
        var target = TutorialCoach.Instance.Target;
        var pointedAt = target is null ? hand : target.Widget().ScreenRect.Union(hand);
        var bubble = game.NodeAt("Coach/Lesson/Bubble").Widget().ScreenRect;
        IEnumerable<string> strays = Gap(bubble, pointedAt) > Screen.Width / 8f ? [$"the bubble {bubble} strays from {pointedAt}"] : [];
        var lesson = game.NodeAt("Tutorial");
        return strays.Concat(target?.GetInParents<Canvas>()!.Node.GetAllInChildren<Label>()
            .Where(label => label.Node.ActiveInHierarchy && label.PlainText.Length > 0 && !label.Node.IsInside(lesson))
            .Where(label => label.ScreenTextRect.Overlaps(hand))
            .Select(label => $"the hand hides \"{label.PlainText}\"") ?? []);
    }

    /// <summary>The bubble keeps its lines whole and covers nothing that the player may press or needs to see at the step.</summary>
    private static IEnumerable<string> BubbleFaults(GameSession game, string moment)
    {
        var bubble = game.NodeAt("Coach/Lesson/Bubble").Widget().ScreenRect;
        var text = game.NodeAt("Coach/Lesson/Bubble/Text").Get<Label>()!;
        var spoken = SpokenOf.GetValueOrDefault(moment, []).Select(path => game.NodeAt(path).Widget().ScreenRect);
        var covered = InSight(game).Concat(spoken).Where(rect => !rect.Intersect(bubble).IsEmpty).Select(rect => $"covers {rect} with {bubble}");
        return text.TextSize.Y > text.TextSizeIn(Vector2.Zero).Y + 1f && Config.Instance.LanguageID == Languages.English
            ? [$"a line of \"{text.PlainText}\" breaks", .. covered]
            : covered;
    }

    /// <summary>How far apart two rectangles lie, nought where they touch.</summary>
    private static float Gap(Rect a, Rect b) => Vector2.Max(Vector2.Zero, Vector2.Max(a.Min - b.Max, b.Min - a.Max)).Length();

    /// <summary>What a step's text speaks of, beside its target, which its bubble leaves in sight.</summary>
    private static readonly Dictionary<string, string[]> SpokenOf = new()
    {
        ["start"] = ["LevelSelect/BtnStartVideo", "LevelSelect/VideosLeft"],
        ["open-chest"] = ["LuckyChest/Keys", "LuckyChest/Finds"],
        ["open-all"] = ["LuckyChest/Keys", "LuckyChest/Prompt"],
        ["leave-chests"] = ["LuckyChest/Finds"],
        ["chest-video"] = ["LuckyChest/Keys", "LuckyChest/MoreKeys", "LuckyChest/Finds"],
        ["level-up"] = ["CampPopup/Stats", "CampPopup/SkillInformation"],
        ["close-camp"] = ["CampPopup/Stats", "CampPopup/SkillInformation"],
        ["choose-upgrade"] = ["UpgradeTree/Chain2", "UpgradeTree/Tier", "Chain1/Tower", "Chain3/Tower", "Tier1_0", "Tier3_0"],
        ["train-skill"] = ["CampPopup/SkillInformation"],
    };

    /// <summary>
    /// The buttons that a press would reach now, the skip button, the popups' titles, and in battle the towers built; a
    /// button as big as a backdrop is no place to keep clear of, and one under the lesson's shade may be covered while the
    /// player is held to the step.
    /// </summary>
    private static IEnumerable<Rect> InSight(GameSession game)
    {
        var lesson = game.NodeAt("Tutorial");
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var buttons = Find.All<Control>().Where(control => control is Button or Toggle && control.Interactable).Select(control => control.Node)
            .Where(node => node.ActiveInHierarchy && !node.IsInside(lesson)).Where(node =>
            {
                var box = node.Widget().ScreenRect;
                return box.Width * box.Height < screen.Width * screen.Height / 5f && screen.Contains(box.Center)
                    && Canvas.HitAt(box.Center)?.Node.IsInside(node) == true;
            });
        var titles = Find.Everything.Where(node => node.Name == "Ribbon").Select(node => node.Child("Title")!.Get<Label>()!.ScreenTextRect);
        var towers = GameData.Instance.ListActiveTower.Select(tower => tower.tapCollider.Bounds)
            .Select(box => Rect.Between(MainView.ToScreen(new Vector3(box.Min, 0f)), MainView.ToScreen(new Vector3(box.Max, 0f))));
        return [game.NodeAt("SkipTutorial").Widget().ScreenRect, .. buttons.Select(node => node.Widget().ScreenRect), .. titles, .. towers];
    }
}
