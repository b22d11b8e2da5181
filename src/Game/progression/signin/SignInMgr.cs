using System.Globalization;

namespace MergeGarage.Progression;

/// <summary>Decides whether today's sign-in reward has been claimed; the claim's date lives in the preference store.</summary>
/// <remarks>
/// The date is written only by a claim, in ISO form in the invariant culture, and compared by calendar date:
/// a first launch leaves the day open, and the same day of a later month is a new day.
/// </remarks>
public sealed class SignInMgr
{
    public const string _SIGN_IN_KEY = "signInDateTime";

    private static SignInMgr? g_Instance;

    /// <summary>The last claim as stored; the minimum value when there is none.</summary>
    public DateTime signInDateTime;

    /// <summary>Today's reward has been claimed.</summary>
    public bool IsSignIn;

    /// <summary>The manager; decides on first use whether today is claimed.</summary>
    public static SignInMgr GetInstance()
    {
        if (g_Instance != null) return g_Instance;
        g_Instance = new SignInMgr();
        g_Instance.InitSignInDateTime();
        return g_Instance;
    }

    /// <summary>Reads the last claim; a missing or unreadable value means not claimed.</summary>
    public void InitSignInDateTime()
    {
        var stored = Prefs.GetString(_SIGN_IN_KEY, "");
        if (DateTime.TryParseExact(stored, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var last))
        {
            signInDateTime = last;
            IsSignIn = last.Date == Clock.Now.Date;
            return;
        }
        if (stored.Length > 0) Log.Warning($"SignInMgr: the stored sign-in date '{stored}' can not be read; today counts as not claimed.");
        signInDateTime = DateTime.MinValue;
        IsSignIn = false;
    }

    /// <summary>Records a claim now.</summary>
    public void SaveSignInDateTime()
    {
        signInDateTime = Clock.Now;
        Prefs.SetString(_SIGN_IN_KEY, signInDateTime.ToString("o", CultureInfo.InvariantCulture));
        Prefs.Save();
        IsSignIn = true;
    }

    internal static void Reset() => g_Instance = null;
}
