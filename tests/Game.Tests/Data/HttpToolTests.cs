/*
 * Runs HttpTool against a LoopbackServer inside the test process and checks what reaches its
 * callbacks. Replies are delivered while the host steps, so a test starts its requests, then calls
 * StepUntil to run frames until the callbacks have set its local variables. The server's holdUntil
 * argument keeps several requests open at once where pooling matters. Lambda parameters are typed
 * because Get and Post accept either a string or a WebRequestResult callback.
 */
using Engine.Hosting;
using MergeGarage.Data;
using Tools;

namespace Game.Tests.Data;

public class HttpToolTests
{
    /// <summary>
    /// Steps the host on the calling thread until the condition holds. The pause gives network
    /// threads time to work, and the limit of 1000 frames at 5 ms or more each means a lost
    /// callback fails after roughly five seconds instead of hanging.
    /// </summary>
    private static void StepUntil(HeadlessHost host, Func<bool> done)
    {
        for (int i = 0; i < 1000 && !done(); i++)
        {
            host.Step();
            Thread.Sleep(5);
        }
        Assert.True(done(), "the callback never came");
    }

    [Fact]
    public void A_worker_request_reports_on_the_main_thread_in_a_later_frame()
    {
        using var host = GameTestHost.Create();
        using var server = new LoopbackServer((req, _) => (200, "hello " + req.HttpMethod));
        var http = HttpTool.GetInstance();
        int mainThread = Environment.CurrentManagedThreadId;
        string? got = null;
        int callbackThread = -1;
        http.Get(server.Url, (string s) => { got = s; callbackThread = Environment.CurrentManagedThreadId; }, e => got = "fail " + e);
        // No frame has run yet, so even a reply that has already arrived must not have been
        // reported.
        Assert.Null(got);
        StepUntil(host, () => got != null);
        Assert.Equal("hello GET", got);
        Assert.Equal(mainThread, callbackThread);
    }

    [Fact]
    public void Failures_reach_the_fail_callback_with_their_message()
    {
        using var host = GameTestHost.Create();
        using var server = new LoopbackServer((_, _) => (500, "broken"));
        var http = HttpTool.GetInstance();
        var fails = new List<string>();
        // Four ways to fail: a port with no listener, a 500 status, plain http to a host that
        // isn't loopback, and a scheme other than http. A wrong success adds "ok?", so the count
        // still reaches four and the assertion names the problem.
        http.Get($"http://127.0.0.1:{LoopbackServer.FreePort()}/", (string _) => fails.Add("ok?"), fails.Add);
        http.Get(server.Url, (string _) => fails.Add("ok?"), fails.Add);
        http.Get("http://example.invalid/", (string _) => fails.Add("ok?"), fails.Add);
        http.Get("ftp://127.0.0.1/", (string _) => fails.Add("ok?"), fails.Add);
        StepUntil(host, () => fails.Count == 4);
        Assert.DoesNotContain("ok?", fails);
        Assert.Contains(fails, f => f.Contains("500", StringComparison.Ordinal));
        Assert.Equal(2, fails.Count(f => f.Contains("only https", StringComparison.Ordinal)));
    }

    [Fact]
    public void Six_requests_in_flight_grow_the_pool_to_six()
    {
        using var host = GameTestHost.Create();
        // The server answers nobody until the sixth request arrives. A client that queued the
        // sixth behind the first five would therefore never finish, and StepUntil would fail.
        using var server = new LoopbackServer((_, _) => (200, "ok"), holdUntil: 6);
        var http = HttpTool.GetInstance();
        Assert.Equal(5, http.m_DataCache.Count);
        int done = 0;
        for (int i = 0; i < 6; i++) http.Get(server.Url, (string _) => done++, _ => { });
        StepUntil(host, () => done == 6);
        // The pool keeps its sixth entry after all the requests are done.
        Assert.Equal(6, http.m_DataCache.Count);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_others_still_run()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        using var server = new LoopbackServer((_, _) => (200, "ok"), holdUntil: 2);
        var http = HttpTool.GetInstance();
        bool second = false;
        http.Get(server.Url, (string _) => throw new InvalidOperationException("boom"), _ => { });
        http.Get(server.Url, (string _) => second = true, _ => { });
        // The exception must stay inside the tool: if it escaped from a frame, it would come out
        // of host.Step and end the test here.
        StepUntil(host, () => second);
        Assert.Contains(log.Messages(LogLevel.Error), m => m.Contains("boom", StringComparison.Ordinal));
        Assert.Equal(5, http.m_DataCache.Count);
    }

