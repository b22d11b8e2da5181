using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Gives each small render texture of a camera that clears to its background colour a lasting cell on a shared
/// page, draws the cameras of a frame into their cells (one target per page, a viewport per camera) and lets the
/// canvas sample the cells straight from the page. Switching render targets and copying pictures is what costs
/// on a software GPU; a page per many icons, never copied, keeps forty live icons cheap.
/// </summary>
/// <remarks>
/// A cell keeps its picture in frames its camera does not draw, as an own target would; so a camera whose view,
/// scene and lights are as they were when it last drew is not drawn again (a still icon costs nothing).
/// </remarks>
internal sealed class IconAtlas
{
    /// <summary>Largest width or height that goes through the atlas.</summary>
    public const int MaxCell = 256;

    /// <summary>Width and height of a page.</summary>
    public const int Size = 1024;

    private readonly List<AtlasPage> pages = new();
    private readonly List<(WeakReference<Engine.Rendering.RenderTexture> Owner, AtlasCell Cell)> owners = new();
    private readonly List<(Engine.Rendering.Camera Camera, AtlasCell Cell)> queued = new();

    public static bool Fits(Engine.Rendering.RenderTexture rt) => rt.Width <= MaxCell && rt.Height <= MaxCell;

    /// <summary>
    /// Queues a camera for this frame's drawing, giving its texture a cell on first use; a camera whose picture would
    /// come out as the one its cell holds is not drawn again.
    /// </summary>
    public void Add(Engine.Rendering.Camera camera, Engine.Rendering.RenderTexture rt)
    {
        // A texture that changed its size gives its cell back for one of the new size.
        if (rt.HostHandle is AtlasCell old && (old.Width != rt.Width || old.Height != rt.Height)) Forget(rt);
        if (rt.HostHandle is not AtlasCell cell)
        {
            cell = Allocate(rt.Width, rt.Height);
            rt.HostHandle = cell;
            owners.Add((new WeakReference<Engine.Rendering.RenderTexture>(rt), cell));
        }
        var picture = Engine.Rendering.PictureSignature.Of(camera);
        if (picture != null && picture == cell.Picture) return;
        cell.Picture = picture;
        queued.Add((camera, cell));
    }

    /// <summary>Draws the queued cameras into their cells, page by page.</summary>
    public void Flush()
    {
        foreach (var page in pages)
        {
            bool begun = false;
            foreach (var (camera, cell) in queued)
            {
                if (!ReferenceEquals(cell.Page, page)) continue;
                if (!begun)
                {
                    Begin(page, queued);
                    if (!SceneRenderer.BeginPass())
                    {
                        RL.EndTextureMode();
                        break;
                    }
                    begun = true;
                }
                Rlgl.DrawRenderBatchActive();
                Rlgl.Viewport(cell.X, cell.Y, cell.Width, cell.Height);
                SceneRenderer.DrawView(camera);
            }
            if (!begun) continue;
            SceneRenderer.EndPass();
            RL.EndTextureMode();
        }
        queued.Clear();
    }

    /// <summary>
    /// Opens a page for this frame's cells: depth cleared once over the page (a whole clear is cheap; one limited to a
    /// cell is a drawn quad with a costly state change), then each queued cell painted in its background colour in
    /// one batch of plain quads, so the cells not drawn this frame keep their pictures.
    /// </summary>
    private static void Begin(AtlasPage page, List<(Engine.Rendering.Camera Camera, AtlasCell Cell)> queued)
    {
        RL.BeginTextureMode(page.Target);
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableColorBlend();
        foreach (var (camera, cell) in queued) // the page's 2D view runs top down; cells are placed bottom up
            if (ReferenceEquals(cell.Page, page)) RL.DrawRectangle(cell.X, Size - cell.Y - cell.Height, cell.Width, cell.Height, RaylibHost.ToRaylib(camera.BackgroundColor));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>A free cell of that size: one a released texture gave back, or a new one on the first page with room.</summary>
    private AtlasCell Allocate(int w, int h)
    {
        foreach (var page in pages)
            if (page.TryTake(w, h, out var cell)) return cell;
        var fresh = new AtlasPage(RL.LoadRenderTexture(Size, Size), Size);
        RL.SetTextureFilter(fresh.Target.Texture, TextureFilter.Bilinear);
        pages.Add(fresh);
        fresh.TryTake(w, h, out var first);
        return first;
    }

    /// <summary>Takes back the cell of a texture that is to be drawn elsewhere or at another size.</summary>
    public void Forget(Engine.Rendering.RenderTexture rt)
    {
        if (rt.HostHandle is not AtlasCell cell) return;
        rt.HostHandle = null;
        cell.Page.Free(cell);
        owners.RemoveAll(o => ReferenceEquals(o.Cell, cell));
    }

    /// <summary>Takes back the cells of textures that were released or are no longer referenced; call once per frame.</summary>
    public void EndFrame()
    {
        for (int i = owners.Count - 1; i >= 0; i--)
        {
            var (owner, cell) = owners[i];
            bool alive = owner.TryGetTarget(out var rt);
            if (alive && !rt!.IsReleased) continue;
            if (alive) rt!.HostHandle = null;
            cell.Page.Free(cell);
            owners.RemoveAt(i);
        }
    }

    public void Unload()
    {
        foreach (var (owner, _) in owners)
            if (owner.TryGetTarget(out var rt)) rt.HostHandle = null;
        owners.Clear();
        foreach (var page in pages) RL.UnloadRenderTexture(page.Target);
        pages.Clear();
        queued.Clear();
    }
}
