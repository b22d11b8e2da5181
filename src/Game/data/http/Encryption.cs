using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace MergeGarage.Data;

/// <summary>The time-stamped request signature a server checks: SHA-1 over the sorted member values, salt and time.</summary>
public static class Encryption
{
    /// <summary>The time stamp and the signature of a JSON object's member values.</summary>
    /// <remarks>
    /// Strings count as their text, objects and arrays as their JSON text, numbers and booleans as written in
    /// the JSON ("1.5", "true"); null members are left out. The salt comes from <see cref="HttpSettings.SigningSalt"/>.
    /// </remarks>
    /// <exception cref="InvalidOperationException">The signing salt is not set.</exception>
    /// <exception cref="ArgumentException"><paramref name="data"/> is not a JSON object.</exception>
    public static List<string> getEncryptionResults(string data)
    {
        var salt = HttpSettings.SigningSalt
            ?? throw new InvalidOperationException($"Request signing needs the signing salt; set {HttpSettings.SigningSaltVariable}.");
        double seconds = (Clock.Now.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;
        string stamp = ((long)Math.Round(seconds, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture);

        var texts = new List<string>();
        using (var doc = ParseObject(data))
        {
            foreach (var member in doc.RootElement.EnumerateObject())
            {
                var v = member.Value;
                switch (v.ValueKind)
                {
                    case JsonValueKind.Null:
                        continue;
                    case JsonValueKind.String:
                        texts.Add(v.GetString()!);
                        break;
                    default:
                        texts.Add(v.GetRawText());
                        break;
                }
            }
        }
        texts.Add(salt);
        texts.Add(stamp);
        texts.Sort(StringComparer.Ordinal);
        return [stamp, Sha1(string.Concat(texts))];
    }

    /// <summary>The SHA-1 digest of the UTF-8 bytes of <paramref name="str"/> as 40 lower-case hex digits.</summary>
    public static string Sha1(string str) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(str)));

    private static JsonDocument ParseObject(string data)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(data);
        }
        catch (JsonException e)
        {
            throw new ArgumentException($"The data to sign is not JSON: {e.Message}", nameof(data), e);
        }
        if (doc.RootElement.ValueKind == JsonValueKind.Object) return doc;
        doc.Dispose();
        throw new ArgumentException("The data to sign is not a JSON object.", nameof(data));
    }
}
