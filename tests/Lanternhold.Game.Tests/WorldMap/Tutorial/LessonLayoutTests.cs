using Lanternhold.Gameplay;
using Lanternhold.Tutorial;

namespace Lanternhold.Tests;

/// <summary>
/// The windows that one class of <see cref="LessonLayoutTests{TWindows}"/> plays the lessons in, with the languages of each.
/// Each class of windows runs beside the others, as a class runs its own cases one after another.
/// </summary>
public interface ILessonWindows
{
    static abstract TheoryData<string, int, int> Cases { get; }
}

/// <summary>Every language in the usual window.</summary>
public sealed class LessonLayoutInTheUsualWindowTests : LessonLayoutTests<LessonLayoutInTheUsualWindowTests>, ILessonWindows
{
    static TheoryData<string, int, int> ILessonWindows.Cases => InWindow(Languages.All, 1280, 720);
}

/// <summary>The longest languages, with English, in a squarer window, where the popups leave more room above and below.</summary>
public sealed class LessonLayoutInASquarerWindowTests : LessonLayoutTests<LessonLayoutInASquarerWindowTests>, ILessonWindows
{
    static TheoryData<string, int, int> ILessonWindows.Cases => InWindow(Longest, 1024, 768);
}

/// <summary>The longest languages, with English, in a taller window, where the world map shows more of itself.</summary>
public sealed class LessonLayoutInATallerWindowTests : LessonLayoutTests<LessonLayoutInATallerWindowTests>, ILessonWindows
{
    static TheoryData<string, int, int> ILessonWindows.Cases => InWindow(Longest, 1280, 1024);
}

/// <summary>The longest languages, with English, in a larger window, where everything is drawn bigger.</summary>
public sealed class LessonLayoutInALargerWindowTests : LessonLayoutTests<LessonLayoutInALargerWindowTests>, ILessonWindows
{
    static TheoryData<string, int, int> ILessonWindows.Cases => InWindow(Longest, 1920, 1080);
}