    [Fact]
    public void Posts_carry_their_body_and_headers_and_oversized_replies_fail()
    {
        using var host = GameTestHost.Create();
        // The path /big gets a body ten characters over the limit; other paths echo the headers
        // and body they received.
        using var server = new LoopbackServer((req, body) => req.Url!.AbsolutePath == "/big"
            ? (200, new string('x', HttpSettings.MaxResponseBytes + 10))
            : (200, $"{req.ContentType}|{req.Headers["X-Game"]}|{req.UserAgent}|{body}"));
        var http = HttpTool.GetInstance();
        // The key UserAgent, written without a hyphen, has to arrive as the request's user agent.
        var headers = new Dictionary<string, string> { ["Content-Type"] = "application/json", ["X-Game"] = "garage", ["UserAgent"] = "MergeGarage/1" };
        string? reply = null, big = null, bad = null;
        http.Post(server.Url, "{\"a\":1}"u8.ToArray(), (string s) => reply = s, e => reply = "fail " + e, headers);
        http.Get(server.Url + "big", (string _) => big = "ok", e => big = e);
        // A line break would end the header early, so this request must go to the fail callback.
        http.Post(server.Url, [], (string _) => bad = "sent", e => bad = e, new Dictionary<string, string> { ["X-Bad"] = "a\r\nInjected: 1" });
        StepUntil(host, () => reply != null && big != null && bad != null);
        Assert.Equal("application/json|garage|MergeGarage/1|{\"a\":1}", reply);
        Assert.NotEqual("ok", big);
        Assert.NotEqual("sent", bad);
    }

    [Fact]
    public void The_routine_form_reports_the_finished_request()
    {
        using var host = GameTestHost.Create();
        using var server = new LoopbackServer((req, body) => (200, req.HttpMethod + body));
        var http = HttpTool.GetInstance();
        WebRequestResult? posted = null, got = null;
        // Passing null for the headers is allowed. The fail callbacks do nothing, so a failed
        // request shows up as a StepUntil timeout.
        http.Post(server.Url, "abc"u8.ToArray(), (WebRequestResult r) => posted = r, _ => { }, null);
        http.Get(server.Url, (WebRequestResult r) => got = r, _ => { });
        StepUntil(host, () => posted != null && got != null);
        Assert.Equal("POSTabc", posted!.Text);
        Assert.Equal(200, got!.ResponseCode);
        // A GET has an empty body, so the echo is the method name alone.
        Assert.Equal("GET", got.Text);
    }

    [Fact]
    public void The_test_request_needs_its_address_setting()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        using var server = new LoopbackServer((_, _) => (200, "pong"));
        var old = Environment.GetEnvironmentVariable(HttpSettings.TestUrlVariable);
        try
        {
            // Null removes the variable. The warning has to be logged during the call itself, as
            // no frame runs before the check.
            Environment.SetEnvironmentVariable(HttpSettings.TestUrlVariable, null);
            HttpTool.GetInstance().TestHttp();
            Assert.True(log.Contains(HttpSettings.TestUrlVariable, LogLevel.Warning));
            Environment.SetEnvironmentVariable(HttpSettings.TestUrlVariable, server.Url);
            HttpTool.GetInstance().TestHttp();
            // The variable is put back only after the reply has reached the console channel.
            StepUntil(host, () => log.Entries.Any(e => e.Channel == LogChannel.Console && e.Message == "pong"));
        }
        finally
        {
            Environment.SetEnvironmentVariable(HttpSettings.TestUrlVariable, old);
        }
    }
}
