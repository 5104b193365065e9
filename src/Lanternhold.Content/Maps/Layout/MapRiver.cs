namespace Lanternhold.Content;

/// <summary>Running water, which roads cross by bridges.</summary>
public sealed record MapRiver(Route Course, float Width);
