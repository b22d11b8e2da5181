/*
 * Checks SoundMgr, which loads clips from the rows of the sound table, plays music on one source
 * and short sounds on a list of reusable ones. LoadedManager follows the order the tests rely on:
 * root object, Init to build the sources, rows, then LoadMusic to fill the clips. Tests then play
 * sounds and read the state of the sources. The TestDoors delegates supply the table and the sound
 * setting.
 */
using MergeGarage;
using System.Collections;
using Game;
using MergeGarage.Shell;

namespace Game.Tests.Shell;

public class SoundMgrTests
{
    private sealed class Runner : Behaviour;

    private static SoundDesc Row(AudioType type, string name) => new() { eType = type, Name = name, Debug = "" };

    /// <summary>
    /// One row per sound id with the id's name as the clip name, which matches the Sound paths the
    /// clips are loaded from.
    /// </summary>
    private static SoundDesc[] AllRows() => Enum.GetValues<AudioType>().Select(t => Row(t, t.ToString())).ToArray();

    /// <summary>The main-scene root with the sound objects, the clips of <paramref name="rows"/> loaded.</summary>
    private static (SoundMgr, GameObject) LoadedManager(Engine.Hosting.HeadlessHost host, SoundDesc[] rows)
    {
        var root = new GameObject("GameInit");
        var mgr = SoundMgr.GetInstance();
        mgr.Init(root.Transform);
        // Set before the loading routine is run, so that it reads these rows.
        TestDoors.SoundRows = () => rows;
        Drain(mgr.LoadMusic(null));
        return (mgr, root);
    }

    /// <summary>Runs a loading routine to its end without waiting for its pauses.</summary>
    private static void Drain(IEnumerator routine)
    {
        // The yielded waits are thrown away and no game time passes, so a routine that loops until
        // the clock moves would never end here.
        while (routine.MoveNext()) { }
    }

    [Fact]
    public void Every_sound_id_has_a_synthesised_clip_and_the_music_loops_longest()
    {
        using var host = GameTestHost.Create();
        foreach (var type in Enum.GetValues<AudioType>())
        {
            var clip = Resources.Load<AudioClip>("Sound/" + type);
            Assert.NotNull(clip);
            // Guards against clips that are empty or run on; the next check keeps samples within
            // the normal range of -1 to 1.
            Assert.InRange(clip.Length, 0.04f, 10f);
            Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
        }
        Assert.True(Resources.Load<AudioClip>("Sound/maingame")!.Length >= 4f);
    }

    [Fact]
    public void Init_builds_the_music_object_and_fourteen_sources()
    {
        using var host = GameTestHost.Create();
        var (mgr, root) = LoadedManager(host, AllRows());
        Assert.NotNull(root.Transform.Find("BGMusic")!.GetComponent<AudioSource>());
        Assert.Equal(14, root.Transform.Find("SoundMusic")!.GameObject.GetComponents<AudioSource>().Count);
        Assert.True(mgr.BGMusic!.Loop);
    }

    [Fact]
    public void Fifteen_sounds_in_one_frame_add_a_fifteenth_source_that_stays()
    {
        using var host = GameTestHost.Create();
        var (mgr, _) = LoadedManager(host, AllRows());
        // No frame passes between the calls, so no source becomes free: the first fourteen are
        // taken and the fifteenth call has to add one.
        for (int i = 0; i < 15; i++) mgr.Play2DSound(AudioType.Victory01, false, 1f);
        Assert.Equal(15, mgr.SourceList.Count);
        Assert.All(mgr.SourceList, s => Assert.True(s.IsPlaying));
        Assert.Same(mgr.SourceList[14], mgr.LastSource);

        host.StepSeconds(2f); // every clip has ended
        mgr.Play2DSound(AudioType.Merge);
        // The added source is kept, and with all of them idle again the search starts at the front
        // of the list.
        Assert.Equal(15, mgr.SourceList.Count);
        Assert.Same(mgr.SourceList[0], mgr.LastSource);
        Assert.Equal("Merge", mgr.LastSource!.Clip!.Name);
    }

