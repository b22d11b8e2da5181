using System.Numerics;
using Engine.Hosting;
using Engine.Raylib.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The desktop host: a resizable portrait window with the game letterboxed at 9:16, the mouse as the one
/// touch and Escape as the back button. Focus loss only tells the game; minimising pauses it until the
/// window comes back; closing runs the quit sequence (which waits for pending saves) and exits.
/// </summary>
public static class RaylibHost
{
    private static RenderTexture2D gameTarget;
    private static Letterbox box;
    private static int fittedWidth, fittedHeight;
    private static string? screenshotAfterFrame;

    /// <summary>Saves the window as PNG once the current frame is shown; for tools that photograph several screens in one run.</summary>
    public static void RequestScreenshot(string path) => screenshotAfterFrame = path;

    /// <summary>The picture fills the window exactly: the game draws straight into it, with no target to copy.</summary>
    private static bool direct;

    /// <summary>
    /// For the benchmarks' floors: the game runs but nothing of it is drawn, the frame only cleared and presented —
    /// through a target copied to the window, or straight into the window.
    /// </summary>
    public static WindowFloor Floor { get; set; }

    /// <summary>The area the last frame's widgets drew, in screens (see the canvas renderer).</summary>
    public static double WidgetCoverage => CanvasRenderer.Coverage;

    /// <summary>Opens the window, runs the game until it quits, runs the quit sequence and closes the window.</summary>
    public static RaylibHostResult Run(RaylibHostOptions options)
    {
        if (DisplayCheck.Problem() is { } problem)
        {
            Log.Error($"The window could not be opened: {problem}");
            return RaylibHostResult.WindowFailed;
        }
        FontLibrary.Choose(options.FontFile);
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        // Hidden until it is sized for its monitor; no multisampling: the game draws into its own target, the window only shows it.
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        RL.InitWindow(WindowSize.Minimum.Width, WindowSize.Minimum.Height, options.Title);
        if (!RL.IsWindowReady())
        {
            Log.Error("The window could not be opened (no display or no OpenGL 3.3).");
            return RaylibHostResult.WindowFailed;
        }
        RL.SetExitKey(KeyboardKey.Null); // Escape is the game's back button
        RL.SetWindowMinSize(WindowSize.Minimum.Width, WindowSize.Minimum.Height);
        FitToMonitor(options.PreferredWindowHeight);
        RL.ClearWindowState(ConfigFlags.HiddenWindow);
        Clipboard.Backend = (() => RL.GetClipboardText_() ?? "", text => RL.SetClipboardText(text));
        Engine.Rendering.RenderTexture.ReadBack = Rendering.GpuTextures.ReadBack;
        var audio = RaylibAudio.TryOpen();
        AudioOutput.Backend = audio;

        Resize();
        try
        {
            SceneManager.LoadScene(options.StartScene);
            return RunFrames(options, audio);
        }
        finally
        {
            // Also after an error: the quit path lets the last snapshot of the player's state reach the disk.
            QuitSequence.Run();
            SceneRenderer.Unload();
            CanvasRenderer.Unload();
            if (gameTarget.Id != 0) RL.UnloadRenderTexture(gameTarget);
            gameTarget = default;
            audio?.Close();
            AudioOutput.Backend = null;
            Clipboard.Backend = null;
            Engine.Rendering.RenderTexture.ReadBack = null;
            RL.CloseWindow();
        }
    }

    /// <summary>Sizes the window for the monitor it opened on and centres it there.</summary>
    private static void FitToMonitor(int preferredHeight)
    {
        int monitor = RL.GetCurrentMonitor();
        int monitorWidth = RL.GetMonitorWidth(monitor), monitorHeight = RL.GetMonitorHeight(monitor);
        var size = WindowSize.ForMonitor(monitorWidth, monitorHeight, preferredHeight);
        RL.SetWindowSize(size.Width, size.Height);
        if (monitorWidth <= 0 || monitorHeight <= 0) return;
        var origin = RL.GetMonitorPosition(monitor);
        RL.SetWindowPosition((int)origin.X + (monitorWidth - size.Width) / 2, (int)origin.Y + (monitorHeight - size.Height) / 2);
    }

