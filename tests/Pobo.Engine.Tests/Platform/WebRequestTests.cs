/*
 * Checks what a WebRequest gives back when it succeeds, fails or stalls, and which XML SafeXml
 * accepts. Most tests serve answers from the platform's pretend web, where one step of the game is
 * enough to finish a request. The stalling test instead sends real HTTP to a local TcpListener,
 * and so has to step the game until the request is done.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pobo.Engine.Tests;

public class WebRequestTests
{
    private const string Site = "https://example.invalid/";

    [Fact]
    public void Answers_arrive_in_a_later_step_and_forms_are_encoded()
    {
        using var play = new Play(new() { WithShippedContent = false });
        // The text starts with a byte order mark, which must be gone from request.Text, and its é
        // shows that the bytes are read as UTF-8.
        play.Platform.Web.Serve(Site + "version", "\uFEFFv2 é");
        var request = WebRequest.Get(Site + "version");
        WebRequest.PostForm(Site + "feedback", [new("body", "a&b = c")]);
        Assert.False(request.IsDone);

        play.Step();
        Assert.Equal((true, null, "v2 é"), (request.IsDone, request.Error, request.Text));
        Assert.Equal((Site + "feedback", "body=a%26b+%3D+c"), play.Platform.Web.Requests[^1]);
    }

    [Theory]
    [InlineData(Site + "missing", "404")]
    [InlineData(Site + "large", "larger than")]
    [InlineData("file:///etc/passwd", "not a web address")]
    [InlineData("", "not a web address")]
    public void A_failure_ends_the_request_with_an_error_and_no_bytes(string address, string error)
    {
        using var play = new Play(new() { WithShippedContent = false });
        // One byte over the limit of 100 that the request is given below.
        play.Platform.Web.Serve(Site + "large", new byte[101]);
        var request = WebRequest.Get(address, new WebLimits(Seconds: 10, Bytes: 100));
        play.Step();
        Assert.Contains(error, request.Error);
        Assert.Empty(request.Bytes);
    }

    [Theory]
    [InlineData(false, "The request timed out.")]
    [InlineData(true, "")]
    public void A_server_that_stalls_or_hangs_up_halfway_gives_an_error_and_no_bytes(bool hangsUp, string error)
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint tells once the server has
        // started.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        using var wire = new SocketsHttpHandler { UseProxy = false };
        using var play = new Play(
            new()
            {
                WithShippedContent = false,
                Platform = new() { RealWeb = wire },
            }
        );
        server.Start();
        var request = WebRequest.Get($"http://{server.LocalEndpoint}/", new WebLimits(Seconds: 1, Bytes: 100));
        Socket? connection = null;

        // Plays server and game by turns on one thread. AcceptSocket would block the steps too, so
        // it is called only once Pending says that a connection waits.
        bool ServeAndStep()
        {
            if (connection == null && server.Pending())
            {
                connection = server.AcceptSocket();
                // The header promises 8 bytes and only 4 follow, so the answer stays incomplete
                // whether the server then hangs up or keeps silent until the limit of one second.
                connection.Send("HTTP/1.1 200 OK\r\nContent-Length: 8\r\n\r\nhalf"u8);
                if (hangsUp)
                    connection.Shutdown(SocketShutdown.Both);
            }
            play.Step();
            return request.IsDone;
        }

        Assert.True(SpinWait.SpinUntil(ServeAndStep, TimeSpan.FromMinutes(1)));
        connection?.Dispose();
        Assert.Contains(error, request.Error);
        Assert.Empty(request.Bytes);
    }

    /// <summary>
    /// The second text breaks off inside a tag; the third is whole, but is refused for the entity
    /// it declares, so its name is null and not "x".
    /// </summary>
    [Theory]
    [InlineData("<LOAD><Link AppName='Pobo'/></LOAD>", "Pobo")]
    [InlineData("<LOAD><Link", null)]
    [InlineData("<!DOCTYPE LOAD [<!ENTITY e 'x'>]><LOAD><Link AppName='&e;'/></LOAD>", null)]
    public void Xml_is_read_only_when_it_is_whole_and_declares_no_entities(string xml, string? name)
    {
        using var play = new Play(new() { WithShippedContent = false });
        var document = SafeXml.Parse(Encoding.UTF8.GetBytes(xml));
        Assert.Equal(name, document?.SelectSingleNode("LOAD/Link/@AppName")?.Value);
    }
}
