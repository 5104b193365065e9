namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Sets the speed of game time.</summary>
public sealed class TimeScaleSetter : Component
{
    public void Set(float value) => Time.Scale = value;
}
