/*
 * Drives a GameSession through the early lessons by clicking node paths, so that tests share one
 * route through the game. Follow and TapSpot wait until the hand is shown and their target takes
 * clicks, then click it and let 0.6 seconds pass. The longer methods chain such steps and assert
 * game state between them. Each starts where the one before it ended: first battle entered, its
 * lessons played, skill cast, battle won and chests opened, then the world map.
 */
using Lanternhold.Gameplay;
using Lanternhold.Tutorial;

namespace Lanternhold.Tests;

/// <summary>Plays the lessons as a new player does: only what the hand points at can be clicked, and the hand must point at it.</summary>
internal sealed class LessonRoad(GameSession game)
{
    private const string Hand = "Coach/Lesson/Hand";

    public static GameData Battle => GameData.Instance;

    public bool IsCoaching => game.IsShown(Hand);

    /// <summary>Waits for the hand, then clicks what it points at.</summary>
    public void Follow(string path, float timeout = 20f)
    {
        // The hand may still be up for an earlier step, so the path must be clickable in the same
        // check before the click is made.
        game.Until(() => IsCoaching && game.CanClick(path), timeout, what: $"the hand at {path}");
        game.Click(path);
        game.Wait(0.6f);
    }

    /// <summary>Taps the hole in the shade over a spot on the map.</summary>
    public void TapSpot(float timeout = 20f)
    {
        game.Until(() => IsCoaching && game.CanClick("Coach/Lesson/Spot"), timeout, what: "the hand at a spot");
        game.Click("Coach/Lesson/Spot");
        game.Wait(0.6f);
    }

    /// <summary>Taps the map through the hole in the shade, where no button lies.</summary>
    public void TapThroughHole(Vector3 point)
    {
        // No button means no path to test, so the hand alone is the signal, and the caller must
        // pass a point that lies in the hole.
        game.Until(() => IsCoaching, 20f, what: "the hand on the map");
        game.ClickWorld(point);
        game.Wait(0.6f);
    }

    public void AssertCovered(string path) => Assert.False(game.CanClick(path), $"{path} can be clicked beside the lesson");

    public void EnterFirstBattle()
    {
        game.ClickWhenReady("Start");
        Follow("Map0");
        AssertCovered("Map1");
        Follow("Hero2");
        Follow("BtnStart");
        game.Until(() => Scenes.CurrentName == GameApplication.GameplaySceneName && !Loading.Instance.IsLoading, 20f);
    }

    /// <summary>The four lessons that share one key: a tower, the hero, the first wave, the speed.</summary>
    public void PlayFirstBattleLessons()
    {
        Assert.False(game.IsShown("Tools/Speed"));
        Assert.False(game.IsShown("Wave Buttons/Holder"));
        Assert.False(game.IsShown("Portraits"));
        CloseCards();
        TapSpot();
        Follow("BuyMenu/Archer");
        // The first click only chooses the tower; this second one builds it, so the count is
        // awaited here and not earlier.
        game.Click("BuyMenu/Archer");
        game.Until(() => Battle.ListActiveTower.Count == 1);
        Follow("Portraits/Hero Button");
        var hero = HeroesManager.Instance.GetHero(HeroId.Shieldbearer)!;
        // Taken before the tap, so the wait below ends once the hero has started to move, not when
        // he arrives.
        var before = hero.Node.Position;
        TapSpot();
        game.Until(() => hero.Node.Position != before);
        Follow("Holder/ButtonStartWave");
        // The first click shows what the wave brings and the second calls it, so the battle counts
        // as started only after this one.
        game.Click("Holder/ButtonStartWave");
        game.Until(() => Battle.IsGameStart);
        Follow("Tools/Speed");
        Assert.True(GameplayTutorialManager.Instance.IsTutorialDone());
        Assert.True(game.IsShown("Wave Buttons/Holder") && game.IsShown("Portraits"));
    }

    public void CastTheSkillWhenAsked()
    {
        // The skill lesson comes with a later wave, so it gets 120 seconds in place of the usual
        // 20; the first wave must already be called.
        Follow("Hero Skills/Hero Skill Button", timeout: 120f);
        TapThroughHole(game.NodeAt("SkillMark").Position);
        Assert.True(ReadWriteDataTutorial.Instance.GetTutorialStatus(ReadWriteDataTutorial.TUTORIAL_ID_HERO_SKILL));
    }

    public void WinAndOpenTheFirstChests()
    {
        game.WinBattle();
        game.ClickWhenReady("EndGame/Continue", 30f);
        for (int page = 0; page < 3; page++)
        {
            game.ClickWhenReady("ChestIntro/Next");
            game.Wait(0.3f);
        }

        Assert.False(game.IsShown("LuckyChest/Onward"));
        Follow("Chest0");
        Assert.True(ReadWriteDataHero.Instance.IsHeroOwned(HeroId.Stormbow));
        Follow("OpenAll");
        Follow("Onward/Continue");
        game.Until(() => Scenes.CurrentName == GameApplication.WorldMapSceneName && !Loading.Instance.IsLoading, 30f);
    }

    /// <summary>The first return: the camp, the upgrades, then the second map's team.</summary>
    public void PlayWorldMapLessons()
    {
        Follow("HeroCamp");
        AssertCovered("Upgrades");
        Follow("CampHero1");
        Follow("LevelUp");
        Assert.True(ReadWriteDataHero.Instance.GetCurrentHeroLevel(HeroId.Stormbow) > 0);
        Follow("CampPopup/Close");
        Follow("Upgrades");
        Follow("Tier2_0");
        int stars = ReadWriteDataPlayerCurrency.Instance.GetCurrentStar();
        Follow("BuyUpgrade");
        Assert.Equal(0, ReadWriteDataGlobalUpgrade.Instance.GetCurrentUpgradeLevel(TowerId.Cannon));
        Follow("UpgradeTree/Close");
        // The key is set once the upgrade tree is closed, though the hand still leads on through
        // the second map's team.
        Assert.True(ReadWriteDataTutorial.Instance.GetTutorialStatus(ReadWriteDataTutorial.TUTORIAL_ID_WORLD_MAP));
        _ = stars;
        Follow("Map1");
        Follow("Hero1");
        Follow("BtnStart");
        game.Until(() => Scenes.CurrentName == GameApplication.GameplaySceneName && !Loading.Instance.IsLoading, 20f);
    }

    public void CloseCards()
    {
        // The card may or may not come. The wait gives it time to appear, and without one the
        // method goes on and does not fail.
        game.Wait(2f);
        if (game.CanClick("NewTowerPanel(Clone)/Continue"))
        {
            game.Click("NewTowerPanel(Clone)/Continue");
            game.Wait(0.5f);
        }
    }
}