/// <summary>
/// In every language, each step of the lessons leaves in sight what it teaches: the hand hides no writing and little of the
/// pictures on what it points at, the bubble nothing the player needs.
/// </summary>
public abstract class LessonLayoutTests<TWindows>
    where TWindows : ILessonWindows
{
    public static TheoryData<string, int, int> Cases => TWindows.Cases;

    /// <summary>The languages whose words run longest, with English.</summary>
    protected static string[] Longest =>
        [Languages.English, Config.LANGUAGE_KEY_FRENCH, Config.LANGUAGE_KEY_GERMAN, Config.LANGUAGE_KEY_SPANISH, Config.LANGUAGE_KEY_RUSSIAN];

    protected static TheoryData<string, int, int> InWindow(IEnumerable<string> languages, int width, int height)
    {
        var cases = new TheoryData<string, int, int>();
        foreach (var language in languages)
        {
            cases.Add(language, width, height);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void At_every_step_the_hand_and_the_bubble_leave_what_the_step_teaches_in_sight(string language, int width, int height)
    {
        using var game = new GameSession(playsLessons: true);
        Config.Instance.LanguageID = language;
        game.Restart(prepare: _ => Screen.Resize(width, height));
        var faults = new List<string>();
        new LessonRoad(game, moment =>
        {
            if (game.IsShown("Coach/Lesson/Bubble"))
            {
                faults.AddRange(HandFaults(game, moment).Concat(BubbleFaults(game, moment)).Concat(SkipFaults(game))
                    .Select(fault => $"{moment}: {fault}"));
            }
        }).PlayAll();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The hand covers its target with no more than its fingertip, and hides no text around it, no caption on its target or
    /// on another button, no more than a tenth of any picture on a button, such as the icon of a button that has no caption,
    /// the next upgrade of a tower or a hero's card in the camp, or beside it on no button, such as the tower of a row of
    /// upgrades, and the bubble stays near what it points at, or on what the step reads beside it.
    /// </summary>
    private static IEnumerable<string> HandFaults(GameSession game, string moment)
    {
        if (!game.IsShown("Coach/Lesson/Hand"))
        {
            return [];
        }

        var hand = TutorialCoach.Instance.HandOnScreen;
        var target = TutorialCoach.Instance.Target;
        // Beside a grid of cells such as the chests, the bubble speaks of the one pointed at.
        var pointedAt = target is null ? hand : GridCells().Select(cell => cell.Widget().ScreenRect).Aggregate(target.Widget().ScreenRect.Union(hand), (all, cell) => all.Union(cell));
        var bubble = game.NodeAt("Coach/Lesson/Bubble").Widget().ScreenRect;
        var besides = ReadsBeside.GetValueOrDefault(moment, []).Select(path => game.NodeAt(path).Widget().ScreenRect).Append(pointedAt);
        IEnumerable<string> strays = besides.All(beside => Gap(bubble, beside) > Screen.Width / 8f) ? [$"the bubble {bubble} strays from {pointedAt}"] : [];
        var lesson = game.NodeAt("Tutorial");
        var buttons = target is null ? [] : target.GetInParents<Canvas>()!.Node.Descendants()
            .Where(node => node.ActiveInHierarchy && node.Get<Control>() is Button or Toggle);
        var row = PointedRow().ToList();
        var hidden = buttons.SelectMany(button => PicturesOrSelf(button, row).Select(picture => (button, picture)))
            .Where(seen => Area(seen.picture.Intersect(hand)) > Area(seen.picture) * MostOfPictureHidden)
            .Select(seen => $"the hand hides {Area(seen.picture.Intersect(hand)) / Area(seen.picture):P0} of {seen.picture} on {seen.button.Name}");
        var beside = target is null ? [] : PicturesBeside(target, buttons, lesson)
            .Where(picture => Area(picture.Rect.Intersect(hand)) > Area(picture.Rect) * MostOfPictureHidden)
            .Select(picture => $"the hand hides {Area(picture.Rect.Intersect(hand)) / Area(picture.Rect):P0} of {picture.Name} {picture.Rect}");
        var box = target?.Widget().ScreenRect;
        IEnumerable<string> deep = box is { } pointed && Area(pointed.Intersect(hand)) > Area(pointed) * MostOfTargetUnderHand
            ? [$"the hand covers {Area(pointed.Intersect(hand)) / Area(pointed):P0} of {target!.Name}"] : [];
        return strays.Concat(deep).Concat(hidden).Concat(beside).Concat(target?.GetInParents<Canvas>()!.Node.GetAllInChildren<Label>()
            .Where(label => label.Node.ActiveInHierarchy && label.PlainText.Length > 0 && !label.Node.IsInside(lesson))
            .Where(label => label.ScreenTextRect.Overlaps(hand))
            .Select(label => $"the hand hides \"{label.PlainText}\"") ?? []);
    }

    /// <summary>The bubble keeps its lines whole and its text at its size, and covers nothing that the player may press or needs to see at the step.</summary>
    private static IEnumerable<string> BubbleFaults(GameSession game, string moment)
    {
        var bubble = game.NodeAt("Coach/Lesson/Bubble").Widget().ScreenRect;
        var text = game.NodeAt("Coach/Lesson/Bubble/Text").Get<Label>()!;
        var spoken = SpokenOf.GetValueOrDefault(moment, []).Select(path => game.NodeAt(path).Widget().ScreenRect);
        var frames = Find.Everything.Where(node => node.Name == "Window" && node.ActiveInHierarchy && node.Parent?.Child("Backdrop") is not null)
            .SelectMany(FrameBesideTarget);
        var covered = InSight(game).Concat(spoken).Concat(frames).Concat(FacesOfPointedRow()).Where(rect => !rect.Intersect(bubble).IsEmpty)
            .Select(rect => $"covers {rect} with {bubble}");
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        IEnumerable<string> off = screen.Contains(bubble.Min) && screen.Contains(bubble.Max) ? [] : [$"the bubble {bubble} leaves the screen"];
        covered = covered.Concat(off);
        // A bubble narrowed beside its step is still wide enough for its longest word at the text's own size.
        if (text.ShownSize < text.Style.Size)
        {
            covered = covered.Append($"\"{text.PlainText}\" shrinks to {text.ShownSize} of {text.Style.Size} in {bubble}");
        }

        // A bubble narrowed on purpose lays its text out again on more even lines, and a little narrower it would need another;
        // one a little too narrow for its lines leaves a word alone on the next, and would hold them as well narrower still.
        bool breaks = text.TextSize.Y > text.TextSizeIn(Vector2.Zero).Y + 1f
            && text.TextSizeIn(new Vector2(text.Widget.Size.X - 16f, 0f)).Y <= text.TextSize.Y;
        return breaks && Config.Instance.LanguageID == Languages.English ? [$"a line of \"{text.PlainText}\" breaks", .. covered] : covered;
    }

    /// <summary>
    /// The sides of a popup's frame, the wood that reaches this far into its window, on which a bubble reads as a part of
    /// the popup; but for a side under what the step points at, such as a close button.
    /// </summary>
    private static IEnumerable<Rect> FrameBesideTarget(Node window)
    {
        float frame = 24f * Screen.Density;
        var box = window.Widget().ScreenRect;
        var target = TutorialCoach.Instance.Target?.Widget().ScreenRect;
        Rect[] sides =
        [
            box with { Height = frame }, box with { Y = box.Max.Y - frame, Height = frame },
            box with { Width = frame }, box with { X = box.Max.X - frame, Width = frame },
        ];
        return sides.Where(side => target is not { } pointed || !side.Overlaps(pointed));
    }

    /// <summary>
    /// The buttons in a row with the target, itself among them: those of its group, such as the upgrades of one tower, or
    /// those in the other cells of a grid where each cell holds one, such as the chests. What they show tells the player
    /// what each press would do: their icons, their captions and the price tags on them.
    /// </summary>
    private static IEnumerable<Node> PointedRow() => TutorialCoach.Instance.Target is { Parent: { } group } target
        ? group.Children.Where(IsButton).Append(target).Concat(GridCells()).Distinct()
        : [];

    private static bool IsButton(Node node) => node.ActiveInHierarchy && node.Get<Control>() is Button or Toggle;

    /// <summary>
    /// The buttons of a grid, in rows and columns, whose cells hold as many each as the target's, one, such as the chests,
    /// or a row, such as each tower's upgrades; the target's among them; none for a target in a bar.
    /// </summary>
    private static IEnumerable<Node> GridCells()
    {
        if (TutorialCoach.Instance.Target is not { Parent: { Parent: { } grid } cell })
        {
            return [];
        }

        var held = grid.Children.Select(other => other.Children.Where(IsButton).ToList()).Where(buttons => buttons.Count > 0).ToList();
        if (held.Any(buttons => buttons.Count != cell.Children.Count(IsButton)))
        {
            return [];
        }

        var cells = held.SelectMany(buttons => buttons).ToList();
        var middles = cells.Select(button => button.Widget().ScreenRect.Center).ToList();
        return middles.Select(middle => MathF.Round(middle.X)).Distinct().Count() > 1 && middles.Select(middle => MathF.Round(middle.Y)).Distinct().Count() > 1
            ? cells : [];
    }

    /// <summary>
    /// The icons, captions and price tags on the buttons of the pointed row, which the bubble leaves in sight; a button that
    /// shows nothing smaller than itself, such as a chest, is its own picture.
    /// </summary>
    private static IEnumerable<Rect> FacesOfPointedRow() => PointedRow().SelectMany(button =>
        button.GetAllInChildren<Label>().Where(label => label.Node.ActiveInHierarchy && label.PlainText.Length > 0).Select(label => label.ScreenTextRect)
            .Concat(button.Descendants().Where(node => node != button).Select(node => node.Get<Image>()).OfType<Image>()
                .Where(image => image.Sprite is not null).Select(image => image.Widget.ScreenRect)
                .Where(rect => Area(rect) < Area(button.Widget().ScreenRect) * 0.9f))
            .DefaultIfEmpty(button.Widget().ScreenRect));

    /// <summary>The pictures on a button; one in the pointed row, but the target, that shows none smaller than itself is its own.</summary>
    private static IEnumerable<Rect> PicturesOrSelf(Node button, List<Node> row) =>
        PicturesOn(button).DefaultIfEmpty(row.Contains(button) && button != TutorialCoach.Instance.Target ? button.Widget().ScreenRect : default)
            .Where(picture => !picture.IsEmpty);

    /// <summary>The skip button lies on no popup's frame nor on its ribbon, and hides no writing, such as a chosen hero's card.</summary>
    private static IEnumerable<string> SkipFaults(GameSession game)
    {
        var skip = game.NodeAt("SkipTutorial").Widget().ScreenRect;
        var lesson = game.NodeAt("Tutorial");
        var hidden = Find.All<Label>().Where(label => label.Node.ActiveInHierarchy && label.PlainText.Length > 0 && !label.Node.IsInside(lesson))
            .Where(label => label.ScreenTextRect.Overlaps(skip)).Select(label => $"the skip button {skip} hides \"{label.PlainText}\"");
        return Find.Everything.Where(node => node.ActiveInHierarchy)
            .Where(node => node.Name == "Ribbon" || (node.Name == "Window" && node.Parent?.Child("Backdrop") is not null))
            .Select(node => node.Widget().ScreenRect).Where(rect => rect.Overlaps(skip)).Select(rect => $"the skip button {skip} lies on {rect}")
            .Concat(hidden);
    }

    /// <summary>Whether a popup's backdrop, a picture over the whole screen, is the first thing seen at a point past the lesson.</summary>
    private static bool BehindPopup(Vector2 point, Node lesson, Rect screen) => Canvas.HitAt(point, passingOver: lesson)
        is { Widget.ScreenRect: var over } && over.Contains(screen.Min) && over.Contains(screen.Max);

    private const float MostOfPictureHidden = 0.1f;

    /// <summary>The hand's fingertip lies on its target; the rest of the hand beside it.</summary>
    private const float MostOfTargetUnderHand = 0.2f;

    /// <summary>The pictures that a button shows within its box and smaller than it: its icon, a portrait, a price's coin.</summary>
    private static IEnumerable<Rect> PicturesOn(Node button)
    {
        var box = button.Widget().ScreenRect;
        return button.Descendants().Select(node => node.Get<Image>()).OfType<Image>().Where(image => image.Sprite is not null)
            .Select(image => image.Widget.ScreenRect)
            .Where(rect => box.Contains(rect.Min) && box.Contains(rect.Max) && Area(rect) < Area(box) * 0.9f);
    }

    /// <summary>
    /// The pictures beside the target and on no button, such as the tower that a row of upgrades belongs to: those that lie
    /// apart from the target, so not what it stands on, no bigger than a few times it, so no panel, and no bar, such as the
    /// line that joins a row of upgrades.
    /// </summary>
    private static IEnumerable<(string Name, Rect Rect)> PicturesBeside(Node target, IEnumerable<Node> buttons, Node lesson)
    {
        var box = target.Widget().ScreenRect;
        var onButtons = buttons.ToList();
        return target.GetInParents<Canvas>()!.Node.GetAllInChildren<Image>()
            .Where(image => image.Node.ActiveInHierarchy && image.Sprite is not null && !image.Node.IsInside(lesson))
            .Where(image => !onButtons.Any(button => image.Node.IsInside(button)))
            .Select(image => (image.Node.Name, Rect: image.Widget.ScreenRect))
            .Where(picture => !picture.Rect.Overlaps(box) && Area(picture.Rect) < Area(box) * 4f && !IsBar(picture.Rect));
    }

    private static float Area(Rect rect) => rect.IsEmpty ? 0f : rect.Width * rect.Height;

    private static bool IsBar(Rect picture) => MathF.Min(picture.Width, picture.Height) * 3f < MathF.Max(picture.Width, picture.Height);

    /// <summary>How far apart two rectangles lie, nought where they touch.</summary>
    private static float Gap(Rect a, Rect b) => Vector2.Max(Vector2.Zero, Vector2.Max(a.Min - b.Max, b.Min - a.Max)).Length();

    /// <summary>What a step's text speaks of, beside its target, which its bubble leaves in sight.</summary>
    private static readonly Dictionary<string, string[]> SpokenOf = new()
    {
        ["bring-hero"] = ["LevelSelect/Frame/Stars"],
        ["start"] = ["LevelSelect/BtnStartVideo", "LevelSelect/VideosLeft"],
        ["second-hero"] = ["LevelSelect/Frame/Stars"],
        ["open-chest"] = ["LuckyChest/Keys", "LuckyChest/Finds"],
        ["open-all"] = ["LuckyChest/Keys", "LuckyChest/Prompt"],
        ["leave-chests"] = ["LuckyChest/Finds"],
        ["chest-video"] = ["LuckyChest/Keys", "LuckyChest/MoreKeys", "LuckyChest/Finds", "LuckyChest/Chests"],
        ["level-up"] = ["CampPopup/Stats", "CampPopup/SkillInformation"],
        ["close-camp"] = ["CampPopup/Stats", "CampPopup/SkillInformation"],
        ["choose-upgrade"] = ["UpgradeTree/Chain2", "UpgradeTree/TierTitle", "UpgradeTree/TierDescription", "UpgradeTree/TierPrice", "UpgradeTree/FreeStars", "Chain1/Tower", "Chain3/Tower", "Tier1_0", "Tier3_0"],
        ["buy-upgrade"] = ["UpgradeTree/Chain2", "UpgradeTree/Tier/Frame", "UpgradeTree/TierTitle", "UpgradeTree/TierDescription", "UpgradeTree/TierPrice", "UpgradeTree/FreeStars", "Chain0/Tower", "Chain1/Tower", "Chain3/Tower", "Tier0_0", "Tier1_0", "Tier3_0"],
        ["train-skill"] = ["CampPopup/SkillInformation", "CampPopup/SkillPoints"],
    };

    /// <summary>Where a step's bubble may lie, however far from its target, and still read as speaking of it: the card that the target lies on.</summary>
    private static readonly Dictionary<string, string[]> ReadsBeside = new()
    {
        ["buy-upgrade"] = ["UpgradeTree/Tier"],
    };

    /// <summary>
    /// The buttons that a press would reach now, the skip button, the popups' ribbons, in battle the towers built, the
    /// figures in play and the pads of the spots free to build on, the middle of each, where no interface lies over them, and
    /// the captions and icons of the buttons seen behind a popup, which a bubble over them would seem to speak of. A button
    /// as big as a backdrop is no place to keep clear of, and one under the lesson's shade may be covered while the player
    /// is held to the step.
    /// </summary>
    private static IEnumerable<Rect> InSight(GameSession game)
    {
        var lesson = game.NodeAt("Tutorial");
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var buttons = Find.All<Control>().Where(control => control is Button or Toggle && control.Interactable).Select(control => control.Node)
            .Where(node => node.ActiveInHierarchy && !node.IsInside(lesson))
            .Where(node => node.Widget().ScreenRect is var box && Area(box) < Area(screen) / 5f && screen.Contains(box.Center)).ToList();
        var inReach = buttons.Where(node => Canvas.HitAt(node.Widget().ScreenRect.Center)?.Node.IsInside(node) == true);
        var behindPopups = buttons.Where(node => BehindPopup(node.Widget().ScreenRect.Center, lesson, screen)).ToList();
        var captionsBehindPopups = behindPopups.SelectMany(node => node.GetAllInChildren<Label>()).Where(label => label.PlainText.Length > 0)
            .Select(label => label.ScreenTextRect).Concat(behindPopups.SelectMany(PicturesOn));
        var ribbons = Find.Everything.Where(node => node.Name == "Ribbon" && node.ActiveInHierarchy).Select(node => node.Widget().ScreenRect);
        var battle = GameData.Instance;
        var towers = battle.ListActiveTower.Select(tower => tower.tapCollider.Bounds);
        var freeSpots = (BuildRegionManager.Existing?.listRegions ?? []).Where(spot => spot.buildableImage.ActiveInHierarchy)
            .Select(spot => spot.boxCollider.Bounds).Select(box => Rect.Around(box.Center, box.Size / 2f));
        var figures = battle.ListActiveEnemy.Where(enemy => enemy.IsAlive).Select(enemy => enemy.Node.GetInChildren<FigureRenderer>())
            .OfType<FigureRenderer>().Concat(Find.All<UnitModel>().Select(unit => unit.spriteRenderer))
            .Select(figure => figure.WorldBounds);
        var onMap = towers.Concat(figures).Concat(freeSpots)
            .Select(box => Rect.Between(MainView.ToScreen(new Vector3(box.Min, 0f)), MainView.ToScreen(new Vector3(box.Max, 0f))))
            .Where(rect => rect.Overlaps(screen) && Canvas.HitAt(rect.Center, passingOver: lesson) is null);
        return
        [
            game.NodeAt("SkipTutorial").Widget().ScreenRect, .. inReach.Select(node => node.Widget().ScreenRect), .. captionsBehindPopups,
            .. ribbons, .. onMap,
        ];
    }
}
