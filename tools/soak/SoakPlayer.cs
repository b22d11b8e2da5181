using System.Globalization;
using Engine.Hosting;
using MergeGarage;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.UI;

namespace Soak;

/// <summary>
/// A seeded random player in the real game on a headless host: taps the one-key buy, drags cars onto bays, the
/// trash and the showcase, taps gift boxes, waits, and now and then leaves the game paused for a while. After every
/// step it checks what must always hold and throws <see cref="SoakFailure"/> with the steps so far when it does not.
/// </summary>
/// <remarks>Pop-ups that open over the garage are closed before the next step, as a player dismisses them.</remarks>
public sealed class SoakPlayer : IDisposable
{
    private const int LaunchFrames = 60 * 40;
    private const float MergeSettle = 0.5f;

    private readonly HeadlessHost host;
    private readonly Random random;
    private readonly Clock.Manual clock = new(new DateTime(2026, 6, 1, 9, 0, 0));
    private readonly ErrorWatch errors = new();
    private readonly List<string> trail = new();
    private readonly Func<PlayerData, byte[]> writeSave;
    private float played;

    /// <summary>Launches the game from its loading scene into the garage; the player's and the game's draws come from <paramref name="seed"/>.</summary>
    /// <param name="writeSave">Writes the save file the checks read back; the game's own writer unless a test gives another.</param>
    public SoakPlayer(int seed, float frameDelta = 1f / 60f, Func<PlayerData, byte[]>? writeSave = null)
    {
        this.writeSave = writeSave ?? PlayerDataWriter.Serialize;
        host = new HeadlessHost(frameDelta: frameDelta, seed: seed);
        // Every simulated ad is watched to its end at once, as a patient player would.
        File.WriteAllText(Path.Combine(host.DataFolder, "ads.settings.json"), """{ "simulatedAnswer": "watched", "simulatedCountdownSeconds": 0 }""");
        GameSetup.Register();
        Clock.Source = clock;
        Log.SetSinks(errors);
        random = new Random(seed);
        host.LoadScene(GameScenes.Loading);
        host.StepUntil(() => UIGameMain.Instance?.isActive() == true, LaunchFrames);
        // The start-up's call-chain network writes its error lines before the garage opens; from here none may come.
        errors.Arm();
        Data.nOwnMoney = Math.Max(Data.nOwnMoney, 5000m);
        // Past the tutorial, whose steps are not this player's: timed drops and the time away are settled too.
        // Skipped through its manager, so that its overlay goes and no step handler stays armed.
        MergeGarage.Progression.GuideMgr.SkipAllGuide?.Invoke();
        Data.iGuideId = GuideEnum.Complete;
    }

    /// <summary>Steps taken so far.</summary>
    public int Steps => trail.Count;

    /// <summary>Where the player got to: player level, highest car, gold and cars on the board.</summary>
    public string Progress => FormattableString.Invariant($"player level {Data.m_iPlayerLv}, highest car {Data.m_iMaxLockedCarId}, {Board.GetHaveCarsLength()} cars, gold {Data.nOwnMoney:0}; ")
        + string.Join(", ", trail.Select(t => string.Join(' ', t.Split(' ').Skip(1).Take(1).Concat(t.Contains("blocked", StringComparison.Ordinal) ? ["blocked"] : []))).GroupBy(a => a).OrderBy(g => g.Key, StringComparer.Ordinal).Select(g => FormattableString.Invariant($"{g.Key} {g.Count()}")));

    /// <summary>Game seconds played so far.</summary>
    public float Played => played;

    private static PlayerData Data => Global.gPlayerData!;

    private static UIGameMain Main => UIGameMain.Instance!;

    private static MergeItemMgr Board => Main.m_MergeCarMgr!;

    /// <summary>Plays until <paramref name="seconds"/> of game time have passed, checking after every step.</summary>
    public void Play(float seconds)
    {
        float end = played + seconds;
        while (played < end) Step();
    }

    /// <summary>One action, then the checks.</summary>
    public void Step()
    {
        DismissPopUps();
        int roll = random.Next(100);
        string action = roll switch
        {
            < 30 => Buy(),
            < 65 => DragCar(),
            < 75 => TapBay(),
            < 98 => Wait(random.Next(1, 6)),
            _ => PauseFor(random.Next(60, 1200)),
        };
        trail.Add(FormattableString.Invariant($"{played:0.0}s {action}"));
        Check();
    }

    private string Buy()
    {
        var path = Main.transform!.Find(UIGameMain.OneKeyBuyPath)!.GetPath();
        if (!Reach(() => host.Click(path))) return "buy blocked";
        Frames(2);
        return "buy";
    }

