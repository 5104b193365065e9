using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>
/// Plays the battle that is running, of any mode, as a good ordinary player would: with the pointer, at double speed,
/// and knowing only what the field has shown it.
/// </summary>
public sealed class BattleBot
{
    /// <summary>Seconds of game time after which a battle counts as stalled.</summary>
    public const float LongestBattle = 30 * 60;

    private const float ThinkingSeconds = 0.25f;

    private readonly GameSession game;
    private readonly BotStyle style;
    private readonly Hands hands;
    private readonly Scout scout;
    private readonly Builder builder;
    private readonly HeroCommander commander;
    private readonly WaveCaller caller;
    private readonly double startTime;

    public BattleBot(GameSession game, BotStyle? style = null)
    {
        game.App.MakeCurrent();
        game.Until(() => !Loading.Instance.IsLoading && Battle.TotalWave > 0);
        this.game = game;
        this.style = style ?? BotStyle.Player;
        hands = new Hands(game);
        scout = new Scout();
        builder = new Builder(hands, scout, this.style);
        commander = new HeroCommander(hands, scout);
        caller = new WaveCaller(hands);
        startTime = Time.Elapsed;
    }

    /// <summary>The game time that it has played.</summary>
    public float Seconds => (float)(Time.Elapsed - startTime);

    private static GameData Battle => GameData.Instance;

    private static bool IsDecided => Battle.IsGameOver || Battle.CurrentHealth <= 0;

    /// <summary>Plays until the battle is won or the last life is gone, or until <paramref name="enough"/> holds.</summary>
    /// <exception cref="DriverException">The battle has stalled.</exception>
    public void Play(Func<bool>? enough = null)
    {
        for (int turn = 0; !IsDecided && enough?.Invoke() != true; turn++)
        {
            if (Seconds > LongestBattle || turn * ThinkingSeconds > LongestBattle)
            {
                var left = Battle.ListActiveEnemy.Select(Describe);
                throw new DriverException($"Stalled in wave {Battle.CurrentWave}, {Battle.TotalEnemy} to go: {string.Join(", ", left)}");
            }

            TakeTurn();
            game.Wait(ThinkingSeconds);
        }
    }

    private static string Describe(EnemyModel enemy) =>
        $"{enemy.OriginalParameter.name} {enemy.curState} {enemy.Node.Position} speed {enemy.MovementController.Speed:0.00}" +
        $" slow {enemy.BuffsHolder.GetBuffsValue(BuffKey.Slow)} stun {enemy.BuffsHolder.GetBuffsValue(BuffKey.Stun)}" +
        (enemy.EnemyFindTargetController.Target is { } target ? $" at {target.Node.Name} {target.Node.Position} {Fighting(target)}" : "");

    /// <summary>What the one held up is doing in turn, which tells a fault of the rules from a standing fight.</summary>
    private static string Fighting(CharacterModel unit) =>
        $"({unit.curState}" + (unit is UnitModel { LiveTarget: { } aim } ? $", aiming at {aim.OriginalParameter.name} {aim.Node.Position})" : ", aiming at nothing)") + $" post {unit.GetAssignedPosition()} melee {unit.GetMeleeRange()} ranger {unit.GetRangerRange()}";

    private void TakeTurn()
    {
        // The trial's card of new towers stops the battle until it is read.
        if (UIRootController.Instance.NewTowerInformationUIManager.NewTowerInforPanel is { isOpen: true } card)
        {
            hands.Click(card.Node.Descendants().FirstOrDefault(node => node.Name == "Continue"));
            return;
        }

        if (GameplayManager.Instance.gameSpeedController.GameSpeed == 1 && !Battle.IsVictory)
        {
            hands.Click(UIRootController.Instance.buttonSpeed.Node);
        }

        scout.Watch();
        bool hasBought = builder.Spend();
        if (style.CommandsHeroes)
        {
            commander.Command();
        }

        caller.CallIfReady(isStillBuilding: hasBought);
    }
}
