/*
 * Opens the preview of the last wave by clicking an active call button, then checks that its panel
 * covers no part of the waiting boss on the screen.
 */
namespace Lanternhold.Tests.Battle;

/// <summary>The tyrant's map, whose last wave brings the boss that sleeps in stone beside its gate.</summary>
public sealed class WavePreviewTests() : InBattle(mapId: 11)
{
    [Fact]
    public void The_preview_of_the_boss_wave_leaves_the_waiting_boss_in_sight()
    {
        // Sets the battle just before its last wave, so that the preview shows that one.
        Battle.CurrentWave = Battle.TotalWave - 1;
        Game.Wait(2);
        Game.Click(InMapStartWaveButtonsManager.Instance.Buttons.First(button => button.Node.ActiveSelf).Node);
        Game.Wait(0.2f);

        var panel = UIRootController.Instance.IncomingWavePopupController.content;
        Assert.True(panel.Node.ActiveInHierarchy);
        var boss = Find.Tagged(GeneralVariable.ANIM_BOSS_IN_MAP)!.Position;
        // Three points from the boss's feet upwards stand for its whole figure.
        foreach (var height in new[] { 0f, 0.5f, 1f })
        {
            var point = MainView.ToScreen(boss + new Vector3(0, height, 0));
            Assert.False(panel.ScreenRect.Contains(point), $"The panel at {panel.ScreenRect} hides the boss at {point}.");
        }
    }
}
