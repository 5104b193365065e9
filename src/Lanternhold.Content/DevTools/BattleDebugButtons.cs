/*
 * Adds a panel of cheats to the battle's HUD when developer tools are on, and nothing otherwise.
 * Each button carries a small component on its own node, and that component's method is the click
 * handler, so the component lives as long as its button.
 */
using Lanternhold.DevTools;

namespace Lanternhold.Content;

/// <summary>The developer's buttons on the battle's HUD: more lives, more gold, more speed, a wave to jump to, and how many towers stand.</summary>
internal static class BattleDebugButtons
{
    private const int HealthAmount = 10;
    private const int GoldAmount = 1000;

    public static void Add(Node top)
    {
        if (!LanternholdGame.Options.ShowDeveloperTools)
        {
            return;
        }

        // The plate is 180 wide with 10 taken off either side, so rows have 160: the wave row
        // fills it with 96 + 6 + 58.
        var column = top.Plate("Debug", TopRight(180, 272, 12, 110)).Column("Buttons", Within(10, 10, 10, 10), spacing: 8, alignment: 0.5f);
        var row = column.Row("Gifts", Sized(160, 62), spacing: 8);
        var health = row.RoundButton("MoreHealth", Tone.Red, Icons.Heart, BattleHud.ToolSize);
        health.OnClick(health.Node.Add(new GetMoreHealth { healthAmount = HealthAmount }).OnClick);
        var gold = row.RoundButton("MoreGold", Tone.Wood, Icons.Coin, BattleHud.ToolSize);
        gold.OnClick(gold.Node.Add(new GetMoreMoney { goldAmount = GoldAmount }).OnClick);
        var speed = column.Button("MoreSpeed", Tone.Blue, "X 1", Sized(160, 52), Icons.Speed);
        // The component gets the button's label so that it can replace the starting "X 1".
        speed.OnClick(speed.Node.Add(new GetMoreSpeed { speedText = speed.Label() }).OnClick);
        var wave = column.Row("Wave", Sized(160, 44), spacing: 6);
        var field = wave.TextField("WaveNumber", "Wave", Sized(96, 44), limit: 3);
        var jump = wave.Button("SetWave", Tone.Green, "Set", Sized(58, 44));
        jump.OnClick(jump.Node.Add(new SetCustomWaveTest { waveInput = field }).OnSetWaveBtnClicked);
        var towers = column.Stat("Towers", Icons.Hammer, Style.Number.Sized(20).OneLine, Sized(120, 28));
        towers.Node.Add(new TowerCounter { text = towers.Label });
    }
}
