using System.Net;
using System.Text;

namespace Pobo.Testing;

/// <summary>A web of canned pages. It answers at once, so a request is done in the next step; any other address is not found.</summary>
public sealed class TestWeb : HttpMessageHandler
{
    private readonly Dictionary<Uri, byte[]> pages = [];

    /// <summary>What was asked for, in order; a GET has an empty body.</summary>
    public List<(string Address, string Body)> Requests { get; } = [];

    public void Serve(string address, string text) => Serve(address, Encoding.UTF8.GetBytes(text));

    public void Serve(string address, byte[] bytes) => pages[new Uri(address)] = bytes;

    public void Remove(string address) => pages.Remove(new Uri(address));

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        var address = request.RequestUri!;
        Requests.Add(
            (address.OriginalString, request.Content == null ? "" : await request.Content.ReadAsStringAsync(token))
        );
        return pages.TryGetValue(address, out var page)
            ? new HttpResponseMessage { Content = new ByteArrayContent(page) }
            : new HttpResponseMessage(HttpStatusCode.NotFound);
    }
}
