/*
 * Creates the runner's sound, coin, score, daily reward, app info and character objects for a
 * scene. Build is the entry point: it has BuildSounds assemble the sound object and its child
 * sources, then adds one object per manager and fills the configurable fields from the scene's
 * values or a default.
 */
using Engine.Audio;
using Pavro;

namespace MergeGarage.Minigames.Runner.Content;

/// <summary>
/// The kit's managers and the character manager, each on an object of its own. Both runner scenes make them, so
/// either can be entered first; in a later scene the copies find the first ones and remove themselves.
/// </summary>
public static class KitObjects
{
    public static void Build(Scene scene)
    {
        BuildSounds();
        new GameObject("CoinManager").AddComponent<CoinManager>();
        new GameObject("ScoreManager").AddComponent<ScoreManager>();
        new GameObject("DailyRewardController").AddComponent<DailyRewardController>().disable = scene.GetValue(RunnerSettings.DailyRewardDisabled, false);
        var info = new GameObject("AppInfo").AddComponent<AppInfo>();
        // The field's current value is passed as the fallback, so a setting the scene does not
        // supply leaves what AppInfo already held.
        info.APP_NAME = scene.GetValue(RunnerSettings.AppName, info.APP_NAME);
        info.APPSTORE_ID = scene.GetValue(RunnerSettings.AppStoreId, info.APPSTORE_ID);
        info.BUNDLE_ID = scene.GetValue(RunnerSettings.BundleId, info.BUNDLE_ID);
        info.FACEBOOK_ID = scene.GetValue(RunnerSettings.FacebookId, info.FACEBOOK_ID);
        info.TWITTER_NAME = scene.GetValue(RunnerSettings.TwitterName, info.TWITTER_NAME);
        info.SUPPORT_EMAIL = scene.GetValue(RunnerSettings.SupportEmail, info.SUPPORT_EMAIL);
        new GameObject("CharacterManager").AddComponent<CharacterManager>().characters = RunnerCharacters.Templates();
    }

    private static void BuildSounds()
    {
        var go = new GameObject("SoundManager");
        var sounds = go.AddComponent<SoundManager>();
        // Each source gets a child object of its own under the manager, so music, effects and
        // special effects do not share one source.
        sounds.bgmSource = Source(go, "Music");
        sounds.sfxSource = Source(go, "Effects");
        sounds.specialSfxSource = Source(go, "SpecialEffects");
        sounds.background = Entry("background");
        sounds.button = Entry("button");
        sounds.hitItem = Entry("hitItem");
        sounds.jump = Entry("jump");
        sounds.gameOver = Entry("gameOver");
        sounds.tick = Entry("tick");
        sounds.rewarded = Entry("rewarded");
        sounds.unlock = Entry("unlock");
    }

    private static AudioSource Source(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        return go.AddComponent<AudioSource>();
    }

    /// <summary>
    /// The string is the key RunnerSounds loads the clip by, so it must change together with the
    /// name used there.
    /// </summary>
    private static SoundManager.Sound Entry(string name) => new() { clip = RunnerSounds.Load(name) };
}
