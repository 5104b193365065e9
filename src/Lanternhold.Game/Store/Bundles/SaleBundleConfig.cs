namespace Lanternhold.Store;

/// <summary>The sheet of sale bundles, one row for each product.</summary>
public sealed class SaleBundleConfig : Sheet<SaleBundleConfigData>;
