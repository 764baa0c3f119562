/*
 * Uploads a small file through the static Giphy to a listener on loopback that answers in raw
 * HTTP, so the request can be checked as sent. GifHost.Upload starts the routine on a component,
 * and its callbacks add the link or "failed" to Outcomes. A test then calls Answer, which steps
 * the world until the connection arrives, and waits for IsUploading to fall before it reads the
 * result.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vireon.Tests;

public sealed class GiphyTests
{
    [Fact]
    public void AnUploadIsAMultipartPostAndYieldsTheLink() => Fresh.Run<GifHost>(host =>
    {
        host.Upload();
        // The second call comes while the first is under way and must be ignored: one outcome is
        // expected below, not two.
        host.Upload();
        string request = host.Answer("200 OK", """ {"data": {"id": "x7"}, "meta": {}} """);
        host.WaitForWorker(() => !Giphy.IsUploading);

        Assert.StartsWith("POST /v1/gifs ", request);
        Assert.Contains("Content-Type: multipart/form-data; boundary=", request);
        foreach (var (field, value) in new[] { ("api_key", "secret"), ("username", "ann"), ("tags", "bowls,win") })
            Assert.Contains($"name=\"{field}\"\r\n\r\n{value}\r\n--", request);
        // The name sent is Cap.gif although the file on disk is Throw.gif. The final ÿ is byte
        // 0xFF read as Latin-1, which shows that the contents are not treated as text.
        Assert.Matches("Content-Type: image/gif\r\n.*name=\"file\"; filename=\"?Cap.gif.*\r\n\r\nGIF89aÿ\r\n--", request);
        Assert.Equal([Device.Settings.Gifs.PageHost + "/gifs/x7"], host.Outcomes);
        Assert.Equal((host.Outcomes[0], 1), (Giphy.Link, Giphy.Progress));
    });

    /// <summary>
    /// The first case has a usable body, so the status alone must make it fail. The last is valid
    /// JSON that lacks the data.
    /// </summary>
    [Theory]
    [InlineData("403 Forbidden", """{"data": {"id": "x7"}}""", "/v1/gifs: 403 Forbidden")]
    [InlineData("200 OK", "", "Empty response from")]
    [InlineData("200 OK", "<html>", "Giphy upload response error. JSON: <html>")]
    [InlineData("200 OK", """{"meta": {}}""", "Giphy upload response error")]
    public void ABadAnswerFails(string status, string answer, string error) => Fresh.Run<GifHost>(host =>
    {
        host.Upload();
        host.Answer(status, answer);
        host.WaitForWorker(() => !Giphy.IsUploading);
        Assert.Equal(["failed"], host.Outcomes);
        Assert.Null(Giphy.Link);
        host.ExpectError(error);
    });

    [Fact]
    public void AnUploadThatIsStoppedOrphanedOrHasNoFileLeavesTheWayClear() => Fresh.Run<GifHost>(host =>
    {
        host.Upload();
        Giphy.Stop();
        // Stop only makes a request; the routine acts on it in the next step and lowers both
        // flags.
        host.Step();
        Assert.False(Giphy.IsUploading || Giphy.Interrupt);
        Assert.StartsWith("Giphy upload was stopped at progress ", host.Texts()[^1]);

        // The routine ends with its owner and cannot report. Neither this nor the stop before it
        // calls back.
        host.Upload().DestroyNow();
        host.Step();
        Assert.Empty(host.Outcomes);

        File.Delete(host.GifPath);
        host.Upload();
        // The missing file is reported before any step. It also proves the way was clear, since an
        // upload thought to be running would have swallowed this one.
        Assert.Equal(["failed"], host.Outcomes);
        Assert.False(Giphy.IsUploading);
        host.ExpectError("Could not upload");
    });

    /// <summary>The hosting service on loopback, and a file to send to it.</summary>
    sealed class GifHost : FrameworkWorld
    {
        readonly TcpListener listener = new(IPAddress.Loopback, 0);

        public GifHost()
        {
            // Port 0 lets the system choose, so the listener must be started before LocalEndpoint
            // can go into the settings.
            listener.Start();
            Device.Settings = Device.Settings with { Gifs = new() { UploadHost = $"http://{listener.LocalEndpoint}" } };
            File.WriteAllBytes(GifPath, [.. "GIF89a"u8, 0xFF]);
        }

        public string GifPath => Path.Join(Device.DataFolder, "Throw.gif");
        public List<string> Outcomes { get; } = [];

        /// <summary>
        /// Returns the component that carries the routine, so that a test can destroy it in
        /// mid-upload.
        /// </summary>
        public Component Upload()
        {
            var owner = new Node("Share").Spawn().Add<Capture>();
            owner.StartRoutine(
                Giphy.Upload(GifPath, "image/gif", "secret", "ann", "bowls,win", Outcomes.Add, () => Outcomes.Add("failed")));
            return owner;
        }

        /// <summary>Answers the next request and returns it, a character for each byte.</summary>
        public string Answer(string status, string body)
        {
            WaitForWorker(listener.Pending);
            using var client = listener.AcceptSocket();
            client.ReceiveTimeout = 20_000;
            var (request, buffer) = ("", new byte[4096]);
            // The request may arrive in pieces. A multipart body closes with its boundary, two
            // dashes and a line break; a count of 0 means that the client has hung up.
            while (!request.EndsWith("--\r\n", StringComparison.Ordinal) && client.Receive(buffer) is > 0 and var count)
                request += Encoding.Latin1.GetString(buffer, 0, count);
            // Content-Length counts characters, which equals bytes only while the body is ASCII.
            client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
            return request;
        }

        public override void Dispose()
        {
            listener.Dispose();
            base.Dispose();
        }
    }
}
