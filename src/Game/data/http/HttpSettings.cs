namespace MergeGarage.Data;

/// <summary>The run-time settings of the HTTP client and request signing, read from environment variables.</summary>
/// <remarks>
/// Both are read when used, never stored in code or logged:
/// MERGEGARAGE_SIGNING_SALT — the secret the server shares for request signatures (no default; signing refuses without it);
/// MERGEGARAGE_TEST_HTTP_URL — the address of the test request (no default; the test request does nothing without it).
/// </remarks>
public static class HttpSettings
{
    public const string SigningSaltVariable = "MERGEGARAGE_SIGNING_SALT";

    public const string TestUrlVariable = "MERGEGARAGE_TEST_HTTP_URL";

    /// <summary>Seconds a request may take, connection and body included.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);

    /// <summary>The largest response body accepted, in bytes.</summary>
    public const int MaxResponseBytes = 1 << 20;

    /// <summary>The signing salt, or null when it is not set.</summary>
    public static string? SigningSalt => NonEmpty(Environment.GetEnvironmentVariable(SigningSaltVariable));

    /// <summary>The test request's address, or null when it is not set.</summary>
    public static string? TestUrl => NonEmpty(Environment.GetEnvironmentVariable(TestUrlVariable));

    private static string? NonEmpty(string? s) => string.IsNullOrWhiteSpace(s) ? null : s;

    /// <summary>Null when <paramref name="url"/> may be requested: https anywhere, plain http only to this machine.</summary>
    public static string? RefuseReason(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return $"'{url}' is not an absolute address.";
        if (uri.Scheme == Uri.UriSchemeHttps) return null;
        if (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback) return null;
        return $"'{url}' is refused: only https addresses (or http to this machine) are requested.";
    }
}
