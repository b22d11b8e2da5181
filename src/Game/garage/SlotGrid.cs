namespace MergeGarage.Garage;

/// <summary>The arithmetic of the board's rows: how many bays a row takes and where each bay stands.</summary>
public static class SlotGrid
{
    /// <summary>Vertical distance between two rows.</summary>
    public const float RowPitch = 147f;

    /// <summary>
    /// The anchored positions of <paramref name="slots"/> bays of width <paramref name="slotWidth"/> on a board
    /// <paramref name="boardWidth"/> wide, numbered row by row from the top (at <paramref name="topOffset"/>), left to
    /// right; the gap is what <paramref name="across"/> bays leave in <paramref name="across"/> + 1 parts. Returns the count written.
    /// </summary>
    public static int Layout(int slots, int across, int rows, float boardWidth, float slotWidth, float topOffset, Span<Vector2> positions)
    {
        float gap = (boardWidth - across * slotWidth) / (across + 1);
        int perRow = PerRow(slots, rows);
        int remaining = slots, index = 0;
        for (int r = 0; r < rows; r++)
        {
            int c = Math.Min(perRow, remaining);
            if (remaining - perRow >= 0) remaining -= perRow;
            float y = topOffset - RowPitch * r;
            float x = RowStart(c, gap, slotWidth);
            for (int k = 0; k < perRow; k++)
            {
                if (index + 1 > slots || index >= positions.Length) return index;
                x += gap + slotWidth;
                positions[index++] = new Vector2(x, y);
            }
        }
        return index;
    }

    /// <summary>
    /// Bays per row for <paramref name="slots"/> bays in <paramref name="rows"/> rows: ceil(slots / rows), a real
    /// division (7 bays give rows of 3, 3, 1), once more than twice the rows are in use; 2 below that.
    /// </summary>
    public static int PerRow(int slots, int rows) =>
        slots * 0.5f > rows ? (int)MathF.Ceiling(slots / (float)rows) : 2;

    /// <summary>How far apart a row of <paramref name="count"/> bays spreads them, in bay widths.</summary>
    public static float Spread(int count) => count switch
    {
        1 => 2.0f,
        2 => 1.5f,
        3 => 1.3f,
        4 => 1.25f,
        5 => 1.2f,
        _ => 1.5f,
    };

    /// <summary>The x one step before the row's first bay: bay k (1-based) of the row stands at this + k × (gap + width).</summary>
    public static float RowStart(int count, float gap, float width) =>
        -(gap * (count + 1) + Spread(count) * width * count) / 2f;
}