    private string DragCar()
    {
        var cars = Enumerable.Range(0, Board.CurGunItemCount).Where(i => Slot(i) is { IsHaveCars: true, ItemBoxIsOpen: true, IsMergeing: false }).ToList();
        if (cars.Count == 0) return Wait(1);
        int from = cars[random.Next(cars.Count)];
        // Half the drags look for a partner, as a player mostly merges; the rest go anywhere.
        var partners = cars.Where(i => i != from && Slot(i).GunId == Slot(from).GunId).ToList();
        int pick = partners.Count > 0 && random.Next(2) == 0 ? partners[random.Next(partners.Count)] : random.Next(Board.CurGunItemCount + 2);
        string to = pick < Board.CurGunItemCount ? "bay " + pick.ToString(CultureInfo.InvariantCulture) : pick == Board.CurGunItemCount ? "trash" : "showcase";
        string target = pick < Board.CurGunItemCount ? DropPath(pick) : Main.transform!.Find(pick == Board.CurGunItemCount ? UIGameMain.TrashPath : UIGameMain.ShowcasePath)!.GetPath();

        var before = Snapshot();
        decimal value = Value(before);
        int sourceCar = Slot(from).GunId;
        if (!Reach(() => host.Press(Slot(from).gunIcon!.Transform.Find(CarItem.RenderName)!.GetPath()))) return "drag blocked";
        host.DragTo(host.ScreenPointOf(target), 6);
        host.Release();
        Frames((int)(MergeSettle / host.FrameDelta));

        // Boxes that dropped in meanwhile (timed drops, the queue) come on top; closed boxes never move in a drag.
        var after = Snapshot();
        decimal added = 0m;
        for (int i = 0; i < after.Length; i++)
            if (after[i].Box != null && (i >= before.Length || !ReferenceEquals(before[i].Box, after[i].Box))) added += Worth(after[i].Level);
        // The source held an open car: empty now, or a closed box that dropped into it, the car was sold.
        bool sold = to == "trash" && (after[from].Level < 1 || after[from].Box != null);
        decimal expected = value - (sold ? Worth(sourceCar) : 0m) + added;
        if (Value(after) != expected)
            Fail(FormattableString.Invariant($"the drag of car {sourceCar} from bay {from} to {to} changed the board's worth from {value} to {Value(after)} (expected {expected}): a car was lost or duplicated"));
        return FormattableString.Invariant($"drag {from} ({sourceCar}) to {to}");
    }

    private string TapBay()
    {
        int bay = random.Next(Board.CurGunItemCount);
        var slot = Slot(bay);
        if (slot.IsHaveCars && !slot.ItemBoxIsOpen && !Reach(() => host.Click(slot.transform.GetPath()))) return "tap blocked";
        Frames(1);
        return "tap " + bay.ToString(CultureInfo.InvariantCulture);
    }

    private string Wait(int seconds)
    {
        Frames((int)(seconds / host.FrameDelta));
        return "wait " + seconds.ToString(CultureInfo.InvariantCulture) + "s";
    }

    private string PauseFor(int seconds)
    {
        host.Pause(true);
        clock.Advance(TimeSpan.FromSeconds(seconds));
        host.Pause(false);
        Frames(1);
        return "away " + seconds.ToString(CultureInfo.InvariantCulture) + "s";
    }

    private void Frames(int n)
    {
        for (int i = 0; i < n; i++)
        {
            clock.Advance(TimeSpan.FromSeconds(host.FrameDelta));
            host.Step();
            played += host.FrameDelta;
        }
    }

    // Everything but the garage and its side menu goes, as a player closes what opened over the garage.
    private void DismissPopUps()
    {
        var pages = PageMgr.allPages;
        if (pages == null) return;
        bool closed = false;
        foreach (var page in pages.Values.ToList())
        {
            if (!page.isActive() || page is UIGameMain || page.name == "UIbroadside") continue;
            PageMgr.ClosePage(page);
            closed = true;
        }
        if (closed) Frames((int)(0.4f / host.FrameDelta));
    }

    // ---- what must hold ----

    private void Check()
    {
        if (Data.nOwnMoney < 0m) Fail($"gold is negative: {Data.nOwnMoney}");
        if (Data.iOwnDiamond < 0) Fail($"diamonds are negative: {Data.iOwnDiamond}");
        int slots = MergeItemMgr.SlotsForLevel(Data.m_iPlayerLv);
        int cars = Board.curArrItem.Count(s => s.IsHaveCars);
        if (cars > slots || Board.curArrItem.Count > PlayerData.SlotCount) Fail($"{cars} cars in {Board.curArrItem.Count} bays at player level {Data.m_iPlayerLv}, which opens {slots}");
        for (int i = 0; i < Board.curArrItem.Count; i++)
        {
            int saved = Math.Max(Data.curItemCarId[i], 0);
            int shown = Math.Max(Board.curArrItem[i].GunId, 0);
            if (saved != shown) Fail($"bay {i} shows car {shown} but the state saves {saved}");
        }
        var back = PlayerDataReader.Read(new MemoryStream(writeSave(Data)));
        if (SavedStateDiff.First(Data, back) is { } differs) Fail("the saved state read back differs from the live state in " + differs);
        if (errors.FirstError != null) Fail("the log has an error: " + errors.FirstError);
    }

    private void Fail(string what) => throw new SoakFailure(what, trail);

    // ---- the board's worth: a merge keeps it, a sale takes the car's share ----

    private static (int Level, CacheCarData? Box)[] Snapshot() => Board.curArrItem.Select(s => (s.GunId, s.CurCacheCarData)).ToArray();

    private static decimal Worth(int level) => level < 1 ? 0m : (decimal)Math.Pow(2, level - 1);

    private static decimal Value((int Level, CacheCarData? Box)[] bays) => bays.Sum(b => Worth(b.Level));

    // A widget a player can not reach (under a pop-up or an effect) is not pressed: the step does nothing.
    private static bool Reach(Action press)
    {
        try
        {
            press();
            return true;
        }
        catch (InvalidOperationException e) when (e.Message.StartsWith("Can not click", StringComparison.Ordinal))
        {
            return false;
        }
    }

    private static CarItem Slot(int i) => Board.curArrItem[i];

    private static string DropPath(int i) => Slot(i) is { IsHaveCars: true, ItemBoxIsOpen: true } s ? s.gunIcon!.Transform.Find(CarItem.RenderName)!.GetPath() : Slot(i).transform.GetPath();

    public void Dispose()
    {
        host.Dispose();
    }
}
