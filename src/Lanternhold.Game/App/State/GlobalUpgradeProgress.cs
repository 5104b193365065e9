using Lanternhold.WYX.Core.Architecture.WritableData;

namespace Lanternhold.Middle;

/// <summary>A count of stars spent on global upgrades, as a framework asset. The upgrade tree itself keeps its own save store.</summary>
public sealed class GlobalUpgradeProgress : WritableScriptableObject<GlobalUpgradeProgressData>
{
    public void ResetData()
    {
        CopyDefaultDataToCurrentData();
        Data.StarsSpent = 0;
    }
}
