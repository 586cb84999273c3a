namespace SeasideSoup;

/// <summary>One HTTP request that a routine can wait on. It gives up after its time limit.</summary>
public sealed class WebRequest : IWait
{
    private readonly CancellationTokenSource abandon = new();
    private readonly IWait timeLimit;
    private readonly Task<string?> reply;

    /// <summary>Sends it at once. Without an address it fails at once.</summary>
    public WebRequest(HttpMethod method, string? url, float seconds, string? userAgent = null)
        : this(seconds, cancellation => Send(method, url, userAgent, cancellation)) { }

    private WebRequest(float seconds, Func<CancellationToken, Task<string?>> send)
    {
        timeLimit = Wait.Seconds(seconds);
        reply = send(abandon.Token);
    }

    public bool IsDone
    {
        get
        {
            if (!reply.IsCompleted && timeLimit.IsDone)
                abandon.Cancel();
            return reply.IsCompleted || abandon.IsCancellationRequested;
        }
    }

    /// <summary>The reply's text; null after a network error, an error status or the time limit.</summary>
    public string? Body => reply.IsCompletedSuccessfully ? reply.Result : null;

    /// <summary>A request that was answered without leaving the machine.</summary>
    public static WebRequest Answered(string? body) => new(0, _ => Task.FromResult(body));

    private static async Task<string?> Send(HttpMethod method, string? url, string? userAgent, CancellationToken cancellation)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
            return null;

        using var request = new HttpRequestMessage(method, address);
        if (userAgent is not null)
            request.Headers.TryAddWithoutValidation("User-Agent", userAgent);

        try
        {
            using var response = await Platform.Current.Http.SendAsync(request, cancellation).ConfigureAwait(false);
            return response.IsSuccessStatusCode ? await response.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false) : null;
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return null;
        }
    }
}