    [Fact]
    public void With_the_sound_setting_off_nothing_starts_and_playing_music_goes_on()
    {
        using var host = GameTestHost.Create();
        var (mgr, _) = LoadedManager(host, AllRows());
        mgr.PlayBGMusic(AudioType.maingame);
        Assert.True(mgr.BGMusic!.IsPlaying);

        bool soundOn = false;
        // The delegate captures the variable, so changing soundOn later switches the setting
        // without assigning the delegate again.
        TestDoors.PlaySound = () => soundOn;
        mgr.Play2DSound(AudioType.umenucl01);
        mgr.PlayBGMusic(AudioType.Victory01);
        Assert.All(mgr.SourceList, s => Assert.False(s.IsPlaying));
        Assert.True(mgr.BGMusic.IsPlaying);
        // A refused request must leave the current clip in place as well as the playback.
        Assert.Equal("maingame", mgr.BGMusic.Clip!.Name);

        mgr.StopBGMusic();
        mgr.ResumePlayBGMusic();
        // Resuming obeys the setting too: it does nothing while sound is off and works once it is
        // on.
        Assert.False(mgr.BGMusic.IsPlaying);
        soundOn = true;
        mgr.ResumePlayBGMusic();
        Assert.True(mgr.BGMusic.IsPlaying);
    }

    [Fact]
    public void Music_of_a_type_without_a_clip_stops_the_current_music()
    {
        using var host = GameTestHost.Create();
        var (mgr, _) = LoadedManager(host, [Row(AudioType.maingame, "maingame")]);
        mgr.PlayBGMusic(AudioType.maingame);
        // Unlike a request refused by the setting, one for a type without a clip silences the
        // music that is playing.
        mgr.PlayBGMusic(AudioType.Start01);
        Assert.False(mgr.BGMusic!.IsPlaying);
        mgr.Play2DSound(AudioType.Start01);
        Assert.All(mgr.SourceList, s => Assert.False(s.IsPlaying));
    }

    [Fact]
    public void A_later_row_of_the_same_sound_id_wins_and_a_missing_clip_plays_nothing()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        var (mgr, _) = LoadedManager(host,
        [
            Row(AudioType.Merge, "BuyItem"),
            Row(AudioType.Merge, "GetAward"),
            Row(AudioType.Lose01, "no-such-clip"),
        ]);
        // Both rows carry the id Merge; the clip of the second replaces that of the first.
        Assert.Equal("GetAward", SoundMgr.GetClip(AudioType.Merge)!.Name);
        Assert.Null(SoundMgr.GetClip(AudioType.Lose01));
        mgr.Play2DSound(AudioType.Lose01);
        // Nothing was played earlier in this test, so null shows that the missing clip did not
        // even claim a source.
        Assert.Null(mgr.LastSource);
    }

    [Fact]
    public void Clips_load_one_per_tenth_of_a_second_with_a_callback_each()
    {
        using var host = GameTestHost.Create(0.05f);
        // Init is not called: loading clips does not need the sources.
        var mgr = SoundMgr.GetInstance();
        TestDoors.SoundRows = AllRows;
        int loaded = 0;
        new GameObject("loader").AddComponent<Runner>().StartCoroutine(mgr.LoadMusic(() => loaded++));
        host.StepSeconds(0.65f);
        // At a tenth of a second each, 0.65 s makes about six clips; the range leaves room for
        // waits rounded to frames of 0.05 s.
        Assert.InRange(loaded, 5, 7);
        host.StepSeconds(1f);
        // Thirteen waits of 0.1 s take about 1.3 s, within the 1.65 s run so far.
        Assert.Equal(13, loaded);
    }

    [Fact]
    public void StopSound_and_SetVoice_reach_the_short_sound_sources()
    {
        using var host = GameTestHost.Create();
        var (mgr, _) = LoadedManager(host, AllRows());
        mgr.Play2DSound(AudioType.Merge);
        mgr.Play2DSound(AudioType.Victory01);
        mgr.StopSound(AudioType.Victory01);
        // Sources are filled from the front, so Merge is in the first and Victory01 in the second;
        // only the named sound stops.
        Assert.Equal([true, false], mgr.SourceList.Take(2).Select(s => s.IsPlaying));
        mgr.SetVoice(0.5f);
        Assert.All(mgr.SourceList, s => Assert.Equal(0.5f, s.Volume));
        Assert.Equal(0.5f, mgr.BGMusic!.Volume);
        // Without an argument the call stops every short sound.
        mgr.StopSound();
        Assert.All(mgr.SourceList, s => Assert.False(s.IsPlaying));
    }
}
