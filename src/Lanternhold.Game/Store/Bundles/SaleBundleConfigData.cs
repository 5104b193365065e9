namespace Lanternhold.Store;

/// <summary>One sale bundle: its goods, its price and when it is offered.</summary>
public sealed class SaleBundleConfigData
{
    public string id = "";
    public string title = "";
    public string productid = "";
    public StoreBundleType bundletype;

    /// <summary>The hours for which a time-limited bundle stays on offer.</summary>
    public int timecountdown;

    /// <summary>The map that must be won first.</summary>
    public int condition;

    public int[] heroid = [];

    /// <summary>How many level-ups the heroes come with.</summary>
    public int herolevel;

    public bool havepet;
    public int[] itemids = [];

    /// <summary>The amount of each of <see cref="itemids"/>; an attack booster keeps its percentage in the first.</summary>
    public int[] itemquatities = [];

    public int gembonus;
    public float originalprice;

    /// <summary>Shown when the store cannot be asked for its price.</summary>
    public float defaultprice;

    public int saleoffpercent;

    /// <summary>A subscription's length in days.</summary>
    public int subcribedur;

    public int vipPoints;

    public int AttackPercent => itemquatities.FirstOrDefault();

    /// <summary>What one day of a subscription brings of each item.</summary>
    public IEnumerable<int> DailyShares() => itemquatities.Select(total => subcribedur == 0 ? 0 : total / subcribedur);
}
