/*
 * Plays the remote side for the request tests over a real socket. The constructor builds the whole
 * response text, starts listening and leaves Serve running in the background. Serve takes one
 * connection at a time; Answer reads the request, records it and writes the response. Dispose
 * stops the listener, which makes the pending accept throw and so ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace ArrowDuel.Sdk.Tests.Lib;

/// <summary>
/// An HTTP/1.1 server on a free loopback port that answers every request with one response, and keeps what it was
/// sent.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so servers do not clash.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly string response;

    public LoopbackServer(int status, string body, params (string Name, string Value)[] headers)
    {
        // Any status but 200 gets the reason "Not Found", so another code would need its own text
        // here.
        var head = new StringBuilder($"HTTP/1.1 {status} {(status == 200 ? "OK" : "Not Found")}\r\n");
        foreach (var (name, value) in headers)
            head.Append($"{name}: {value}\r\n");
        // The length is counted in UTF-8 bytes, not characters: "é" counts as 2. A smaller number
        // would make the client cut the body short.
        head.Append($"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n");
        response = head + body;
        // Must come before Serve, which accepts on the listener, and before Address is read, since
        // the real port is known only once it is bound.
        listener.Start();
        Serve().Forget();
    }

    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/api/scores";

    /// <summary>Each request as it came: its head, a blank line and its body.</summary>
    public List<string> Received { get; } = [];

    public void Dispose() => listener.Stop();

    private async Task Serve()
    {
        try
        {
            // The next connection is accepted only after the last is answered, so Received keeps
            // the order of the requests.
            while (true)
                await Answer(await listener.AcceptTcpClientAsync().ConfigureAwait(false)).ConfigureAwait(false);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // Stopped.
        }
    }

    private async Task Answer(TcpClient connection)
    {
        using var client = connection;
        await using var stream = client.GetStream();
        var request = await ReadRequest(stream).ConfigureAwait(false);
        // Recorded before the response is written, so a client that has its answer can count on
        // finding its request in the list.
        lock (Received)
            Received.Add(request);
        await stream.WriteAsync(Encoding.UTF8.GetBytes(response)).ConfigureAwait(false);
    }

    /// <summary>
    /// Reads until the head and the announced body are complete, as one read may bring only a part
    /// of them.
    /// </summary>
    private static async Task<string> ReadRequest(NetworkStream stream)
    {
        var bytes = new List<byte>();
        var buffer = new byte[4096];
        while (true)
        {
            var text = Encoding.UTF8.GetString([.. bytes]);
            var end = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
            if (end >= 0)
            {
                // A request without a Content-Length header gives 0 and is complete at the blank
                // line.
                var length = text[..end].Split("\r\n")
                    .Where(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
                    .Select(line => int.Parse(line["Content-Length:".Length..]))
                    .FirstOrDefault();
                // The 4 is the blank line's "\r\n\r\n". With a head of 100 bytes and the 11 bytes
                // of {"score":5}, this waits for 115. The end is a character index, which equals
                // the byte count as long as the head is ASCII.
                if (bytes.Count >= end + 4 + length)
                    return text;
            }
            var read = await stream.ReadAsync(buffer).ConfigureAwait(false);
            // The client closed its side early, so what has come so far is returned.
            if (read == 0)
                return text;
            bytes.AddRange(buffer.AsSpan(0, read));
        }
    }
}
