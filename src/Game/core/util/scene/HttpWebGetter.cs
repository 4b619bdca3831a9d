namespace _Scripts.Utils;

/// <summary>HTTP GETs through one shared client; a status outside 200 to 299 is a failure.</summary>
public sealed class HttpWebGetter(HttpClient client) : IWebGetter
{
    private readonly HttpClient _client = client ?? throw new ArgumentNullException(nameof(client));

    public async Task<byte[]> GetBytesAsync(string url, CancellationToken cancellationToken)
    {
        using var response = await _client.GetAsync(url, cancellationToken).ConfigureAwait(false);
        response.EnsureSuccessStatusCode();
        return await response.Content.ReadAsByteArrayAsync(cancellationToken).ConfigureAwait(false);
    }
}
