namespace Lanternhold.Online;

/// <summary>The backup of the daily allowances: the very fields of the save record.</summary>
public sealed record UserData_FreeResources : FreeResourcesData;
