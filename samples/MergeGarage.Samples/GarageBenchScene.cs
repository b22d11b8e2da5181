// Sample "bench-garage": the real launch into a full garage, timed in the window for the benchmark.
// Run: dotnet run --project samples/MergeGarage.Samples -- --scene bench-garage
using System.Diagnostics;
using System.Globalization;
using Engine.Raylib;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Progression;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Samples;

/// <summary>
/// "bench-garage": the real launch into the garage in the window, then, drawing as fast as the host allows, screens
/// taking turns: the floors (an empty frame through a target and copied, the window only cleared and swapped), a full
/// board of twelve paying cars with the showcase car and the currency figures, that garage with the shop open, and
/// the prize wheel spinning over it. Prints the wall time from the launch to an interactive garage and each screen's
/// median frame and allocations, then plays (buys, shop, wheel, taps) for "MERGEGARAGE_BENCH_PLAY_SECONDS" (none
/// when unset) and prints the resident memory, then quits.
/// </summary>
public static class GarageBenchScene
{
    public const string SceneName = "bench-garage";

    /// <summary>Every figure's line starts with this.</summary>
    public const string FigurePrefix = "garage window, ";

    /// <summary>Seconds of play before the memory figures; unset: none.</summary>
    public const string PlayVariable = "MERGEGARAGE_BENCH_PLAY_SECONDS";

    public static void Register() => SceneManager.Register(SceneName, _ => Build());

    private static void Build()
    {
        var timer = new GameObject("GarageBench").AddComponent<FrameTimer>();
        EngineObject.DontDestroyOnLoad(timer.GameObject);
    }

    /// <summary>Starts the game's own launch, waits for the garage, fills it, then times the screens and plays.</summary>
    private sealed class FrameTimer : Behaviour
    {
        private readonly Stopwatch clock = new();
        private readonly List<(double Seconds, long Bytes)> resident = new();
        private FrameTurns? turns;
        private double launchSeconds = -1, playUntil = -1, nextStep;
        private int step;

        protected override void Start()
        {
            clock.Start();
            SceneManager.LoadScene(GameScenes.Loading);
        }

        protected override void Update()
        {
            if (launchSeconds < 0)
            {
                if (UIGameMain.Instance is not { } main || !main.isActive() || main.m_OneKeyBuyBtn is not { Interactable: true }) return;
                launchSeconds = clock.Elapsed.TotalSeconds;
                FillBoard(main);
                Application.TargetFrameRate = Application.UnlimitedFrameRate;
                turns = GameObject.AddComponent<FrameTurns>();
                turns.Prefix = FigurePrefix;
                turns.Screens =
                [
                    ("empty frame through a target", () => Show(WindowFloor.ThroughTarget)),
                    ("empty frame, clear and swap", () => Show(WindowFloor.ClearAndSwap)),
                    ("garage, full board", () => Show(WindowFloor.None)),
                    ("garage with the shop open", () => Show(WindowFloor.None, PageMgr.ShowPage<UIShop>)),
                    ("prize wheel spinning", () => Show(WindowFloor.None, SpinWheel)),
                ];
                turns.Done = StartPlay;
                return;
            }
            CloseAd();
            if (playUntil < 0) return;
            double now = clock.Elapsed.TotalSeconds;
            if (now >= nextStep)
            {
                nextStep = now + 1.0;
                Play(step++);
                resident.Add((now, Environment.WorkingSet));
            }
            if (now < playUntil) return;
            ReportMemory();
            Application.Quit();
        }

        // Every floor and screen starts from the bare garage.
        private static void Show(WindowFloor floor, Action? open = null)
        {
            if (PageMgr.Find<UIWheelsurf>() is { } wheel)
            {
                // A spin left running would open its reward page over a later screen.
                wheel.tween?.Kill();
                wheel.m_IsComplete = true;
            }
            PageMgr.ClosePage<UISpinReward>();
            PageMgr.ClosePage<UIWheelsurf>();
            PageMgr.ClosePage<UIShop>();
            CloseAd();
            // A tap, as a player's: it ends the trash hint that comes over a full board after a while without one.
            TouchTool.GetInstance().ExcuteOnClick();
            RaylibHost.Floor = floor;
            open?.Invoke();
        }

