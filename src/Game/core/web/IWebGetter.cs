namespace _Scripts.Core.Web;

/// <summary>Issues HTTP requests: a GET that returns the body, and a POST with headers that returns the status and body.</summary>
public interface IWebGetter
{
    /// <summary>GETs the URL; fails with an exception when the request fails or the status is not a success.</summary>
    Task<byte[]> GetBytesAsync(string url, CancellationToken cancellationToken);

    /// <summary>
    /// POSTs a JSON body with the given headers and returns whatever the server answered, error statuses included; at most
    /// <paramref name="maxReplyBytes"/> of the body are read (a longer one fails). Fails only when no answer arrives
    /// (a refused or broken connection, a cancel).
    /// </summary>
    Task<WebReply> PostJsonAsync(string url, string body, IReadOnlyDictionary<string, string> headers, long maxReplyBytes, CancellationToken cancellationToken);
}
