using System.Collections;
using System.Globalization;
using System.Net;

namespace Pavro;

/// <summary>Small shared helpers: the click sound, scene loads, store, social and mail links, shuffles and saved times.</summary>
public static class Utilities
{
    public static void ButtonClickSound()
    {
        var sounds = SoundManager.Instance;
        if (sounds != null) sounds.PlaySound(sounds.button, false, true, 1f);
    }

    public static void GoToScene(string sceneName) => SceneManager.LoadScene(sceneName);

    /// <summary>Opens the store page on a phone; the desktop has no store to rate in.</summary>
    public static void RateApp() => Log.Info("RateApp: there is no app store on the desktop; nothing opens.");

    /// <summary>Opens the publisher's store page on a phone; the desktop has none.</summary>
    public static void ShowMoreGames() => Log.Info("ShowMoreGames: there is no app store on the desktop; nothing opens.");

    public static void OpenFacebookPage() => Open(AppInfo.Instance?.FACEBOOK_LINK);

    public static void OpenTwitterPage() => Open(AppInfo.Instance?.TWITTER_LINK);

    /// <summary>Opens a mail to the support address, its subject naming the game and its version.</summary>
    public static void ContactUs()
    {
        var info = AppInfo.Instance;
        if (info == null) return;
        string subject = EscapeURL(info.APP_NAME + " [" + Application.Version + "] Support");
        Open("mailto:" + info.SUPPORT_EMAIL + "?subject=" + subject + "&body=" + EscapeURL(""));
    }

    /// <summary>Form-encodes the text, with spaces as "%20" rather than "+", as mail programs expect.</summary>
    public static string EscapeURL(string url) => (WebUtility.UrlEncode(url) ?? "").Replace("+", "%20", StringComparison.Ordinal);

    /// <summary>The indices 0 to <paramref name="length"/> − 1 in random order.</summary>
    public static int[] GenerateShuffleIndices(int length)
    {
        var indices = new int[Math.Max(0, length)];
        for (int i = 0; i < indices.Length; i++) indices[i] = i;
        for (int i = 0; i < indices.Length; i++)
        {
            int j = RandomSource.Range(i, indices.Length);
            (indices[i], indices[j]) = (indices[j], indices[i]);
        }
        return indices;
    }

    /// <summary>Saves a time as the text of its packed 64-bit value and writes the store at once.</summary>
    public static void StoreTime(string ppkey, DateTime time)
    {
        Prefs.SetString(ppkey, time.ToBinary().ToString(CultureInfo.InvariantCulture));
        Prefs.Save();
    }

    /// <summary>The time saved under the key; <paramref name="defaultTime"/> when none is saved or what is saved is no time.</summary>
    public static DateTime GetTime(string ppkey, DateTime defaultTime)
    {
        var text = Prefs.GetString(ppkey, "");
        if (text.Length == 0) return defaultTime;
        // A hand-edited or damaged value must not stop the game: it counts as nothing saved.
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var packed)) return defaultTime;
        try { return DateTime.FromBinary(packed); }
        catch (ArgumentException) { return defaultTime; }
    }

    /// <summary>Waits for <paramref name="time"/> real seconds, whatever the time scale.</summary>
    public static IEnumerator CRWaitForRealSeconds(float time)
    {
        float end = Time.RealTime + time;
        while (Time.RealTime < end) yield return null;
    }

    private static void Open(string? url)
    {
        if (string.IsNullOrEmpty(url)) return;
        Application.OpenURL(url);
    }
}
