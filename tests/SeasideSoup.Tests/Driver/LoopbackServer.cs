using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SeasideSoup.Tests;

/// <summary>A real HTTP server on a free loopback port, which gives every request the same reply.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(string body, int status = 200)
    {
        listener.Start();
        new Thread(() => Serve(body, status)) { IsBackground = true }.Start();
    }

    /// <summary>With its port, as the settings take it.</summary>
    public string Host => listener.LocalEndpoint.ToString()!;

    /// <summary>The request line and headers of each request, as they came.</summary>
    public List<string> Requests { get; } = [];

    public void Dispose() => listener.Dispose();

    private void Serve(string body, int status)
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                using var reader = new StreamReader(client.GetStream());
                Requests.Add(string.Join('\n', Enumerable.InfiniteSequence(0, 0).Select(_ => reader.ReadLine()).TakeWhile(line => line?.Length > 0)));
                client.GetStream().Write(Encoding.UTF8.GetBytes(
                    $"HTTP/1.1 {status} Status\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}"));
            }
        }
        catch (Exception exception) when (exception is SocketException or InvalidOperationException or IOException)
        {
            // The test is over.
        }
    }
}
