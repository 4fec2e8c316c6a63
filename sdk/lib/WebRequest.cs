/*
 * Send starts an exchange that runs in the background while the caller polls IsDone, and that ends
 * in one of the results instead of throwing for network or HTTP failures. The request headers are
 * read before Send returns, so set them first. Once the answer's headers arrive, the status and
 * headers are stored, then the body is read in chunks that feed the progress, and the result is
 * published last.
 */
using System.Net.Http.Headers;
using System.Text;

namespace QELM.Lib;

/// <summary>
/// InProgress must stay the zero value, because a new request's result field starts there.
/// </summary>
public enum WebRequestResult { InProgress, Success, ConnectionError, ProtocolError, DataProcessingError }

/// <summary>
/// One HTTP exchange on the application's shared <see cref="HttpClient"/>: a method, an address, headers and an
/// optional body out; a result, a status code, headers and a body back. Read it on the main thread.
/// </summary>
public sealed class WebRequest(string method, Uri uri, byte[]? body = null)
{
    /// <summary>
    /// Names ignore case, so setting content-type after Content-Type replaces the value.
    /// </summary>
    private readonly Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, string> responseHeaders = new(StringComparer.OrdinalIgnoreCase);
    private long received;
    /// <summary>
    /// Null when the server sends no Content-Length; progress then stays 0 until the end. With
    /// 16384 expected and 4096 received it is 0.25.
    /// </summary>
    private long? expected;

    public string Method { get; } = method;

    public Uri Uri { get; } = uri;

    public byte[]? Body { get; } = body;

    // Written last by the exchange's thread, so that whoever sees the result sees the rest of the answer.
    private volatile WebRequestResult result;

    public bool IsDone => Result != WebRequestResult.InProgress;

    public WebRequestResult Result => result;

    public string Error { get; private set; } = "";

    /// <summary>
    /// Stays 0 when no answer arrived.
    /// </summary>
    public long ResponseCode { get; private set; }

    /// <summary>
    /// Filled for HTTP errors too, as the body is read before the status is judged; empty if
    /// reading it failed.
    /// </summary>
    public byte[] Data { get; private set; } = [];

    /// <summary>
    /// Decodes the whole body on each access, so keep the string if it is needed repeatedly.
    /// </summary>
    public string Text => Encoding.UTF8.GetString(Data);

    /// <summary>From 0 to 1; 1 once the body has come whole.</summary>
    public float DownloadProgress =>
        IsDone ? 1 : expected is > 0 ? (float)Interlocked.Read(ref received) / expected.Value : 0;

    public void SetRequestHeader(string name, string value) => headers[name] = value;

    public string? GetResponseHeader(string name) => responseHeaders.GetValueOrDefault(name);

    /// <summary>Starts the exchange; its end is seen in <see cref="Result"/>.</summary>
    public void Send() => Exchange().Forget();

    private async Task Exchange()
    {
        using var message = new HttpRequestMessage(new HttpMethod(Method), Uri);
        var contentHeaders = new List<KeyValuePair<string, string>>();
        foreach (var (name, value) in headers)
        {
            // The message refuses content headers such as Content-Type, which belong to the body.
            // They are set aside for it, and dropped when there is no body, as with a GET from
            // RequestBase.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                contentHeaders.Add(new(name, value));
        }
        if (Body is { } body)
        {
            message.Content = new ByteArrayContent(body);
            foreach (var (name, value) in contentHeaders)
                message.Content.Headers.TryAddWithoutValidation(name, value);
        }

        try
        {
            // Returning as soon as the headers are in leaves the body to ReadBody, which can then
            // count it; the default would buffer it whole first.
            using var response = await Http.Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead)
                .ConfigureAwait(false);
            ResponseCode = (long)response.StatusCode;
            expected = response.Content.Headers.ContentLength;
            Copy(response.Headers);
            Copy(response.Content.Headers);
            Data = await ReadBody(response.Content).ConfigureAwait(false);
            if (response.IsSuccessStatusCode)
                End(WebRequestResult.Success, "");
            else
                End(WebRequestResult.ProtocolError, $"HTTP/1.1 {ResponseCode} {response.ReasonPhrase}");
        }
        catch (HttpRequestException error)
        {
            End(WebRequestResult.ConnectionError, error.Message);
        }
        catch (Exception error)
        {
            // Catches what is left, such as an IOException while the body is read, so that a
            // poller still sees an end.
            End(WebRequestResult.DataProcessingError, error.Message);
        }
    }

    private void End(WebRequestResult ending, string error)
    {
        Error = error;
        result = ending;
    }

    private async Task<byte[]> ReadBody(HttpContent content)
    {
        await using var stream = await content.ReadAsStreamAsync().ConfigureAwait(false);
        using var copy = new MemoryStream();
        var buffer = new byte[16384];
        // A read of 0 bytes marks the end of the stream. A 40000-byte body takes at least three
        // reads.
        for (int read; (read = await stream.ReadAsync(buffer).ConfigureAwait(false)) > 0;)
        {
            copy.Write(buffer, 0, read);
            Interlocked.Add(ref received, read);
        }
        return copy.ToArray();
    }

    private void Copy(HttpHeaders from)
    {
        // Repeated headers are joined, so the values a and b read back as "a, b".
        foreach (var (name, values) in from)
            responseHeaders[name] = string.Join(", ", values);
    }

    /// <summary>One client for the application, closed with it.</summary>
    private sealed class Http : IDisposable
    {
        public static HttpClient Client => Application.Local<Http>().client;

        /// <summary>
        /// HttpClient's default limit of 100 s would cut in before the 240 s that RequestBase.Send
        /// is ready to wait.
        /// </summary>
        private readonly HttpClient client = new() { Timeout = Timeout.InfiniteTimeSpan };

        public void Dispose() => client.Dispose();
    }
}