        // The interstitial a page's close may bring is closed at once, as an impatient player would.
        private static void CloseAd()
        {
            if (!Ads.SimulatedAdScreen.Exists || Ads.SimulatedAdScreen.Instance.Showing == null) return;
            GameObject.Find(Ads.SimulatedAdScreen.CloseEarlyButtonPath)?.GetComponent<Engine.UI.Button>()?.OnClick.Invoke();
        }

        private static void SpinWheel()
        {
            PageMgr.ShowPage<UIWheelsurf>();
            PageMgr.Find<UIWheelsurf>()?.OnDiamondClick();
        }

        // Past the tutorial the way the game skips it, then twelve different cars and diamonds for the wheel.
        private static void FillBoard(UIGameMain main)
        {
            GuideMgr.SkipAllGuide?.Invoke();
            var data = Global.gPlayerData!;
            data.m_iPlayerLv = 30;
            data.iOwnDiamond = 1_000_000;
            data.nOwnMoney = 1e15m;
            var board = main.m_MergeCarMgr!;
            board.RefreshCarList();
            for (int i = 0; i < board.curArrItem.Count; i++) board.curArrItem[i].ActiveItems(1 + i * 3);
            EventManager.Trigger(EventKeys.RefreshEarnings);
        }

        private void StartPlay()
        {
            RaylibHost.Floor = WindowFloor.None;
            Show(WindowFloor.None);
            Print(FormattableString.Invariant($"launch to an interactive garage: {launchSeconds:0.00} s"));
            double seconds = double.TryParse(Environment.GetEnvironmentVariable(PlayVariable), NumberStyles.Float, CultureInfo.InvariantCulture, out var s) ? s : 0;
            Application.TargetFrameRate = 60;
            playUntil = clock.Elapsed.TotalSeconds + seconds;
            nextStep = 0;
        }

        // A player's round, a step a second: buys until the board is full, a tap, the shop, the wheel.
        private static void Play(int step)
        {
            var main = UIGameMain.Instance;
            if (main == null) return;
            switch (step % 10)
            {
                case 0:
                    Show(WindowFloor.None, PageMgr.ShowPage<UIShop>);
                    break;
                case 2:
                    Show(WindowFloor.None, SpinWheel);
                    break;
                case 5:
                    Show(WindowFloor.None);
                    break;
                default:
                    Show(WindowFloor.None);
                    if (main.m_MergeCarMgr!.GetNoHaveCarsLength() == 0) FillBoard(main);
                    else main.m_OneKeyBuyBtn?.OnClick.Invoke();
                    break;
            }
        }

        private void ReportMemory()
        {
            double played = resident.Count > 0 ? resident[^1].Seconds - resident[0].Seconds : 0;
            var (lastAt, lastBytes) = resident.Count > 0 ? resident[^1] : (0.0, Environment.WorkingSet);
            var (halfAt, halfBytes) = resident.Count > 0 ? resident[resident.Count / 2] : (lastAt, lastBytes);
            Print(FormattableString.Invariant($"resident memory: {Environment.WorkingSet / Mb:0.0} MB after {played:0} s of play"));
            // Growth over the second half of the play.
            Print(FormattableString.Invariant($"resident memory growth over the last half of the play: {(lastBytes - halfBytes) / Mb:0.00} MB over {lastAt - halfAt:0} s"));
            Print(FormattableString.Invariant($"proportional share of memory: {Pss() / 1024.0:0.0} MB"));
            var gc = GC.GetGCMemoryInfo();
            Print(FormattableString.Invariant($".NET heap: {gc.HeapSizeBytes / Mb:0.0} MB in use, {gc.TotalCommittedBytes / Mb:0.0} MB committed"));
        }

        private const double Mb = 1024.0 * 1024.0;

        // The proportional set size in kB, from the kernel's summary of this process; 0 where there is none.
        private static long Pss()
        {
            try
            {
                foreach (var line in File.ReadLines("/proc/self/smaps_rollup"))
                    if (line.StartsWith("Pss:", StringComparison.Ordinal))
                        return long.Parse(line[4..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
            return 0;
        }

        private void Print(string line) => turns!.Print(line);
    }
}
