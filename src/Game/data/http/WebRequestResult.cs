namespace Tools;

/// <summary>A finished request of the main-thread routines: its address, status and body.</summary>
public sealed class WebRequestResult(string url, int responseCode, string text)
{
    public string Url { get; } = url;

    public int ResponseCode { get; } = responseCode;

    /// <summary>The response body as text.</summary>
    public string Text { get; } = text;
}
