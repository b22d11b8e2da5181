/*
 * Checks the request signature from Encryption against results worked out here. The tests that
 * sign go through Sign, which fixes the two outside inputs, the salt variable and the clock, and
 * returns a list with the time stamp at index 0 and the SHA-1 digest at index 1. Each of them
 * creates a game host before the first call to Sign.
 */
using Engine.Hosting;
using MergeGarage.Data;

namespace Game.Tests.Data;

public class EncryptionTests
{
    private static List<string> Sign(string json, DateTime utc, string? salt = "0123456789abcdefghijABCDEFGHIJ01")
    {
        // The variable belongs to the whole process, so its old value goes back even when signing
        // throws, as the refusal test makes it do.
        var old = Environment.GetEnvironmentVariable(HttpSettings.SigningSaltVariable);
        try
        {
            Environment.SetEnvironmentVariable(HttpSettings.SigningSaltVariable, salt);
            Clock.Source = new Clock.Manual(utc.ToLocalTime());
            return Encryption.getEncryptionResults(json);
        }
        finally
        {
            Environment.SetEnvironmentVariable(HttpSettings.SigningSaltVariable, old);
        }
    }

    [Fact]
    public void Sha1_gives_forty_lower_case_hex_digits()
    {
        Assert.Equal("a9993e364706816aba3e25717850c26c9cd0d89d", Encryption.Sha1("abc"));
    }

    [Fact]
    public void The_signature_covers_sorted_values_salt_and_time()
    {
        using var host = GameTestHost.Create();
        var at = new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        var r = Sign("{\"b\":\"x\",\"a\":2,\"n\":null,\"o\":{\"k\":1}}", at);
        long stamp = (long)(at - DateTime.UnixEpoch).TotalSeconds;
        Assert.Equal(stamp.ToString(System.Globalization.CultureInfo.InvariantCulture), r[0]);
        // The null member n adds no part. Ordinal sorting gives salt, 1767323045, 2, x, {"k":1},
        // because digits come before letters and the brace comes last.
        var parts = new List<string> { "x", "2", "{\"k\":1}", "0123456789abcdefghijABCDEFGHIJ01", r[0] };
        parts.Sort(StringComparer.Ordinal);
        Assert.Equal(Encryption.Sha1(string.Concat(parts)), r[1]);

        // Member order and a left-out null must not change the result.
        Assert.Equal(r, Sign("{\"o\":{\"k\":1},\"a\":2,\"b\":\"x\"}", at));
        Assert.NotEqual(r[1], Sign("{\"b\":\"x\",\"a\":2,\"o\":{\"k\":1}}", at.AddSeconds(1))[1]);
    }

    /// <summary>
    /// 500 and 1500 ms are exact ties and go to the even neighbours 0 and 2; the other rows lie
    /// just beside a tie.
    /// </summary>
    [Theory]
    [InlineData(500, 0)]
    [InlineData(1500, 2)]
    [InlineData(2499, 2)]
    [InlineData(2501, 3)]
    public void The_time_stamp_rounds_half_seconds_to_even(int milliseconds, long expected)
    {
        using var host = GameTestHost.Create();
        var r = Sign("{}", DateTime.UnixEpoch.AddMilliseconds(milliseconds));
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), r[0]);
    }

    [Fact]
    public void Signing_refuses_without_the_salt_setting_or_a_json_object()
    {
        using var host = GameTestHost.Create();
        // A null salt removes the variable. Assert.Throws wants the exact exception type, so a
        // JSON parser's own exception would fail the last case.
        Assert.Throws<InvalidOperationException>(() => Sign("{}", DateTime.UtcNow, salt: null));
        Assert.Throws<ArgumentException>(() => Sign("[1,2]", DateTime.UtcNow));
        Assert.Throws<ArgumentException>(() => Sign("not json", DateTime.UtcNow));
    }
}
