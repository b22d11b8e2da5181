/*
 * Runs the game's shell on a headless host and checks what the player would see or hear, and what
 * a reset leaves behind. Loading is done by coroutines that advance as the host steps, so the
 * tests start a loader, step the host and only then read the results. The managers and the player
 * state are reached through statics, so each test creates its own host, whose disposal resets
 * them.
 */
using MergeGarage;
using System.Collections;
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Shell;
using MergeGarage.UI;
using Tools;

namespace Game.Tests.Setup;

/// <summary>The running game's wiring: the shell reads the shipped tables and the player state, and one reset puts it all back.</summary>
public class GameSetupTests
{
    /// <summary>
    /// Gives the loaders' plain IEnumerator routines a behaviour to run on, since StartCoroutine is
    /// called from inside one.
    /// </summary>
    private sealed class Runner : Behaviour
    {
        public void Run(IEnumerator routine) => StartCoroutine(routine);
    }

    /// <summary>
    /// LoadConfig comes before LoadTables, whose routine then gets 2.5 seconds of host time;
    /// callers read the tables only after this returns.
    /// </summary>
    private static void LoadShippedTables(HeadlessHost host)
    {
        var mgr = TableMgr.GetInstance();
        mgr.LoadConfig(() => { });
        new GameObject("loader").AddComponent<Runner>().Run(mgr.LoadTables(null));
        host.StepSeconds(2.5f);
    }

    [Fact]
    public void On_the_shipped_tables_a_text_key_shows_its_English_text_and_a_sound_id_plays_its_clip()
    {
        using var host = GameTestHost.Create();
        // The capture starts before the loading, so a warning or error from the tables or the
        // sounds also fails the checks at the end.
        using var log = Log.Capture();
        LoadShippedTables(host);

        var label = Ui.Root("label").Text("").Get<Text>();
        ExtendTool.SetText(label, "AffirmRecycle");
        Assert.Equal("Sell this car?", label.Content);

        var root = new GameObject(GameInit.RootName);
        var sound = SoundMgr.GetInstance();
        sound.Init(root.Transform);
        new GameObject("sounds").AddComponent<Runner>().Run(sound.LoadMusic(null));
        host.StepSeconds(2f);
        sound.Play2DSound(AudioType.Merge);
        Assert.Equal("Merge", sound.LastSource?.Clip?.Name);

        Assert.Equal(TableMgr.GetInstance().GeEffectDescList().Count, TestDoors.EffectNames()!.Count);
        Assert.Empty(log.Messages(LogLevel.Warning));
        Assert.Empty(log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_text_key_the_table_lacks_shows_the_key_and_warns_once()
    {
        using var host = GameTestHost.Create();
        LoadShippedTables(host);
        using var log = Log.Capture();

        var label = Ui.Root("label").Text("").Get<Text>();
        ExtendTool.SetText(label, "NoSuchKey");
        ExtendTool.SetText(label, "NoSuchKey");

        Assert.Equal("NoSuchKey", label.Content);
        // Single fails on none as well as on two, so the second lookup of the same key has to stay
        // silent.
        Assert.Single(log.Messages(LogLevel.Warning), m => m.Contains("NoSuchKey"));
    }

    [Fact]
    public void The_sound_setting_of_the_player_state_silences_the_sounds()
    {
        using var host = GameTestHost.Create();
        Global.Init(new PlayerData { PlaySound = false });
        Assert.False(TestDoors.PlaySound());
        // The flag changes on the state already in place, with no second Init, so the answer must
        // be read at the time of the call.
        Global.gPlayerData!.PlaySound = true;
        Assert.True(TestDoors.PlaySound());
    }

    [Fact]
    public void A_new_host_starts_clean_after_a_test_that_left_its_state_behind()
    {
        int stale = 0;
        // This host is disposed at the end of the block, before the fresh one is created, so the
        // reset has run by then.
        using (var host = GameTestHost.Create())
        {
            LoadShippedTables(host);
            Global.Init(new PlayerData());
            EventManager.Add(EventKeys.RefreshOwnMoneyText, () => stale++);
            var keeper = new GameObject("Keeper");
            // An object marked this way outlives a scene change, so a new scene alone would not
            // remove it.
            GameObject.DontDestroyOnLoad(keeper);
            keeper.AddComponent<TimerMgr>().AddTimerRepeat("left-behind", 0.1f, () => stale++);
            PageMgr.ShowPage<UIShop>();
            host.Step();
        }

        using var fresh = GameTestHost.Create();
        // One second would let a surviving timer of 0.1 seconds fire several times, and the raise
        // after it would reach a surviving handler; both add to the same count.
        fresh.StepSeconds(1f);
        EventManager.Trigger(EventKeys.RefreshOwnMoneyText);

        Assert.Equal(0, stale);
        Assert.Null(Global.gPlayerData);
        Assert.Null(TimerMgr.Instance);
        Assert.Null(GameObject.Find("Keeper"));
        Assert.Empty(TableReader.tableDict);
        Assert.Empty(EventManager.FuncDict);
        Assert.Empty(TableMgr.GetInstance().GetCarDescList());
        Assert.Null(PageMgr.allPages);
        Assert.False(UIRoot.Exists);
        Assert.Null(GameObject.Find("UIRoot"));
    }
}
