namespace _Scripts.Services.Analytics.DataPlatform;

/// <summary>
/// The data platform's HTTP: a GET or a POST with headers, answered with the status and body (error statuses too); a
/// request without an answer within <c>timeout</c> fails. The task may finish on any thread.
/// </summary>
public interface IDataPlatformWeb
{
    Task<DataPlatformReply> SendAsync(HttpMethod method, string url, IReadOnlyDictionary<string, string> headers, byte[]? body, TimeSpan timeout);
}
