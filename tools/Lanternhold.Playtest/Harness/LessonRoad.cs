using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>
/// Plays the lessons as a new player does, with the pointer: it waits for the hand, and clicks only what the shade
/// leaves open, so a lesson that points at the wrong thing or locks the player out stops it.
/// </summary>
/// <param name="shot">Called at each moment worth a picture, with its name.</param>
public sealed class LessonRoad(GameSession game, Action<string>? shot = null)
{
    private const string Hand = "Coach/Lesson/Hand";
    private const string Hole = "Coach/Lesson/Spot";
    private const float Patience = 20f;
    private const float SettleSeconds = 0.5f;

    private static GameData Battle => GameData.Instance;

    public bool IsCoaching => game.IsShown(Hand);

    /// <summary>Whether a button can be reached beside the lesson's hole.</summary>
    public bool IsOpen(string path) => game.CanClick(path);

    /// <summary>Waits for the hand, then clicks what it points at.</summary>
    public void Follow(string path, string? moment = null, float timeout = Patience)
    {
        game.Until(() => IsCoaching && game.CanClick(path), timeout, what: $"the hand at {path}");
        Shoot(moment);
        game.Click(path);
        game.Wait(0.6f);
    }

    /// <summary>Taps the hole in the shade over a spot on the map.</summary>
    public void TapSpot(string? moment = null) => Follow(Hole, moment);

    /// <summary>Taps the map through the hole in the shade, where no button lies.</summary>
    public void TapThroughHole(Vector3 point, string? moment = null)
    {
        game.Until(() => IsCoaching && game.IsShown("Coach/Lesson/Shade0"), Patience, what: "the hand on the map");
        Shoot(moment);
        game.ClickWorld(point);
        game.Wait(0.6f);
    }

    /// <summary>Every lesson, from the title to the second return to the world map.</summary>
    public void PlayAll()
    {
        EnterFirstBattle();
        PlayFirstBattleLessons();
        CastTheSkillWhenAsked();
        OpenTheFirstChests();
        PlayWorldMapLessons();
        OpenTheSecondChests();
        TrainTheFirstSkill();
    }

    public void EnterFirstBattle()
    {
        game.ClickWhenReady("Start");
        Follow("Map0", "select-map");
        Follow("Hero2", "bring-hero");
        Follow("BtnStart", "start");
        ArriveIn(SceneName.Gameplay);
    }

    /// <summary>The four lessons that share one key: a tower, the hero, the first wave, the speed.</summary>
    public void PlayFirstBattleLessons()
    {
        ReadCards();
        TapSpot("build-spot");
        Follow("BuyMenu/Archer", "build-tower");
        game.Click("BuyMenu/Archer");
        game.Until(() => Battle.ListActiveTower.Count == 1);
        Follow("Portraits/Hero Button", "select-hero");
        var hero = HeroesManager.Instance.GetHero(HeroId.Shieldbearer)!;
        var before = hero.Node.Position;
        TapSpot("move-hero");
        game.Until(() => hero.Node.Position != before);
        Follow("Holder/ButtonStartWave", "call-wave");
        Follow("Holder/ButtonStartWave", "call-wave-again");
        game.Until(() => Battle.IsGameStart);
        Follow("Tools/Speed", "speed");
    }

    public void CastTheSkillWhenAsked()
    {
        Follow("Hero Skills/Hero Skill Button", "select-skill", timeout: 120f);
        TapThroughHole(game.NodeAt("SkillMark").Position, "cast-skill");
    }

    public void OpenTheFirstChests()
    {
        ReachTheChests();
        for (int page = 0; page < 3; page++)
        {
            game.ClickWhenReady("ChestIntro/Next");
            Shoot(page == 0 ? "chest-intro" : null);
            game.Wait(0.3f);
        }

        Follow("Chest0", "open-chest");
        Follow("OpenAll", "open-all");
        Follow("Onward/Continue", "leave-chests");
        ArriveIn(SceneName.WorldMap);
    }

    /// <summary>The first return: the camp, the upgrades, then the second map's team.</summary>
    public void PlayWorldMapLessons()
    {
        Follow("HeroCamp", "to-camp");
        Follow("CampHero1", "choose-stormbow");
        Follow("LevelUp", "level-up");
        Follow("CampPopup/Close", "close-camp");
        Follow("Upgrades", "to-upgrades");
        Follow("Tier2_0", "choose-upgrade");
        Follow("BuyUpgrade", "buy-upgrade");
        Follow("UpgradeTree/Close", "close-upgrades");
        Follow("Map1", "second-map");
        Follow("Hero1", "second-hero");
        Follow("BtnStart");
        ArriveIn(SceneName.Gameplay);
    }

    /// <summary>The second map's chests: the free turns first, then the offer of more for a video.</summary>
    public void OpenTheSecondChests()
    {
        ReachTheChests();
        game.ClickWhenReady("OpenAll");
        Follow("Video", "chest-video");
        game.Until(() => Battle.PlayedVideoLucky, Patience, what: "the chests' video");
        game.ClickWhenReady("Notice/Close");
        game.Wait(0.5f);
        game.ClickWhenReady("Onward/Continue");
        ArriveIn(SceneName.WorldMap);
    }

    /// <summary>Back at the world map after the second map: a skill point for the Shieldbearer.</summary>
    public void TrainTheFirstSkill()
    {
        Follow("HeroCamp", "to-camp-again");

        // The camp opens on the Shieldbearer's first skill, so the hand may go straight to the training.
        game.Until(() => IsCoaching, Patience, what: "the skill lesson");
        if (game.CanClick("Skill0"))
        {
            Follow("Skill0", "choose-skill");
        }

        Follow("Train", "train-skill");
        game.ClickWhenReady("CampPopup/Close");
        game.Wait(1f);
    }

    /// <summary>Closes the new-tower card that the first battle opens with.</summary>
    public void ReadCards()
    {
        game.Wait(2f);
        if (game.CanClick("NewTowerPanel(Clone)/Continue"))
        {
            Shoot("card");
            game.Click("NewTowerPanel(Clone)/Continue");
            game.Wait(0.5f);
        }
    }

    public void ArriveIn(SceneName scene) =>
        game.Until(() => Scenes.CurrentName == scene.ToString() && !Loading.Instance.IsLoading, 30f, what: $"the {scene}");

    private void ReachTheChests()
    {
        game.WinBattle();
        game.ClickWhenReady("EndGame/Continue", 30f);
        game.Wait(1f);
    }

    private void Shoot(string? moment)
    {
        if (moment is not null && shot is not null)
        {
            // The picture shows the step as the player reads it, after what came before has closed and the hand has come to rest.
            game.Wait(SettleSeconds);
            shot(moment);
        }
    }
}
