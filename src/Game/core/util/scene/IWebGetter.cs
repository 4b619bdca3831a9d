namespace _Scripts.Utils;

/// <summary>Issues an HTTP GET and returns the body; fails with an exception when the request fails.</summary>
public interface IWebGetter
{
    Task<byte[]> GetBytesAsync(string url, CancellationToken cancellationToken);
}
