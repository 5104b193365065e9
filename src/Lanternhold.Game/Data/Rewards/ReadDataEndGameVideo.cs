namespace Lanternhold;

/// <summary>Answers the terms of the offer to fight on after a defeat.</summary>
public sealed class ReadDataEndGameVideo : Component
{
    public required EndGameVideo endGameVideoParam { get; init; }

    public int GetCountdownTime() => endGameVideoParam.param.countDownTimeSecond;

    public int GetEndGameVideoReward() => endGameVideoParam.param.lifeReward;
}
