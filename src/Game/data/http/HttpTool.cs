using System.Collections;
using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using MergeGarage.Data;

namespace Tools;

/// <summary>A small HTTP client: main-thread routines, or worker requests whose results come back each frame.</summary>
/// <remarks>
/// Only https addresses are requested (plain http only to this machine), redirects are not followed,
/// every request has a time-out and a response size cap. Callbacks run on the main thread, outside the
/// client's lock, each guarded so that one failing callback does not stop the others.
/// </remarks>
public sealed class HttpTool : Behaviour
{
    public const string cfg_Header_ContentType = "Content-Type";
    public const string cfg_Header_Accept = "Accept";
    public const string cfg_UserAgent = "UserAgent";
    public const string cfg_Connection = "Connection";

    /// <summary>The client, once a first request asked for it.</summary>
    public static HttpTool? g_Instance;

    /// <summary>Results waiting for the main thread, in arrival order.</summary>
    public readonly Queue<HttpDesc> m_CallBackList = new();

    /// <summary>Free result records.</summary>
    public readonly Queue<HttpDesc> m_DataCache = new();

    private readonly List<HttpDesc> draining = new();

    private static readonly HttpClient client = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        ConnectTimeout = HttpSettings.Timeout,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    })
    {
        Timeout = HttpSettings.Timeout,
        MaxResponseContentBufferSize = HttpSettings.MaxResponseBytes,
    };

    internal static void Reset() => g_Instance = null;

    /// <summary>The client; the first call adds it to the loading root object and fills its pool.</summary>
    public static HttpTool GetInstance()
    {
        if (g_Instance != null && !g_Instance.IsDestroyed) return g_Instance;
        var root = MergeGarage.TestDoors.LoadingRoot();
        if (root == null)
        {
            root = new GameObject("HttpTool");
            DontDestroyOnLoad(root);
        }
        g_Instance = root.AddComponent<HttpTool>();
        lock (HttpDesc.cfg_LockObj)
            for (int i = 0; i < HttpDesc.cfg_CacheCount; i++) g_Instance.m_DataCache.Enqueue(new HttpDesc());
        return g_Instance;
    }

    // ---- main-thread routines ----

    /// <summary>Starts a routine that posts <paramref name="data"/> and reports the finished request.</summary>
    public Coroutine Post(string url, byte[]? data, Action<WebRequestResult>? onSuceess, Action<string>? onFail, Dictionary<string, string>? headers) =>
        StartCoroutine(RequestRoutine(url, HttpMethod.Post, data, headers, onSuceess, onFail));

    /// <summary>Starts a routine that gets <paramref name="url"/> and reports the finished request.</summary>
    public Coroutine Get(string url, Action<WebRequestResult>? onSuceess, Action<string>? onFail) =>
        StartCoroutine(RequestRoutine(url, HttpMethod.Get, null, null, onSuceess, onFail));

    private static IEnumerator RequestRoutine(string url, HttpMethod method, byte[]? data, Dictionary<string, string>? headers, Action<WebRequestResult>? onSuccess, Action<string>? onFail)
    {
        var task = Task.Run(() => SendAsync(url, method, data, headers));
        yield return new WaitUntil(() => task.IsCompleted);
        var (ok, code, text) = task.Result;
        if (ok) Guard(() => onSuccess?.Invoke(new WebRequestResult(url, code, text)));
        else Guard(() => onFail?.Invoke(text));
    }

    // ---- worker requests ----

    /// <summary>Posts on a worker thread and returns at once; a callback runs on the main thread in a later frame.</summary>
    public void Post(string url, byte[]? data, Action<string>? onSuceess, Action<string>? onFail, Dictionary<string, string>? headers) =>
        Work(url, HttpMethod.Post, data, headers, onSuceess, onFail);

    /// <summary>Gets on a worker thread and returns at once; a callback runs on the main thread in a later frame.</summary>
    public void Get(string url, Action<string>? onSuceess, Action<string>? onFail) =>
        Work(url, HttpMethod.Get, null, null, onSuceess, onFail);

    private void Work(string url, HttpMethod method, byte[]? data, Dictionary<string, string>? headers, Action<string>? onSuccess, Action<string>? onFail)
    {
        Task.Run(async () =>
        {
            HttpDesc desc;
            lock (HttpDesc.cfg_LockObj) desc = m_DataCache.Count > 0 ? m_DataCache.Dequeue() : new HttpDesc();
            var (ok, _, text) = await SendAsync(url, method, data, headers).ConfigureAwait(false);
            desc.Fill(ok, text, onSuccess, onFail);
            lock (HttpDesc.cfg_LockObj) m_CallBackList.Enqueue(desc);
        });
    }

    /// <summary>Runs the results that arrived, in order, outside the lock; then returns their records to the pool.</summary>
    protected override void Update()
    {
        lock (HttpDesc.cfg_LockObj)
        {
            if (m_CallBackList.Count == 0) return;
            while (m_CallBackList.Count > 0) draining.Add(m_CallBackList.Dequeue());
        }
        foreach (var desc in draining) Guard(desc.Excute);
        lock (HttpDesc.cfg_LockObj)
            foreach (var desc in draining) m_DataCache.Enqueue(desc);
        draining.Clear();
    }

    /// <summary>Posts an empty body to the test address setting and logs the reply.</summary>
    public void TestHttp()
    {
        var url = HttpSettings.TestUrl;
        if (url == null)
        {
            Log.Warning($"TestHttp: no test address is set ({HttpSettings.TestUrlVariable}).");
            return;
        }
        Post(url, [], TestOnSuccess, TestOnFail, new Dictionary<string, string> { [cfg_Header_ContentType] = "application/octet-stream" });
    }

    private static void TestOnSuccess(string text) => Log.Write(LogLevel.Info, LogChannel.Console, text);

    private static void TestOnFail(string error) => Log.Write(LogLevel.Info, LogChannel.Console, error);

    // ---- the request itself (any thread) ----

    private static async Task<(bool Ok, int Code, string Text)> SendAsync(string url, HttpMethod method, byte[]? data, Dictionary<string, string>? headers)
    {
        try
        {
            var refused = HttpSettings.RefuseReason(url);
            if (refused != null) return (false, 0, refused);
            using var request = new HttpRequestMessage(method, url) { Version = HttpVersion.Version11 };
            if (method == HttpMethod.Post)
            {
                request.Content = new ByteArrayContent(data ?? []);
                if (headers != null) ApplyHeaders(request, headers);
            }
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseContentRead).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                return (false, (int)response.StatusCode, $"The server answered {((int)response.StatusCode).ToString(CultureInfo.InvariantCulture)} ({response.ReasonPhrase}).");
            return (true, (int)response.StatusCode, text);
        }
        catch (TaskCanceledException)
        {
            return (false, 0, $"The request to '{url}' timed out after {HttpSettings.Timeout.TotalSeconds.ToString(CultureInfo.InvariantCulture)} s.");
        }
        catch (Exception e)
        {
            // Whatever went wrong becomes a failure result: a worker request never throws to its caller.
            return (false, 0, e.Message);
        }
    }

    private static void ApplyHeaders(HttpRequestMessage request, Dictionary<string, string> headers)
    {
        foreach (var (name, value) in headers)
        {
            switch (name)
            {
                case cfg_Header_ContentType:
                    request.Content!.Headers.ContentType = MediaTypeHeaderValue.Parse(value);
                    break;
                case cfg_Header_Accept:
                    request.Headers.Accept.ParseAdd(value);
                    break;
                case cfg_UserAgent:
                    request.Headers.UserAgent.ParseAdd(value);
                    break;
                case cfg_Connection:
                    request.Headers.Connection.ParseAdd(value);
                    break;
                default:
                    if (value.AsSpan().IndexOfAny('\r', '\n') >= 0) throw new FormatException($"Header '{name}' holds a line break.");
                    if (!request.Headers.TryAddWithoutValidation(name, value)) request.Content!.Headers.TryAddWithoutValidation(name, value);
                    break;
            }
        }
    }

    private static void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception e)
        {
            Log.Error($"HttpTool: a request callback failed: {e}");
        }
    }
}
