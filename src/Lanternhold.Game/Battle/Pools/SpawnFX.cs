/*
 * Registers effect templates and lends out their copies switched off, so that a caller can place
 * and set one up before activating it. Taking a copy throws when its pool is not open. Push gives
 * the copy back and moves it to PoolPosition.
 */
namespace Lanternhold.Gameplay;

/// <summary>Keeps the pools of effects and dropped things. All come inactive: the caller places and starts them.</summary>
public sealed partial class SpawnFX : Spawner<SpawnFX>
{
    public const string Folder = "FXs/";

    public required Template DroppedGem { get; init; }

    /// <summary>
    /// With the default of 0 the pool is opened without asking for copies in advance.
    /// </summary>
    public void InitFX(string effectName, int numberOfAllocate = 0) => Register(Folder + effectName, numberOfAllocate);

    public void InitExtendObject(Template template, int count = 0) => Pools.Register(template, count);

    public EffectController GetEffect(string name) => TakeInactive(name).Require<EffectController>();

    public EffectController GetExplosion(string name) => GetEffect(name);

    public Node GetObjectByName(string name) => TakeInactive(name);

    public GemController GetDroppedGem() => TakeInactive(DROPPED_GEM_NAME).Require<GemController>();

    public DroppedGoldController GetDroppedGold() => TakeInactive(DROPPED_GOLD_NAME).Require<DroppedGoldController>();

    /// <summary>
    /// Not pooled: this component sits on the main camera, so it must not be handed to Push.
    /// </summary>
    public FrostEffect GetFrostEffectOnCamera() => Camera.Main!.Node.Require<FrostEffect>();

    public void Push(EffectController effect) => Push(effect.Node);

    protected override void OnCreated() => InitExtendObject(DroppedGem);
}
