using System.Collections;
using Engine.UI;

namespace MergeGarage.Shell;

/// <summary>Loads effect and head-info templates by name (cached for the run, a missing one too) and sprites by path.</summary>
/// <remarks>The caches are keyed by the name itself: two names never share an entry.</remarks>
public static class ResourceMgr
{
    public const string EffectPath = "Prefab/Effect/";
    public const string CarHeadInfoPath = "Prefab/CarHeadInfo/";
    private const string MissingEffect = "特效不存在:";
    private const string MissingHeadInfo = "场景物品不存在:";

    private static readonly Dictionary<string, GameObject?> EffectCache = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, GameObject?> CarHeadInfoCache = new(StringComparer.Ordinal);

    /// <summary>A new instance of the effect template "Prefab/Effect/" + name; null (and an error line) when it does not exist.</summary>
    public static GameObject? LoadEffect(string name) => LoadCached(EffectCache, EffectPath, name, MissingEffect);

    /// <summary>A new instance of the head-info template "Prefab/CarHeadInfo/" + name; null (and an error line) when it does not exist.</summary>
    public static GameObject? LoadCarHeadInfo(string name) => LoadCached(CarHeadInfoCache, CarHeadInfoPath, name, MissingHeadInfo);

    /// <summary>The sprite at <paramref name="path"/>; null without a message when there is none.</summary>
    public static Sprite? LoadSprite(string path) => Resources.Exists(path) ? Resources.Load(path) as Sprite : null;

    /// <summary>Preloads every template of the effect table, 0.1 s of game time apart, calling <paramref name="callback"/> after each.</summary>
    public static IEnumerator LoadAllEffect(Action? callback)
    {
        var names = TestDoors.EffectNames();
        if (names == null || names.Count == 0) yield break;
        foreach (var name in names)
        {
            var key = name ?? "";
            if (EffectCache.TryGetValue(key, out var cached))
            {
                if (cached == null) LogMissing(MissingEffect, key);
                continue;
            }
            var template = LoadTemplate(EffectPath + key);
            EffectCache[key] = template;
            yield return new WaitForSeconds(0.1f);
            callback?.Invoke();
            if (template == null) LogMissing(MissingEffect, key);
        }
    }

    private static GameObject? LoadCached(Dictionary<string, GameObject?> cache, string prefix, string name, string missing)
    {
        var key = name ?? "";
        if (!cache.TryGetValue(key, out var template))
        {
            template = LoadTemplate(prefix + key);
            cache[key] = template;
        }
        if (template == null)
        {
            LogMissing(missing, key);
            return null;
        }
        return EngineObject.Instantiate(template);
    }

    private static GameObject? LoadTemplate(string path) => Resources.Exists(path) ? Resources.Load<GameObject>(path) : null;

    private static void LogMissing(string message, string name) => Log.Write(LogLevel.Error, LogChannel.Console, message + name);

    internal static void Reset()
    {
        EffectCache.Clear();
        CarHeadInfoCache.Clear();
    }
}
