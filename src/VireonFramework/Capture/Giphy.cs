/*
 * Runs an upload as a routine that its caller steps from frame to frame. Upload claims the static
 * state, has ReadForm build the multipart form, polls an UploadRequest until it is done or
 * Interrupt is raised, and hands the outcome to ContainsResponse and ReadAnswer, which set Link
 * and invoke a callback. The whole program shares this state, so Stop needs no handle: it raises a
 * flag that the polling loop reads at its next step.
 */
using System.Net.Http.Headers;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vireon;

public sealed record GiphyResponse([property: JsonPropertyName("data")] GiphyData? Data);

public sealed record GiphyData([property: JsonPropertyName("id")] string? Id);

/// <summary>Uploads GIFs to the hosting service named in the settings, one at a time.</summary>
public static class Giphy
{
    public static string UrlGiphy => Device.Settings.Gifs.UploadHost + "/v1/gifs";

    public static bool IsUploading { get; private set; }
    public static float Progress { get; private set; }

    /// <summary>The page of the last GIF that was uploaded.</summary>
    public static string? Link { get; private set; }

    public static bool Interrupt { get; private set; }

    /// <summary>
    /// A routine that ends in one of the callbacks, unless it is stopped or another upload is under way.
    /// </summary>
    /// <param name="onComplete">Takes the link.</param>
    public static IEnumerator<Wait> Upload(
        string imagePath, string mime, string apiKey, string username, string tags,
        Action<string>? onComplete, Action? onFail)
    {
        // Leaves before the try, so a refused call neither calls back nor runs the finally, which
        // would clear the flags of the upload under way.
        if (IsUploading) yield break;
        (IsUploading, Progress) = (true, 0);
        try
        {
            if (ReadForm(imagePath, mime, apiKey, username, tags) is not { } form)
            {
                onFail?.Invoke();
                yield break;
            }

            // Leaving this scope by any route disposes of the request, which cancels a send that
            // is still running.
            using var request = new UploadRequest(UrlGiphy, form);
            LogWrap.LogFormat(LogCat.Game, "Uploading {0} to {1} with tags={2}", imagePath, request.Url, tags);
            do
            {
                yield return Wait.Frame;
                // Half sent shows 0.45 and fully sent 0.9; the last tenth comes once an answer has
                // arrived without an error. On iOS the figure stays at 0 until ReadAnswer sets it
                // to 1.
                if (Device.Platform != Platform.Ios)
                    Progress = request.UploadProgress * 0.9f + request.DownloadProgress * 0.1f;
            }
            while (!Interrupt && !request.IsDone);

            // An interrupted upload invokes neither callback. Otherwise the callback runs before
            // the finally, so IsUploading is still true inside it and an Upload stepped from there
            // would end at once.
            if (!Interrupt && ContainsResponse(request, onFail)) ReadAnswer(request.Text.Trim(), onComplete, onFail);
        }
        finally
        {
            // Also when the component that runs this is destroyed, or no upload could ever start again.
            if (Interrupt) LogWrap.LogFormat(LogCat.Game, "Giphy upload was stopped at progress {0}", Progress);
            Interrupt = IsUploading = false;
        }
    }

    /// <summary>
    /// Has no effect while idle: a flag raised then would stay up and stop the next upload at its
    /// first check.
    /// </summary>
    public static void Stop() => Interrupt |= IsUploading;

    public static bool ContainsResponse(UploadRequest request, Action? onFail)
    {
        // A refusal by the server sets Error even when it came with a body, so text alone does not
        // prove success.
        if (request.Error is not null)
            LogWrap.LogErrorFormat("WWW error response from {0}: {1}", request.Url, request.Error);
        else if (request.Text.Length == 0) LogWrap.LogErrorFormat("Empty response from {0}", request.Url);
        else return true;

        onFail?.Invoke();
        return false;
    }

    public static void OnRestart() => Link = null;

    /// <summary>
    /// Gives null when the file cannot be read or the mime type does not parse, which Upload turns
    /// into onFail.
    /// </summary>
    static MultipartFormDataContent? ReadForm(string imagePath, string mime, string apiKey, string username, string tags)
    {
        try
        {
            var file = new ByteArrayContent(File.ReadAllBytes(imagePath))
            { Headers = { ContentType = MediaTypeHeaderValue.Parse(mime) } };

            // Quoted by hand: the framework leaves plain names bare, which not every server accepts.
            return new()
            {
                { new StringContent(apiKey), "\"api_key\"" },
                { new StringContent(username), "\"username\"" },
                { new StringContent(tags), "\"tags\"" },
                { file, "\"file\"", Capture.Filename + ".gif" },
            };
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or ArgumentException or FormatException)
        {
            LogWrap.LogErrorFormat("Could not upload {0}: {1}", imagePath, failure.Message);
            return null;
        }
    }

    static void ReadAnswer(string json, Action<string>? onComplete, Action? onFail)
    {
        Progress = 1;
        // Malformed JSON, a missing data object and a missing id all give null, and the pattern
        // also rejects an empty id. Link then keeps its earlier value.
        if (IdIn(json) is not { Length: > 0 } id)
        {
            LogWrap.LogError("Giphy upload response error. JSON: " + json);
            onFail?.Invoke();
            return;
        }

        Link = $"{Device.Settings.Gifs.PageHost}/gifs/{Uri.EscapeDataString(id)}";
        LogWrap.LogFormat(LogCat.Game, "Success: Link = {0}. JSON: {1}", Link, json);
        onComplete?.Invoke(Link);
    }

    static string? IdIn(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<GiphyResponse>(json)?.Data?.Id;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
