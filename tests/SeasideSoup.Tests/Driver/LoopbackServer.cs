using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace SeasideSoup.Tests;

/// <summary>A real HTTP server on a free loopback port, which gives every request the same reply.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <param name="secure">Speaks HTTPS, with a certificate that it signed itself.</param>
    public LoopbackServer(string body, int status = 200, bool secure = false)
    {
        listener.Start();
        new Thread(() => Serve(body, status, secure)) { IsBackground = true }.Start();
    }

    /// <summary>With its port, as the settings take it.</summary>
    public string Host => listener.LocalEndpoint.ToString()!;

    /// <summary>The request line and headers of each request, as they came.</summary>
    public List<string> Requests { get; } = [];

    public void Dispose() => listener.Dispose();

    private static SslStream Secured(Stream plain)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var signed = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(100));

        // Windows will not serve with a key that has never been imported.
        using var certificate = X509CertificateLoader.LoadPkcs12(signed.Export(X509ContentType.Pkcs12), password: null);
        var stream = new SslStream(plain);
        stream.AuthenticateAsServer(certificate);
        return stream;
    }

    private void Serve(string body, int status, bool secure)
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                using Stream stream = secure ? Secured(client.GetStream()) : client.GetStream();
                using var reader = new StreamReader(stream);
                var lines = Enumerable.InfiniteSequence(0, 0).Select(_ => reader.ReadLine());
                Requests.Add(string.Join('\n', lines.TakeWhile(line => line?.Length > 0)));
                stream.Write(Encoding.UTF8.GetBytes(
                    $"HTTP/1.1 {status} Status\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}"));
            }
        }
        catch (Exception exception) when (exception is SocketException or InvalidOperationException or IOException)
        {
            // The test is over.
        }
    }
}
