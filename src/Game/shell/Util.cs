using System.Globalization;

namespace MergeGarage.Shell;

/// <summary>Time texts, translations, string-to-number conversions and re-parenting.</summary>
/// <remarks>
/// Every number is read in the invariant culture. The conversions never throw: the plain forms read a
/// malformed number as 0 and log it, the Try forms report failure so that callers can reject input.
/// </remarks>
public static partial class Util
{
    private static readonly string[] ExternScreenModels = ["iPhone10,3", "iPhone10,6", "iPhone11,2", "iPhone11,4", "iPhone11,6", "iPhone11,8"];

    /// <summary>The text of a localisation key in the current language, formatted with <paramref name="formatStr"/> when given; null for an unknown language.</summary>
    public static string? GetTransLationText(string key, object?[]? formatStr = null)
    {
        var text = PickColumn(TestDoors.Translation(key), TestDoors.CurLanguageType());
        if (text == null || formatStr == null) return text;
        return string.Format(CultureInfo.InvariantCulture, text, formatStr);
    }

    /// <summary>The same as <see cref="GetTransLationText"/>.</summary>
    public static string? GetTranslationStr(string key, object?[]? formatStr = null) => GetTransLationText(key, formatStr);

    /// <summary>The column of a translation row for a language; null for another language or no row.</summary>
    internal static string? PickColumn(Game.TranslationDesc? found, SystemLanguage language)
    {
        if (found is not { } row) return null;
        return language switch
        {
            SystemLanguage.Chinese => row.chinese,
            SystemLanguage.Russian => row.russian,
            SystemLanguage.English => row.english,
            SystemLanguage.French => row.french,
            _ => null,
        };
    }

    /// <summary>"mm:ss"; the minutes are not capped (3600 s gives "60:00").</summary>
    public static string ChageSecondsToMinutes(int Scened) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", Scened / 60, Scened % 60);

    /// <summary>"hh:mm:ss"; the hours are not capped at a day.</summary>
    public static string ChageSecondsbyMinutes(int Scened) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", Scened / 3600, Scened % 3600 / 60, Scened % 60);

    /// <summary>The current local date-time as "yyyy-MM-dd HH:mm:ss".</summary>
    public static string GetCurTimeStr()
    {
        var now = Clock.Now;
        return string.Format(CultureInfo.InvariantCulture, "{0}-{1:D2}-{2:D2} {3:D2}:{4:D2}:{5:D2}", now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second);
    }

    /// <summary>An integer; empty reads 0, and so does a malformed number (logged).</summary>
    public static int Str2Int(string? s) => TryStr2Int(s, out var v) ? v : Malformed(s, 0);

    public static float Str2Float(string? s) => TryStr2Float(s, out var v) ? v : Malformed(s, 0f);

    public static decimal Str2Decimal(string? s) => TryStr2Decimal(s, out var v) ? v : Malformed(s, 0m);

    /// <summary>Reads an integer; an empty string reads 0. False for a malformed or out-of-range number.</summary>
    public static bool TryStr2Int(string? s, out int value)
    {
        value = 0;
        return string.IsNullOrEmpty(s) || int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }

    public static bool TryStr2Float(string? s, out float value)
    {
        value = 0f;
        return string.IsNullOrEmpty(s) || float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
    }

    public static bool TryStr2Decimal(string? s, out decimal value)
    {
        value = 0m;
        return string.IsNullOrEmpty(s) || decimal.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>Integers split at <paramref name="delimiter"/>; an empty piece reads 0, the empty string gives an empty array.</summary>
    public static int[] Str2IntArray(string? s, char delimiter) =>
        string.IsNullOrEmpty(s) ? [] : s.Split(delimiter).Select(Str2Int).ToArray();

    /// <summary>Like <see cref="Str2IntArray"/>, but the empty string gives a list with one 0.</summary>
    public static List<int> Str2IntList(string? s, char delimiter) =>
        (s ?? "").Split(delimiter).Select(Str2Int).ToList();

    public static float[] Str2FloatArray(string? s, char delimiter) =>
        string.IsNullOrEmpty(s) ? [] : s.Split(delimiter).Select(Str2Float).ToArray();

    public static string[] Str2StringArray(string? s, char delimiter) => (s ?? "").Split(delimiter);

    private static T Malformed<T>(string? s, T fallback)
    {
        Log.Warning($"Util: '{s}' is not a number; read as {fallback}.");
        return fallback;
    }

    /// <summary>Puts <paramref name="child"/> under <paramref name="parent"/> (a root when null) with no rotation, optionally resetting position and scale.</summary>
    public static void SetParent(Transform? child, Transform? parent, bool resetPosition, bool resetScale)
    {
        if (child == null) return;
        var position = child.LocalPosition;
        var scale = child.LocalScale;
        child.SetParent(parent == null ? null : parent, false);
        child.LocalRotation = Quaternion.Identity;
        child.LocalPosition = resetPosition ? Vector3.Zero : position;
        child.LocalScale = resetScale ? Vector3.One : scale;
    }

    public static void SetParent(Transform? child, Transform? parent) => SetParent(child, parent, true, true);

    public static void SetParent(Transform? child, Transform? parent, bool resetPosition) => SetParent(child, parent, resetPosition, true);

    public static void SetParent(GameObject? child, GameObject? parent)
    {
        if (child == null) return;
        SetParent(child.Transform, parent == null ? null : parent.Transform);
    }

    public static void AddChild(GameObject? parent, GameObject? child, bool resetPosition = true, bool resetScale = true)
    {
        if (child == null) return;
        SetParent(child.Transform, parent == null ? null : parent.Transform, resetPosition, resetScale);
    }

    public static void AddChild(Component? parent, Component? child, bool resetPosition = true, bool resetScale = true)
    {
        if (child == null) return;
        SetParent(child.Transform, parent == null ? null : parent.Transform, resetPosition, resetScale);
    }

    /// <summary>True on the phone models whose screens have a notch.</summary>
    public static bool Flag_ExternScreen() => ExternScreenModels.Contains(SystemInfo.DeviceModel);
}
