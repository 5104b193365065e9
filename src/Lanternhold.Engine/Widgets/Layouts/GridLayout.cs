namespace Lanternhold.Engine;

/// <summary>Centres children in equal cells, in reading order, as many to a row as fit.</summary>
public sealed class GridLayout : GroupLayout
{
    public required Vector2 CellSize { get; set; }

    /// <summary>A last row that is not full follows the alignment instead of starting at the left.</summary>
    public bool AlignsLastRow { get; set; }

    /// <summary>How many cells a row holds at the present width.</summary>
    public int Columns => Math.Max(1, (int)((Widget.Size.X - (2f * Padding) + Spacing) / (CellSize.X + Spacing)));

    protected override void Place(List<Widget> members)
    {
        var pitch = CellSize + new Vector2(Spacing);
        int columns = Columns;
        int rows = Math.Max(1, (members.Count + columns - 1) / columns);
        var block = MakeRoom((new Vector2(columns, rows) * pitch) - new Vector2(Spacing), growsDown: true);
        for (int i = 0; i < members.Count; i++)
        {
            int rowsBelow = rows - 1 - (i / columns);
            float indent = AlignsLastRow && rowsBelow == 0 ? ((rows * columns) - members.Count) * Alignment.X : 0f;
            var cell = block.Min + (new Vector2(indent + (i % columns), rowsBelow) * pitch);
            PutCorner(members[i], cell + ((CellSize - members[i].Size) / 2f));
        }
    }
}
