using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Cubevolley.Tests;

public sealed record ServedRequest(string Method, string Url, IReadOnlyDictionary<string, string> Headers, string Body)
{
    /// <summary>Recomputes the signature, of the body or else of the address, with none of the SDK's code.</summary>
    public bool IsSignedBy(string keyId, string key)
    {
        var digest = HMACSHA256.HashData(Encoding.ASCII.GetBytes(key), Encoding.ASCII.GetBytes(Method == "POST" ? Body : Url));
        return Headers.GetValueOrDefault("Authorization") == $"HMAC {keyId} {Convert.ToBase64String(digest).TrimEnd('=')}";
    }
}

/// <param name="IsCutShort">The connection closes before as many bytes as were promised have been sent.</param>
/// <param name="Reason">The words after the status; by default the status's name.</param>
public sealed record Reply(
    string Body, int Status = 200, string? RedirectTo = null, bool IsCutShort = false, string? Reason = null);

/// <summary>A real HTTP server on a free loopback port. It speaks on a bare socket, so that it can also misbehave.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<ServedRequest> requests = new();

    /// <param name="answer">Runs on a thread of the server's, and may block to be slow.</param>
    public LoopbackServer(Func<ServedRequest, Reply> answer)
    {
        Answer = answer;
        listener.Start();
        Address = new($"http://{listener.LocalEndpoint}/");
        new Thread(Listen) { IsBackground = true }.Start();
    }

    /// <summary>An address at which nobody listens.</summary>
    public static Uri DeadAddress { get; } = new("http://127.0.0.1:1/");

    public Uri Address { get; }

    public Func<ServedRequest, Reply> Answer { get; set; }

    public IReadOnlyList<ServedRequest> Requests => [.. requests];

    public void Dispose() => listener.Dispose();

    void Listen()
    {
        try
        {
            while (true)
            {
                var client = listener.AcceptTcpClient();
                new Thread(() => Serve(client)) { IsBackground = true }.Start();
            }
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException)
        {
            // Disposed.
        }
    }

    void Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var request = Read(client.GetStream());
                requests.Enqueue(request);
                Write(client.GetStream(), Answer(request));
            }
            catch (IOException)
            {
                // The launch has ended without waiting for its answer.
            }
        }
    }

    static ServedRequest Read(Stream stream)
    {
        // Latin-1 keeps one character a byte, which is what Content-Length counts.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (reader.ReadLine() ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (reader.ReadLine()?.Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            reader.ReadBlock(body);
        return new(
            start[0], $"http://{headers["Host"]}{start[1]}", headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    static void Write(Stream stream, Reply reply)
    {
        var length = Encoding.UTF8.GetByteCount(reply.Body) + (reply.IsCutShort ? 100 : 0);
        var location = reply.RedirectTo is null ? "" : $"Location: {reply.RedirectTo}\r\n";
        var reason = reply.Reason ?? ((HttpStatusCode)reply.Status).ToString();
        stream.Write(Encoding.UTF8.GetBytes(
            $"HTTP/1.1 {reply.Status} {reason}\r\n{location}Content-Length: {length}\r\n" +
            $"Connection: close\r\n\r\n{reply.Body}"));
    }
}

public static class NetworkWaits
{
    /// <summary>Gives real requests time to come back without letting the engine's time-outs run out meanwhile.</summary>
    public static void StepUntilAnswered(this HeadlessHost host, Func<bool> done)
    {
        for (var frames = 0; !done(); frames++)
        {
            Assert.True(frames < 60 * GameTime.FramesPerSecond, "Still waiting after a minute of game time.");
            Assert.True(
                SpinWait.SpinUntil(() => Web.RequestsOnTheirWay == 0, TimeSpan.FromSeconds(40)), "A request got no answer.");
            host.Step();
        }
    }
}
