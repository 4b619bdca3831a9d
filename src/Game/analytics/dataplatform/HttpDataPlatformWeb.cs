using System.Net.Http.Headers;
using System.Text;
using _Scripts.Core.Web;

namespace _Scripts.Services.Analytics.DataPlatform;

/// <summary>The data platform's HTTP over one <see cref="HttpClient"/>; answers are read up to 64 KiB.</summary>
public sealed class HttpDataPlatformWeb : IDataPlatformWeb, IDisposable
{
    public const int MaxReplyBytes = 64 * 1024;

    private readonly HttpClient _client = WebClients.Create();

    public async Task<DataPlatformReply> SendAsync(HttpMethod method, string url, IReadOnlyDictionary<string, string> headers, byte[]? body, TimeSpan timeout)
    {
        using var cancel = new CancellationTokenSource(timeout);
        using var request = new HttpRequestMessage(method, url);
        if (body != null) request.Content = new ByteArrayContent(body);
        foreach (var (name, value) in headers)
        {
            if (name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase))
            {
                request.Content ??= new ByteArrayContent([]);
                request.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(value);
            }
            else request.Headers.TryAddWithoutValidation(name, value);
        }
        try
        {
            using var response = await _client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            await using var stream = await response.Content.ReadAsStreamAsync(cancel.Token).ConfigureAwait(false);
            var buffer = new byte[MaxReplyBytes];
            var read = 0;
            int n;
            while (read < buffer.Length && (n = await stream.ReadAsync(buffer.AsMemory(read), cancel.Token).ConfigureAwait(false)) > 0) read += n;
            return new DataPlatformReply((int)response.StatusCode, Encoding.UTF8.GetString(buffer, 0, read));
        }
        catch (OperationCanceledException e) when (cancel.IsCancellationRequested)
        {
            throw new TimeoutException($"No answer within {timeout.TotalSeconds:0} s.", e);
        }
    }

    public void Dispose() => _client.Dispose();
}
