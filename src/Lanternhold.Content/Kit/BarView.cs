namespace Lanternhold.Content;

/// <summary>The parts of a bar; set the filling's <see cref="Image.FillAmount"/>.</summary>
public sealed record BarView(Node Node, Image Fill, Label Label);
