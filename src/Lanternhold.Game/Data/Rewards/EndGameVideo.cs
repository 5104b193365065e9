namespace Lanternhold;

/// <summary>The offer to watch a video and fight on after a defeat.</summary>
public sealed record EndGameVideo(EndGameVideoParam param);

/// <summary>How many seconds the offer waits, and how many lives it grants.</summary>
public sealed record EndGameVideoParam(int countDownTimeSecond, int lifeReward);
