using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Runtime;

namespace _Scripts.Services.Analytics.DataPlatform.Metadata;

/// <summary>
/// The geolocation lookup: GET base URL + "/check" with the access key in the <see cref="AccessKeyHeader"/> header;
/// the answer's "country_code", or "XX" when it names none. Answers arrive on the main thread.
/// </summary>
public sealed class GeoClient(string baseUrl, string accessKey, IDataPlatformWeb web, Action<Action> post, TimeProvider time, IDataPlatformLogger logger) : IGeoClient
{
    public const string AccessKeyHeader = "X-Access-Key";
    public const string UnknownCountry = "XX";

    public string RequestUrl { get; } = baseUrl.TrimEnd('/') + "/check";

    public void GetGeoData(Action<GeoResult?> onResult)
    {
        ArgumentNullException.ThrowIfNull(onResult);
        Task<DataPlatformReply> request;
        try
        {
            request = web.SendAsync(HttpMethod.Get, RequestUrl, new Dictionary<string, string> { [AccessKeyHeader] = accessKey ?? "" }, null, TimeSpan.FromSeconds(60));
        }
        catch (Exception e)
        {
            request = Task.FromException<DataPlatformReply>(e);
        }
        if (request.IsCompleted) post(() => onResult(Read(request)));
        else request.ContinueWith(done => post(() => onResult(Read(done))), TaskScheduler.Default);
    }

    private GeoResult? Read(Task<DataPlatformReply> done)
    {
        if (!done.IsCompletedSuccessfully || !done.CompletedResult().IsSuccess)
        {
            logger.Critical("Error encountered when contacting the geolocation service.", done.Exception?.InnerException);
            return null;
        }
        try
        {
            var node = JsonNode.Parse(done.CompletedResult().Body) as JsonObject ?? throw new JsonException("The answer is not an object.");
            var code = node["country_code"] is JsonValue v && v.TryGetValue(out string? c) && !string.IsNullOrEmpty(c) ? c : UnknownCountry;
            return new GeoResult(code, time.GetUtcNow().UtcDateTime);
        }
        catch (JsonException e)
        {
            logger.Critical("Error encountered when deserializing the geolocation result.", e);
            return null;
        }
    }
}
