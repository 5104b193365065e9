namespace Lanternhold;

/// <summary>The sounds of buttons, popups and the loading doors.</summary>
public sealed record UISound(SoundClip? click, SoundClip? open, SoundClip? close, SoundClip? loadingOpen, SoundClip? loadingClose);

/// <summary>The fanfares of a battle's end.</summary>
public sealed record UIResult(SoundClip? victory, SoundClip? defeat, SoundClip? openLuckyChest);

/// <summary>The sounds of setting out and of getting something.</summary>
public sealed record UIEffect(
    SoundClip? startGameAtMainMenu, SoundClip? startGameAtMapLevel, SoundClip? unlockSuccess,
    SoundClip? upgradeSuccess, SoundClip? buySuccess);

/// <summary>The sounds with which a battle asks for attention.</summary>
public sealed record SfxGameplayNoti(SoundClip? beforeCallEnemy, SoundClip? callEnemy, SoundClip? newEnemyButton, SoundClip? newTipsButton);