    private static RaylibHostResult RunFrames(RaylibHostOptions options, RaylibAudio? audio)
    {
        bool focused = true, paused = false;
        int frames = 0;
        Scene? trimmedAfter = null;
        while (true)
        {
            if (RL.WindowShouldClose() || Application.QuitRequested) return RaylibHostResult.Closed;
            ApplyFrameRate();

            bool minimised = RL.IsWindowMinimized();
            if (minimised != paused)
            {
                paused = minimised;
                audio?.SetAllPaused(paused); // a paused phone app is silent too
                Application.RaisePause(paused);
            }
            bool hasFocus = RL.IsWindowFocused();
            if (hasFocus != focused && !paused)
            {
                focused = hasFocus;
                Application.RaiseFocus(focused);
            }
            if (paused)
            {
                // A paused phone app does not run; keep the window alive without ticking the game.
                RL.BeginDrawing();
                RL.EndDrawing();
                continue;
            }

            // Against the window size last fitted: an odd spare pixel would otherwise rebuild the target every frame.
            if (RL.IsWindowResized() || RL.GetScreenWidth() != fittedWidth || RL.GetScreenHeight() != fittedHeight) Resize();
            FeedInput();
            ApplyCursor();

            float dt = RL.GetFrameTime();
            bool throughTarget = Floor == WindowFloor.ThroughTarget || (!direct && Floor == WindowFloor.None);
            // Straight into the window: the frame opens before the game draws and closes (swaps) after.
            if (!throughTarget) RL.BeginDrawing();
            FrameLoop.RunFrame(dt, throughTarget ? DrawThroughTarget : DrawDirect);
            audio?.Update();
            if (throughTarget) Present();
            else RL.EndDrawing();
            frames++;
            // A scene's load frees the one before it: that memory goes back rather than staying resident.
            if (!ReferenceEquals(trimmedAfter, SceneManager.ActiveScene))
            {
                trimmedAfter = SceneManager.ActiveScene;
                NativeHeap.Trim();
            }
            if (screenshotAfterFrame is { } requested)
            {
                screenshotAfterFrame = null;
                SaveScreenshot(requested);
            }

            if (options.Frames is { } limit && frames >= limit)
            {
                if (options.ScreenshotPath != null && !SaveScreenshot(options.ScreenshotPath)) return RaylibHostResult.ScreenshotFailed;
                return RaylibHostResult.Closed;
            }
        }
    }

    private static void ApplyFrameRate()
    {
        int target = Application.TargetFrameRate;
        RL.SetTargetFPS(target <= 0 ? 60 : target == Application.UnlimitedFrameRate ? 0 : Math.Min(target, 240));
    }

    private static void Resize()
    {
        fittedWidth = RL.GetScreenWidth();
        fittedHeight = RL.GetScreenHeight();
        box = Letterbox.Fit(fittedWidth, fittedHeight);
        if (gameTarget.Id != 0) RL.UnloadRenderTexture(gameTarget);
        gameTarget = default;
        direct = box.X == 0 && box.Y == 0 && box.Width == fittedWidth && box.Height == fittedHeight;
        Screen.SetSize(box.Width, box.Height);
    }

    private static readonly HashSet<KeyboardKey> quickPresses = new();

    private static void FeedInput()
    {
        var p = box.ToScreen(RL.GetMousePosition());
        Input.FeedPointerPosition(p);
        if (RL.IsMouseButtonPressed(MouseButton.Left)) Input.FeedPointerDown(p);
        if (RL.IsMouseButtonReleased(MouseButton.Left)) Input.FeedPointerUp(p);
        Input.FeedScroll(RL.GetMouseWheelMoveV());
        // A key pressed and let go between two frames (a quick tap, or a slow frame) leaves no state change to see,
        // only its entry in the press queue: it still counts as pressed, and as let go in the same frame.
        quickPresses.Clear();
        for (int k = RL.GetKeyPressed(); k != 0; k = RL.GetKeyPressed()) quickPresses.Add((KeyboardKey)k);
        foreach (var (key, code) in KeyMap.Pairs)
        {
            bool pressed = RL.IsKeyPressed(key) || quickPresses.Contains(key);
            if (pressed) Input.FeedKeyDown(code);
            if (RL.IsKeyReleased(key) || (pressed && !RL.IsKeyDown(key))) Input.FeedKeyUp(code);
        }
        for (int c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed()) Input.FeedText(char.ConvertFromUtf32(c));
        if (RL.IsKeyPressed(KeyboardKey.F8)) CycleReachability();
    }

