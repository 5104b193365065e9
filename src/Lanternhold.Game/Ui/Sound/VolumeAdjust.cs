namespace Lanternhold;

/// <summary>The game's mix.</summary>
public sealed record VolumeAdjust(VolumeAttribute volumeAttribute);

/// <summary>How loud each kind of sound is, from 0 to 1.</summary>
public sealed record VolumeAttribute(float volumeBGM, float volumeUI, float volumeUIEffect, float volumeGameplayEffect);
