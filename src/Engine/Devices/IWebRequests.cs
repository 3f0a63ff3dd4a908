namespace Carpool.Engine;

/// <summary>A request under way. A routine can wait for it.</summary>
public interface IWebRequest : IWaitable
{
    /// <summary>Once it is done: false for no connection, a timeout or an error status.</summary>
    bool Succeeded { get; }
}

public interface IWebRequests
{
    /// <summary>Asks for a page and reads only its status.</summary>
    IWebRequest Get(Uri address, TimeSpan timeout);
}

/// <summary>Real requests, made off the main thread, with the system's certificate checks.</summary>
public sealed class HttpRequests : IWebRequests, IDisposable
{
    private readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    public IWebRequest Get(Uri address, TimeSpan timeout) => new Request(Task.Run(() => Fetch(address, timeout)));

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private async Task<bool> Fetch(Uri address, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        using var response = await client.Value.GetAsync(
            address,
            HttpCompletionOption.ResponseHeadersRead,
            deadline.Token
        );
        return response.IsSuccessStatusCode;
    }

    private sealed class Request(Task<bool> task) : IWebRequest
    {
        public bool IsDone => task.IsCompleted;
        public bool Succeeded => task is { IsCompletedSuccessfully: true, Result: true };
    }
}
