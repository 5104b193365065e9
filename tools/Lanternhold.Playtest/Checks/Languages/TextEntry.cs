namespace Lanternhold.Playtest;

/// <summary>One text that a translator writes: the cell of a table or the value of a key.</summary>
/// <param name="Id">What it answers to in every language: a key, or a row's id cells and the column.</param>
/// <param name="Place">Where it stands in its file, for the reader of a problem.</param>
internal sealed record TextEntry(string Id, string Place, string Text);
