/*
 * Gives the HTTP client tests a real server to talk to. The constructor picks a port, starts
 * listening and launches Serve on a pool thread. Serve collects requests until HoldUntil have
 * arrived, then passes each to Answer, which calls the test's handler on that thread.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Game.Tests.Data;

/// <summary>A small HTTP server on 127.0.0.1 for the client tests; it answers through a handler and stops on dispose.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly Func<HttpListenerRequest, string, (int Status, string Body)> handler;
    private readonly Task loop;

    public LoopbackServer(Func<HttpListenerRequest, string, (int Status, string Body)> handler, int holdUntil = 1)
    {
        // The handler and HoldUntil are set before Serve starts, because the loop reads both.
        this.handler = handler;
        HoldUntil = holdUntil;
        Port = FreePort();
        Url = $"http://127.0.0.1:{Port}/";
        listener.Prefixes.Add(Url);
        listener.Start();
        loop = Task.Run(Serve);
    }

    public int Port { get; }

    public string Url { get; }

    /// <summary>Requests are answered only once this many have arrived (to hold several in flight).</summary>
    public int HoldUntil { get; }

    /// <summary>
    /// Port 0 lets the system choose. The listener is closed before returning, so the number also
    /// serves as an address where nobody answers.
    /// </summary>
    public static int FreePort()
    {
        var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        int port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return port;
    }

    private async Task Serve()
    {
        var held = new List<HttpListenerContext>();
        while (listener.IsListening)
        {
            HttpListenerContext ctx;
            // Stopping the listener makes the pending wait throw, which is how the loop ends.
            try { ctx = await listener.GetContextAsync(); }
            catch (Exception) { return; }
            held.Add(ctx);
            if (held.Count < HoldUntil) continue;
            foreach (var c in held) Answer(c);
            // Counting starts again: with HoldUntil 6, a seventh request waits for the twelfth.
            held.Clear();
        }
    }

    private void Answer(HttpListenerContext ctx)
    {
        try
        {
            string body;
            using (var reader = new StreamReader(ctx.Request.InputStream, Encoding.UTF8)) body = reader.ReadToEnd();
            var (status, reply) = handler(ctx.Request, body);
            var bytes = Encoding.UTF8.GetBytes(reply);
            ctx.Response.StatusCode = status;
            // The length is in bytes, not characters, and must be set before the body is written.
            ctx.Response.ContentLength64 = bytes.Length;
            ctx.Response.OutputStream.Write(bytes);
            ctx.Response.Close();
        }
        catch (Exception) { /* the client went away */ }
    }

    public void Dispose()
    {
        // Stop comes first, so that Serve can return and the wait is short.
        listener.Stop();
        listener.Close();
        loop.Wait(TimeSpan.FromSeconds(5));
    }
}