    private static CursorLockMode appliedLock;
    private static bool appliedVisible = true;

    /// <summary>Takes over the pointer lock and visibility the game asked for, when they change.</summary>
    private static void ApplyCursor()
    {
        if (Cursor.LockState != appliedLock)
        {
            appliedLock = Cursor.LockState;
            if (appliedLock == CursorLockMode.Locked) RL.DisableCursor();
            else
            {
                RL.EnableCursor();
                appliedVisible = true; // enabling shows it again
            }
        }
        if (Cursor.Visible == appliedVisible || appliedLock == CursorLockMode.Locked) return;
        appliedVisible = Cursor.Visible;
        if (appliedVisible) RL.ShowCursor();
        else RL.HideCursor();
    }

    /// <summary>F8 steps through the three network states so offline paths can be tried on a desktop.</summary>
    private static void CycleReachability()
    {
        Application.InternetReachability = Application.InternetReachability switch
        {
            NetworkReachability.ReachableViaLocalAreaNetwork => NetworkReachability.NotReachable,
            NetworkReachability.NotReachable => NetworkReachability.ReachableViaCarrierDataNetwork,
            _ => NetworkReachability.ReachableViaLocalAreaNetwork,
        };
        Log.Info($"Network reachability is now {Application.InternetReachability}.");
    }

    private static void DrawThroughTarget()
    {
        if (Floor == WindowFloor.None) SceneRenderer.DrawOffscreenTargets();
        // Made when first needed: a window the picture fills is drawn into directly and needs none.
        if (gameTarget.Id == 0)
        {
            gameTarget = RL.LoadRenderTexture(box.Width, box.Height);
            RL.SetTextureFilter(gameTarget.Texture, TextureFilter.Bilinear);
        }
        RL.BeginTextureMode(gameTarget);
        DrawPicture();
        RL.EndTextureMode();
    }

    private static void DrawDirect()
    {
        // Offscreen pictures bind targets of their own; the end of each binds the window again.
        if (Floor == WindowFloor.None) SceneRenderer.DrawOffscreenTargets();
        DrawPicture();
    }

    private static void DrawPicture()
    {
        var bg = Engine.Rendering.RenderSettings.BackgroundColor;
        RL.ClearBackground(ToRaylib(bg));
        if (Floor != WindowFloor.None)
        {
            CanvasRenderer.Coverage = 0;
            return;
        }
        // What an opaque page covers all over is not drawn: neither the 3D scene nor the canvases under it.
        SceneRenderer.Draw(box.Width, box.Height, covered: CanvasRenderer.Cull(box.Width, box.Height));
        CanvasRenderer.Draw(box.Width, box.Height);
    }

    private static void Present()
    {
        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.Black);
        var src = new Rectangle(0, 0, gameTarget.Texture.Width, -gameTarget.Texture.Height);
        var dst = new Rectangle(box.X, box.Y, box.Width, box.Height);
        // Translucent widgets leave the target's alpha below 1; shown with blending, the black behind
        // would darken them. The game screen is opaque, so it is copied without blending.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        RL.DrawTexturePro(gameTarget.Texture, src, dst, Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        RL.EndDrawing();
    }

    private static bool SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        bool ok;
        try
        {
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            var image = RL.LoadImageFromScreen();
            // Drawn straight into the window, translucent widgets leave its alpha below 1: the picture is opaque.
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            ok = RL.ExportImage(image, full);
            RL.UnloadImage(image);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ok = false;
        }
        if (ok) Log.Notice($"Screenshot saved to '{full}'.");
        else Log.Error($"The screenshot could not be saved to '{full}'.");
        return ok;
    }

    internal static Raylib_cs.Color ToRaylib(Color c) =>
        new((byte)(Math.Clamp(c.R, 0, 1) * 255), (byte)(Math.Clamp(c.G, 0, 1) * 255), (byte)(Math.Clamp(c.B, 0, 1) * 255), (byte)(Math.Clamp(c.A, 0, 1) * 255));
}
