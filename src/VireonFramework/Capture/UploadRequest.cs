using System.Net;
using System.Net.Http.Headers;

namespace Vireon;

/// <summary>A POST that runs in the background while the main thread polls it. Disposing of it abandons it.</summary>
public sealed class UploadRequest : IDisposable
{
    readonly CancellationTokenSource abandon = new();
    readonly Task sending;
    volatile float uploadProgress;

    /// <param name="content">Owned by the request from now on.</param>
    public UploadRequest(string url, HttpContent content)
    {
        Url = url;
        var http = Device.Network.Http;
        sending = Task.Run(() => Send(http, content));
    }

    public string Url { get; }
    public bool IsDone => sending.IsCompleted;
    public float UploadProgress => uploadProgress;

    /// <summary>An answer is too short to have any progress but none or all.</summary>
    public float DownloadProgress => IsDone && Error is null ? 1 : 0;

    /// <summary>Once done: why it failed, or the status with which the server refused it.</summary>
    public string? Error { get; private set; }

    /// <summary>Once done: the answer.</summary>
    public string Text { get; private set; } = "";

    public void Dispose() => abandon.Cancel();

    async Task Send(HttpClient http, HttpContent content)
    {
        try
        {
            using var metered =
                new MeteredContent(await content.ReadAsByteArrayAsync(), content.Headers.ContentType, this);
            using var response = await http.PostAsync(Url, metered, abandon.Token);
            Text = await response.Content.ReadAsStringAsync(abandon.Token);
            if (!response.IsSuccessStatusCode) Error = $"{(int)response.StatusCode} {response.ReasonPhrase}";
        }
        catch (Exception failure)
        {
            Error = failure.Message;
        }
        finally
        {
            content.Dispose();
        }
    }

    sealed class MeteredContent : HttpContent
    {
        const int ChunkSize = 32 * 1024;

        readonly byte[] body;
        readonly UploadRequest request;

        public MeteredContent(byte[] body, MediaTypeHeaderValue? type, UploadRequest request) =>
            (this.body, Headers.ContentType, this.request) = (body, type, request);

        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            for (int sent = 0; sent < body.Length;)
            {
                var chunk = body.AsMemory(sent, Math.Min(ChunkSize, body.Length - sent));
                await stream.WriteAsync(chunk, request.abandon.Token);
                request.uploadProgress = (float)(sent += chunk.Length) / body.Length;
            }
        }

        protected override bool TryComputeLength(out long length)
        {
            length = body.Length;
            return true;
        }
    }
}
