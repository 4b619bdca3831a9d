/*
 * Replaces the real web in tests: SendAsync logs each request at the given clock's time, then lets
 * the caller's function decide the reply, and Endpoint builds an endpoint description as JSON.
 */
using System.Text;
using _Scripts.Services.Analytics.DataPlatform;

namespace Game.Tests.Analytics;

/// <summary>A web that answers from a function and records each request's time, method and URL.</summary>
internal sealed class FakeWeb(TimeProvider time, Func<HttpMethod, string, string?, Task<DataPlatformReply>> answer) : IDataPlatformWeb
{
    public List<(DateTimeOffset At, HttpMethod Method, string Url)> Requests { get; } = [];

    public Task<DataPlatformReply> SendAsync(HttpMethod method, string url, IReadOnlyDictionary<string, string> headers, byte[]? body, TimeSpan timeout)
    {
        // Logged before the function runs, so a request whose answer throws is still recorded; the
        // lock serialises concurrent adds.
        lock (Requests) Requests.Add((time.GetUtcNow(), method, url));
        return answer(method, url, body == null ? null : Encoding.UTF8.GetString(body));
    }

    public static string Endpoint(DateTimeOffset validUntil, string url = "https://hub.example/hub/events") =>
        $$"""{"HttpVerb":"POST","Url":"{{url}}","ContentType":"application/json","Authorization":"sig","ValidUntilUtc":"{{validUntil.UtcDateTime:yyyy-MM-dd'T'HH:mm:ss'Z'}}"}""";
}
