namespace SeasideSoup.Tests;

/// <summary>
/// Real HTTP, to loopback only and whatever its certificate. A request ends before the next frame, so that frames cannot outrun it.
/// </summary>
public sealed class LoopbackOnly() : DelegatingHandler(
    new SocketsHttpHandler { UseProxy = false, SslOptions = { RemoteCertificateValidationCallback = (_, _, _, _) => true } })
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (!request.RequestUri!.IsLoopback)
        {
            Log.Error($"A request tried to leave the machine: {request.RequestUri}");
            throw new HttpRequestException();
        }

        var response = Send(request, cancellationToken);
        response.Content.LoadIntoBufferAsync(cancellationToken).GetAwaiter().GetResult();
        return Task.FromResult(response);
    }
}

/// <summary>A network that answers only when the test says so, or never.</summary>
public sealed class SlowNetwork : HttpMessageHandler
{
    private TaskCompletionSource<HttpResponseMessage> reply = new();

    public List<Uri> Asked { get; } = [];

    /// <summary>Answers the latest request, before the next frame.</summary>
    public void Answer(string body)
    {
        // Off the test's own context, where the continuations run at once.
        var thread = new Thread(() => reply.SetResult(new HttpResponseMessage { Content = new StringContent(body) }));
        thread.Start();
        thread.Join();
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Asked.Add(request.RequestUri!);
        return (reply = new()).Task;
    }
}
