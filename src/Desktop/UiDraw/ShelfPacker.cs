namespace Highline.Desktop.UiDraw;

/// <summary>
/// Places rectangles in a square sheet in rows ("shelves") whose heights are rounded up, so images of
/// similar height share a row. Nothing is freed one by one: when the sheet is full it is reset whole.
/// </summary>
public sealed class ShelfPacker
{
    private const int RowStep = 8;
    private readonly List<(int y, int height, int used)> shelves = new();
    private int bottom;

    public ShelfPacker(int side) => this.side = side;

    public int side { get; }

    public void Reset()
    {
        shelves.Clear();
        bottom = 0;
    }

    /// <summary>The top-left corner for a w×h rectangle, or false when the sheet has no room left.</summary>
    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w <= 0 || h <= 0 || w > side || h > side) return false;
        int rowHeight = (h + RowStep - 1) / RowStep * RowStep;
        int best = -1;
        for (int i = 0; i < shelves.Count; i++)
        {
            var s = shelves[i];
            // A row much taller than the rectangle would waste the difference along its whole length.
            if (s.height >= h && s.height <= rowHeight * 2 && side - s.used >= w && (best < 0 || s.height < shelves[best].height))
                best = i;
        }
        if (best < 0)
        {
            if (side - bottom < rowHeight) return false;
            shelves.Add((bottom, rowHeight, 0));
            bottom += rowHeight;
            best = shelves.Count - 1;
        }
        var shelf = shelves[best];
        x = shelf.used;
        y = shelf.y;
        shelves[best] = (shelf.y, shelf.height, shelf.used + w);
        return true;
    }
}
