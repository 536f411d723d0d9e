using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pobo.Game.Tests;

/// <summary>A web server on this machine's loopback address, with pages that answer, fail, stall or break off.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly ConcurrentDictionary<string, Func<HttpListenerContext, Task>> pages = new();
    private readonly CancellationTokenSource closing = new();

    public LoopbackServer()
    {
        var port = FreePort();
        Host = $"127.0.0.1:{port}";
        listener.Prefixes.Add($"http://{Host}/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>As the build settings name it.</summary>
    public string Host { get; }

    /// <summary>Every request, in order: its method, path and body.</summary>
    public ConcurrentQueue<(string Method, string Path, string Body)> Requests { get; } = new();

    public string Address(string path) => $"http://{Host}{path}";

    public IEnumerable<string> PathsAsked => Requests.Select(request => request.Path);

    /// <summary>What a path without a page of its own answers; none, by default, is 404.</summary>
    public byte[]? Otherwise { get; set; }

    public void Serve(string path, string text) => Serve(path, Encoding.UTF8.GetBytes(text));

    public void Serve(string path, byte[] body) => pages[path] = context => Answer(context, 200, body);

    public void Fail(string path, int status = 500) => pages[path] = context => Answer(context, status, []);

    /// <summary>Answers nothing until the server is closed.</summary>
    public void Stall(string path) => pages[path] = _ => Task.Delay(Timeout.Infinite, closing.Token);

    /// <summary>Promises the whole file, sends half of it and hangs up.</summary>
    public void BreakOff(string path, byte[] whole) =>
        pages[path] = async context =>
        {
            context.Response.ContentLength64 = whole.Length;
            await context.Response.OutputStream.WriteAsync(whole.AsMemory(0, whole.Length / 2));
            await context.Response.OutputStream.FlushAsync();
            context.Response.Abort();
        };

    /// <summary>Sends far more than anything should be, in chunks, without saying how much.</summary>
    public void Flood(string path, int megabytes) =>
        pages[path] = async context =>
        {
            context.Response.SendChunked = true;
            var chunk = new byte[1 << 20];
            for (var i = 0; i < megabytes; i++)
                await context.Response.OutputStream.WriteAsync(chunk, closing.Token);
            context.Response.Close();
        };

    public void Dispose()
    {
        closing.Cancel();
        listener.Close();
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private static async Task Answer(HttpListenerContext context, int status, byte[] body)
    {
        context.Response.StatusCode = status;
        context.Response.ContentLength64 = body.Length;
        await context.Response.OutputStream.WriteAsync(body);
        context.Response.Close();
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            _ = Task.Run(() => Handle(context));
        }
    }

    private async Task Handle(HttpListenerContext context)
    {
        var path = context.Request.Url!.AbsolutePath;
        using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
        Requests.Enqueue((context.Request.HttpMethod, path, await reader.ReadToEndAsync()));
        try
        {
            if (pages.TryGetValue(path, out var page))
                await page(context);
            else if (Otherwise is { } body)
                await Answer(context, 200, body);
            else
                await Answer(context, 404, []);
        }
        catch (Exception exception)
            when (exception is HttpListenerException or OperationCanceledException or ObjectDisposedException)
        {
            context.Response.Abort();
        }
    }
}

/// <summary>Playing while the web answers in real time.</summary>
internal static class RealTime
{
    /// <summary>The longest that one step may take while the web is busy.</summary>
    public static readonly TimeSpan LongestStep = TimeSpan.FromSeconds(1);

    /// <summary>Wired to the real network, online.</summary>
    public static PlayOptions Online(this PlayOptions options) =>
        options with
        {
            Platform = new TestPlatform
            {
                IsOnline = true,
                RealWeb = new SocketsHttpHandler { UseProxy = false },
            },
        };

    /// <summary>Steps, giving the web time to answer, until the condition holds. No step may take long.</summary>
    public static void WaitFor(this Play play, Func<bool> condition, double withinSeconds = 20)
    {
        var deadline = DateTime.UtcNow.AddSeconds(withinSeconds);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
                throw new PlayException($"What was waited for did not happen within {withinSeconds} s.");
            play.StepBriskly();
            Thread.Sleep(2);
        }
        play.StepBriskly();
    }

    /// <summary>Steps for a while of real time.</summary>
    public static void Linger(this Play play, double seconds)
    {
        var end = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < end)
        {
            play.StepBriskly();
            Thread.Sleep(2);
        }
    }

    private static void StepBriskly(this Play play)
    {
        var start = DateTime.UtcNow;
        play.Step();
        var took = DateTime.UtcNow - start;
        if (took > LongestStep)
            throw new PlayException($"A step took {took.TotalMilliseconds:0} ms while the web was busy.");
    }
}
