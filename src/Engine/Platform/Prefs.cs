using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Engine.Platform;

/// <summary>The key/value preference store: ints, floats and strings in "prefs.json" in the data folder.</summary>
/// <remarks>
/// Read on first use, written atomically by <see cref="Save"/> and at quit. A file that can not be read
/// is moved aside and logged, and the store starts empty. Main thread only.
/// </remarks>
public static class Prefs
{
    public const string FileName = "prefs.json";

    private enum Kind { Int, Float, String }

    private readonly record struct Value(Kind Kind, long Int, double Float, string? Text);

    private static Dictionary<string, Value>? values;
    private static bool dirty;

    // Named literals let a NaN or infinite float be written (as "NaN", "Infinity") instead of failing the save.
    private static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private static string FilePath => Path.Combine(Application.PersistentDataPath, FileName);

    private static Dictionary<string, Value> Store => values ??= Load();

    public static void SetInt(string key, int value) => Set(key, new Value(Kind.Int, value, 0, null));
    public static void SetFloat(string key, float value) => Set(key, new Value(Kind.Float, 0, value, null));
    public static void SetString(string key, string value) => Set(key, new Value(Kind.String, 0, 0, value ?? ""));

    /// <summary>The int stored under <paramref name="key"/>, or <paramref name="fallback"/> when there is none or it is of another kind.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        Store.TryGetValue(key, out var v) && v.Kind == Kind.Int ? (int)v.Int : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        Store.TryGetValue(key, out var v) && v.Kind == Kind.Float ? (float)v.Float : fallback;

    public static string GetString(string key, string fallback = "") =>
        Store.TryGetValue(key, out var v) && v.Kind == Kind.String ? v.Text ?? fallback : fallback;

    public static bool HasKey(string key) => Store.ContainsKey(key);

    public static void DeleteKey(string key)
    {
        if (Store.Remove(key)) dirty = true;
    }

    public static void DeleteAll()
    {
        Store.Clear();
        dirty = true;
    }

    private static void Set(string key, Value value)
    {
        ArgumentNullException.ThrowIfNull(key);
        Store[key] = value;
        dirty = true;
    }

    /// <summary>Writes the store to disk when it changed. Blocks on disk I/O.</summary>
    public static void Save()
    {
        if (!dirty || values == null) return;
        var root = new JsonObject();
        foreach (var (key, v) in values)
        {
            root[key] = v.Kind switch
            {
                Kind.Int => new JsonObject { ["int"] = v.Int },
                Kind.Float => new JsonObject { ["float"] = v.Float },
                _ => new JsonObject { ["string"] = v.Text },
            };
        }
        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(root, WriteOptions));
            dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Prefs could not be saved to '{FilePath}': {e.Message}");
        }
    }

    private static Dictionary<string, Value> Load()
    {
        var result = new Dictionary<string, Value>(StringComparer.Ordinal);
        var path = FilePath;
        if (!File.Exists(path)) return result;
        try
        {
            var root = JsonNode.Parse(File.ReadAllBytes(path)) as JsonObject
                ?? throw new JsonException("the top level is not an object");
            foreach (var (key, node) in root)
            {
                if (node is not JsonObject entry || entry.Count != 1) throw new JsonException($"entry '{key}' is not a typed value");
                var (kind, raw) = entry.First();
                result[key] = kind switch
                {
                    "int" => new Value(Kind.Int, raw!.GetValue<long>(), 0, null),
                    "float" => new Value(Kind.Float, 0, ReadFloat(raw!), null),
                    "string" => new Value(Kind.String, 0, 0, raw!.GetValue<string>()),
                    _ => throw new JsonException($"entry '{key}' has the unknown kind '{kind}'"),
                };
            }
            return result;
        }
        catch (Exception e) when (e is not OutOfMemoryException) // whatever the file holds, the game starts
        {
            string moved;
            try { moved = AtomicFile.MoveAside(path); }
            catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException) { moved = "(could not move it)"; }
            Log.Error($"Prefs file '{path}' is unreadable ({e.Message}); kept as '{moved}', starting empty.");
            return new Dictionary<string, Value>(StringComparer.Ordinal);
        }
    }

    private static double ReadFloat(JsonNode raw) =>
        raw.GetValueKind() == JsonValueKind.String
            ? raw.GetValue<string>() switch
            {
                "NaN" => double.NaN,
                "Infinity" => double.PositiveInfinity,
                "-Infinity" => double.NegativeInfinity,
                var other => throw new JsonException($"'{other}' is not a number"),
            }
            : raw.GetValue<double>();

    internal static void Reset()
    {
        values = null;
        dirty = false;
    }
}
