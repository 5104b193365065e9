namespace Lanternhold.Content;

/// <summary>The parts of a counter, a statistic or a slot.</summary>
public sealed record IconView(Node Node, Image Icon, Label Label);
