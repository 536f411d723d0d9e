using System.Net.Http.Headers;

namespace Pobo.Engine;

/// <summary>
/// A request that is under way; a routine waits for it by yielding it. It always ends, in a later step, and never
/// throws: a bad address, a failing status, a time-out and an oversized answer all become its <see cref="Error"/>.
/// </summary>
public sealed class WebRequest : Operation
{
    private const int ChunkBytes = 1 << 16;

    private readonly Runtime runtime = Runtime.Current;
    private volatile float progress;

    private WebRequest() { }

    /// <summary>Once done: what went wrong, or none.</summary>
    public string? Error { get; private set; }

    /// <summary>Empty until the request has succeeded.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text
    {
        get
        {
            using var reader = new StreamReader(new MemoryStream(Bytes));
            return reader.ReadToEnd();
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : progress;

    /// <summary>Only http and https addresses are fetched, since an address may itself come from a download.</summary>
    public static WebRequest Get(string? address, WebLimits? limits = null) =>
        Send(HttpMethod.Get, address, content: null, limits ?? WebLimits.Small);

    public static WebRequest PostForm(string? address, IEnumerable<KeyValuePair<string, string>> fields) =>
        Send(HttpMethod.Post, address, new FormUrlEncodedContent(fields), WebLimits.Small);

    /// <summary>A local file in the shape of a request, for callers that take either.</summary>
    public static WebRequest ReadFile(string? path)
    {
        var request = new WebRequest();
        try
        {
            request.End(Files.ReadBytes(path!), error: null);
        }
        catch (Exception exception) when (Files.IsFailure(exception) || exception is ArgumentException)
        {
            request.End([], exception.Message);
        }
        return request;
    }

    private static WebRequest Send(HttpMethod method, string? address, HttpContent? content, WebLimits limits)
    {
        var request = new WebRequest();
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            _ = request.Run(new HttpRequestMessage(method, uri) { Content = content }, limits);
        else
            request.End([], $"'{address}' is not a web address.");
        return request;
    }

    private async Task Run(HttpRequestMessage message, WebLimits limits)
    {
        using var timeOut = new CancellationTokenSource(TimeSpan.FromSeconds(limits.Seconds));
        using var client = new HttpMessageInvoker(runtime.Options.Platform.Web, disposeHandler: false);
        try
        {
            message.Headers.UserAgent.Add(new ProductInfoHeaderValue(App.Name, App.Version));
            using var response = await client.SendAsync(message, timeOut.Token).ConfigureAwait(false);
            var body = response.EnsureSuccessStatusCode().Content;
            End(await Receive(body, limits.Bytes, timeOut.Token).ConfigureAwait(false), error: null);
        }
        catch (Exception exception)
        {
            End([], timeOut.IsCancellationRequested ? "The request timed out." : exception.Message);
        }
    }

    private async Task<byte[]> Receive(HttpContent body, int mostBytes, CancellationToken timeOut)
    {
        var promised = body.Headers.ContentLength ?? 0;
        var stream = await body.ReadAsStreamAsync(timeOut).ConfigureAwait(false);
        var received = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, timeOut).ConfigureAwait(false) is > 0 and var count)
        {
            if (Math.Max(promised, received.Length + count) > mostBytes)
                throw new InvalidDataException($"The answer is larger than {mostBytes} bytes.");
            received.Write(chunk, 0, count);
            progress = promised > 0 ? (float)received.Length / promised : 0;
        }
        return received.ToArray();
    }

    private void End(byte[] bytes, string? error) => runtime.Post(() => (Bytes, Error, IsDone) = (bytes, error, true));
}
