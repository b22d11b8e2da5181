using System.Text.Json;

namespace Game.Tests.Fight;

/// <summary>The analytics events a stretch of play wrote to the log, each as its type and the values a test names.</summary>
internal sealed class AnalyticsLines : IDisposable
{
    private const string Prefix = "type=", Param = " param=";
    private readonly LogCapture log = Log.Capture();

    /// <summary>Each event as "type value value …", the values of <paramref name="keys"/> that it has, in that order.</summary>
    public List<string> Events(params string[] keys)
    {
        var events = new List<string>();
        foreach (var e in log.Entries)
        {
            if (e.Channel != LogChannel.Console || !e.Message.StartsWith(Prefix, StringComparison.Ordinal)) continue;
            int at = e.Message.IndexOf(Param, StringComparison.Ordinal);
            using var json = JsonDocument.Parse(e.Message[(at + Param.Length)..]);
            var values = keys.Where(k => json.RootElement.TryGetProperty(k, out _)).Select(k => json.RootElement.GetProperty(k).ToString());
            events.Add(string.Join(' ', values.Prepend(e.Message[Prefix.Length..at])));
        }
        return events;
    }

    public void Dispose() => log.Dispose();
}
