using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Draws many small render-texture cameras into cells of one shared target, then copies each cell into its
/// own texture. Switching render targets is what costs on a software GPU (each switch flushes a whole
/// pass); one target with a viewport per camera, then plain copies, keeps forty live icons cheap.
/// </summary>
internal sealed class IconAtlas
{
    /// <summary>Largest width or height that goes through the atlas.</summary>
    public const int MaxCell = 256;

    private const int Size = 1024;
    private const uint GlReadFramebuffer = 0x8CA8, GlDrawFramebuffer = 0x8CA9, GlFramebuffer = 0x8D40;
    private const int GlColorBufferBit = 0x4000;

    private readonly List<(Engine.Rendering.Camera Camera, RenderTexture2D Target, int X, int Y, int W, int H)> cells = new();
    private RenderTexture2D page;
    private int cursorX, cursorY, rowHeight;

    // The binding in Raylib-cs 7.0.2 lacks the arguments; raylib's own function takes nine.
    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int bufferMask);

    public static bool Fits(Engine.Rendering.RenderTexture rt) => rt.Width <= MaxCell && rt.Height <= MaxCell;

    /// <summary>Queues a camera that clears to its background colour; draws the queued ones first when the page is full.</summary>
    public void Add(Engine.Rendering.Camera camera, RenderTexture2D target, int w, int h)
    {
        if (cursorX + w > Size)
        {
            cursorX = 0;
            cursorY += rowHeight;
            rowHeight = 0;
        }
        if (cursorY + h > Size) Flush();
        cells.Add((camera, target, cursorX, cursorY, w, h));
        cursorX += w;
        rowHeight = Math.Max(rowHeight, h);
    }

    /// <summary>Draws the queued cameras into their cells and copies each cell to its texture.</summary>
    public void Flush()
    {
        if (cells.Count > 0)
        {
            if (page.Id == 0) page = RL.LoadRenderTexture(Size, Size);
            RL.BeginTextureMode(page);
            // One whole clear is cheap; a clear limited to a cell is a drawn quad with a costly state change.
            // So: clear all depth at once, then paint every cell's background in one batch of plain quads.
            RL.ClearBackground(Raylib_cs.Color.Blank);
            Rlgl.DisableColorBlend();
            foreach (var c in cells) // the page's 2D view runs top down; cells are placed bottom up
                RL.DrawRectangle(c.X, Size - c.Y - c.H, c.W, c.H, RaylibHost.ToRaylib(c.Camera.BackgroundColor));
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
            foreach (var c in cells)
            {
                Rlgl.DrawRenderBatchActive();
                Rlgl.Viewport(c.X, c.Y, c.W, c.H);
                SceneRenderer.DrawCamera(c.Camera, Engine.Rendering.CameraClearFlags.Nothing);
            }
            Rlgl.DrawRenderBatchActive();
            RL.EndTextureMode();
            foreach (var c in cells)
            {
                Rlgl.BindFramebuffer(GlReadFramebuffer, page.Id);
                Rlgl.BindFramebuffer(GlDrawFramebuffer, c.Target.Id);
                BlitFramebuffer(c.X, c.Y, c.X + c.W, c.Y + c.H, 0, 0, c.W, c.H, GlColorBufferBit);
            }
            Rlgl.BindFramebuffer(GlFramebuffer, 0);
        }
        cells.Clear();
        cursorX = cursorY = rowHeight = 0;
    }

    public void Unload()
    {
        if (page.Id != 0) RL.UnloadRenderTexture(page);
        page = default;
        cells.Clear();
    }
}
