namespace Lanternhold.DevTools;

/// <summary>The four fields in which a designer describes a wave line.</summary>
public sealed record BalanceLineFields(TextField Enemy, TextField Delay, TextField Gate, TextField MinDifficulty)
{
    public void Show(EnemyData line)
    {
        Enemy.Show(line.id);
        Delay.Show(line.time / 1000f);
        Gate.Show(line.gate);
        MinDifficulty.Show(line.minDifficulty);
    }

    /// <summary>None while a field holds no number.</summary>
    public EnemyData? Read(int wave, int formation) =>
        Enemy.TryInt(out int id) && Delay.TryMilliseconds(out int time) && Gate.TryInt(out int gate) && MinDifficulty.TryInt(out int level)
            ? new EnemyData(wave, time, id, false, gate, formation, level)
            : null;
}
