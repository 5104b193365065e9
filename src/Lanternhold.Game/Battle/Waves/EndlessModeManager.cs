namespace Lanternhold.Gameplay;

/// <summary>The counters of a tournament, which repeats the end of its wave table with ever stronger enemies.</summary>
public sealed class EndlessModeManager : Component
{
    private bool increased;

    public int waveLoopBegin { get; private set; }

    public int waveLoopEnd { get; private set; }

    /// <summary>For each loop.</summary>
    public float healthIncreasePercentage { get; private set; }

    /// <summary>For each loop.</summary>
    public float damageIncreasePercentage { get; private set; }

    public int LoopAmount { get; private set; }

    public int TotalWavesPassed { get; private set; }

    /// <summary>The table has been played through once.</summary>
    public bool IsLastEnemyInNormalWave { get; private set; }

    /// <summary>The wave that the loop plays next.</summary>
    public int CurrentWaveEndless { get; private set; }

    public void Init()
    {
        var season = MapRuleParameter.Instance;
        CurrentWaveEndless = waveLoopBegin = season.GetEndlessWaveLoopBegin();
        waveLoopEnd = season.GetEndlessWaveLoopEnd();
        healthIncreasePercentage = season.GetEndlessHealthIncreasePercentage();
        damageIncreasePercentage = season.GetEndlessDamageIncreasePercentage();
        LoopAmount = waveLoopEnd < waveLoopBegin ? 1 : 0;
        TotalWavesPassed = 0;
        IsLastEnemyInNormalWave = false;
    }

    public void IncreaseWavePassed() => TotalWavesPassed++;

    public void SetLastEnemyInNormalWave() => IsLastEnemyInNormalWave = true;

    public void IncreaseLoopAmount() => LoopAmount++;

    public void FirstTimeIncreaseLoopAmount()
    {
        if (!increased)
        {
            increased = true;
            IncreaseLoopAmount();
        }
    }

    public void IncreaseCurrentWaveEndless()
    {
        if (++CurrentWaveEndless > waveLoopEnd)
        {
            IncreaseLoopAmount();
            CurrentWaveEndless = waveLoopBegin;
        }
    }

    /// <summary>The wave whose call buttons follow this one.</summary>
    public int WaveAfter(int wave)
    {
        var lastWave = IsLastEnemyInNormalWave ? waveLoopEnd : GameData.Instance.TotalWave - 1;
        return wave >= lastWave || wave + 1 >= GameData.Instance.TotalWave ? waveLoopBegin : wave + 1;
    }
}
