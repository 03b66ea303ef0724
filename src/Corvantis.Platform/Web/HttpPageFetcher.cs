/*
 * Gets the status and first characters of a web page for a caller that waits. Fetch turns away
 * whatever is not an http or https address, and turns a failed connection or an expired time limit
 * into null. An error status such as 404 is still a reply and comes back as a PageStart.
 */
namespace Corvantis.Platform.Web;

/// <summary>A real HTTP request, with one time limit over connecting, waiting and reading.</summary>
public sealed class HttpPageFetcher(TimeSpan timeLimit) : IPageFetcher
{
    public PageStart? Fetch(string address, int characters)
    {
        if (!Links.IsWebAddress(address, out var page))
        {
            return null;
        }

        try
        {
            // On the pool, so that waiting here cannot hold up the request's own continuations.
            return Task.Run(() => FetchAsync(page, characters)).GetAwaiter().GetResult();
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or IOException)
        {
            Log.Info($"No reply from {page.Host}: {failure.Message}");
            return null;
        }
    }

    private async Task<PageStart> FetchAsync(Uri page, int characters)
    {
        using var deadline = new CancellationTokenSource(timeLimit);
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !page.IsLoopback });
        // Returns once the headers are in; otherwise the client would buffer the whole body before
        // the first characters could be read.
        using var response = await client.GetAsync(page, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
        using var reader = new StreamReader(await response.Content.ReadAsStreamAsync(deadline.Token));
        char[] buffer = new char[characters];
        int count = await reader.ReadAsync(buffer, deadline.Token);
        return new PageStart((int)response.StatusCode, new string(buffer, 0, count));
    }
}
