/*
 * Checks how the sign-in manager decides from a stored date whether today is claimed. A manual
 * clock fixes the time, one test claims and moves the clock on, and the other starts from missing
 * or unreadable stored text.
 */
using System.Globalization;
using MergeGarage.Progression;

namespace Game.Tests.Progression;

/// <summary>Whether today's sign-in is claimed: by calendar date, written only by a claim, in ISO form.</summary>
public class SignInMgrTests
{
    private static readonly DateTime Claimed = new(2026, 3, 3, 20, 0, 0);

    /// <summary>
    /// The claim is made at 20:00 on 3 March. 23:59 that evening still counts, 00:00:01 does not
    /// although only about four hours have passed, and the same day number in April does not
    /// either.
    /// </summary>
    [Theory]
    [InlineData("2026-03-03 23:59:00", true)]
    [InlineData("2026-03-04 00:00:01", false)]
    [InlineData("2026-04-03 09:00:00", false)]
    public void A_claim_counts_for_its_calendar_day_only(string later, bool claimed)
    {
        using var host = GameTestHost.Create();
        var clock = new Clock.Manual(Claimed);
        Clock.Source = clock;
        SignInMgr.GetInstance().SaveSignInDateTime();

        clock.Now = DateTime.Parse(later, CultureInfo.InvariantCulture);
        // A new manager has no memory of the claim, so its answer can come only from what was
        // stored.
        var fresh = new SignInMgr();
        fresh.InitSignInDateTime();
        Assert.Equal(claimed, fresh.IsSignIn);
    }

    /// <summary>
    /// The second text names the very moment on the clock, but not in the stored form, so it counts
    /// as no claim.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("3/3/2026 8:00:00 PM")]
    public void Without_a_readable_claim_the_day_is_open_and_the_first_use_writes_nothing(string? stored)
    {
        using var host = GameTestHost.Create();
        Clock.Source = new Clock.Manual(Claimed);
        if (stored != null) Prefs.SetString(SignInMgr._SIGN_IN_KEY, stored);

        Assert.False(SignInMgr.GetInstance().IsSignIn);
        // Asking must leave the stored text as it was, whether missing or unreadable; only a claim
        // may replace it.
        Assert.Equal(stored ?? "", Prefs.GetString(SignInMgr._SIGN_IN_KEY, ""));
    }
}
