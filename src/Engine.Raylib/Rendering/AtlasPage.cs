using Raylib_cs;

namespace Engine.Raylib.Rendering;

/// <summary>One shared target of the icon atlas, filled in shelves, with the cells given back kept for reuse by size.</summary>
internal sealed class AtlasPage(RenderTexture2D target, int size)
{
    private readonly List<AtlasCell> free = new();
    private int cursorX, cursorY, rowHeight;

    public RenderTexture2D Target { get; } = target;

    public int Size { get; } = size;

    /// <summary>A cell of <paramref name="w"/> × <paramref name="h"/>: a given-back one of that size, or a new one while there is room.</summary>
    public bool TryTake(int w, int h, out AtlasCell cell)
    {
        int reused = free.FindIndex(c => c.Width == w && c.Height == h);
        if (reused >= 0)
        {
            cell = free[reused];
            free.RemoveAt(reused);
            return true;
        }
        if (cursorX + w > Size)
        {
            cursorX = 0;
            cursorY += rowHeight;
            rowHeight = 0;
        }
        cell = null!;
        if (cursorY + h > Size) return false;
        cell = new AtlasCell(this, cursorX, cursorY, w, h);
        cursorX += w;
        rowHeight = Math.Max(rowHeight, h);
        return true;
    }

    public void Free(AtlasCell cell)
    {
        cell.Picture = null;
        free.Add(cell);
    }
}
