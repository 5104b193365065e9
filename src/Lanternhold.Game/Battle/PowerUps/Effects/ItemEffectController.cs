namespace Lanternhold.Gameplay;

/// <summary>What a power-up does. It stands on the item's button, and takes its numbers from the item's row of the catalogue.</summary>
public abstract class ItemEffectController : CustomMonoBehaviour, ICrowdReady
{
    private int[] customValues = [];

    protected int powerUpItemID { get; private set; }

    /// <summary>How long the effect lasts, in seconds.</summary>
    protected float activationTime { get; private set; }

    /// <summary>Carries the effect out; one that needs a place takes the pointer's.</summary>
    public abstract void CastSkill();

    public virtual void ReadyFor(int enemies)
    {
    }

    protected static Vector2 getTargetVector() => Input.PointerInWorld.XY();

    /// <summary>Takes a field object from its pool and stands it at a point.</summary>
    protected static T Place<T>(string name, Vector2 point) where T : Component
    {
        var node = SpawnFX.Instance.GetObjectByName(name);
        node.Position = point.ToVector3();
        node.SetActive(true);
        return node.Require<T>();
    }

    protected int Value(int index) => customValues[index];

    /// <summary>A value that the catalogue gives in pixels, in world units.</summary>
    protected float Distance(int index) => TableUnits.WorldUnits(Value(index));

    protected void ReportToQuests() => GameEventCenter.Instance.Trigger(
        GameEventType.EventUseItem, new EventTriggerData(EventTriggerType.UseItem, powerUpItemID, 1, forceSaveProgress: true));

    /// <summary>Acts a frame from now, at the point where the pointer is now.</summary>
    protected void NextFrameAtTarget(Action<Vector2> act)
    {
        var target = getTargetVector();
        CallAfter(0f, () => act(target));
    }

    protected override void OnStarted()
    {
        var powerUpItem = Node.Require<PowerUpItem>();
        var catalogue = PowerUpItemParameter.Instance;
        powerUpItemID = powerUpItem.powerUpItemID;
        customValues = catalogue.GetCustomValue(powerUpItemID) ?? [];
        activationTime = TableUnits.Seconds(catalogue.GetWeaponActivationTime(powerUpItemID));
        powerUpItem.cooldownTime = TableUnits.Seconds(catalogue.GetCooldownTime(powerUpItemID));
    }
}
