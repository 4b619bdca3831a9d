using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Brightworks.Backend.Api;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.AspNetCore.Routing;

namespace Brightworks.Backend.Analytics;

/// <summary>
/// The analytics intake: the endpoint provider (the hub's address on this host and a fresh authorization, for the
/// access code in the <c>X-Access-Code</c> header), the hub's send-event call (401 for a missing, unknown or run-out
/// authorization; one row per event id), the geolocation check (the configured country, else none) and the
/// outside services' stand-ins. Nothing here logs a header, a body or a token.
/// </summary>
internal static class AnalyticsEndpoints
{
    public const string HubName = "brightworks-events";
    public const string AccessCodeHeader = "X-Access-Code";
    public const int MaxEventIdLength = 64;
    public static readonly IReadOnlySet<string> IntakeProviders = new HashSet<string>(StringComparer.Ordinal) { "attribution", "social-network", "app-analytics", "game-backend" };

    public static void Map(IEndpointRouteBuilder app, AnalyticsStore store, string accessCode, string? country, TimeSpan lifetime)
    {
        var api = app.MapGroup("/api");

        api.MapGet("/AnalyticsEndpoint", async Task<Results<Ok<EndpointAnswer>, ApiProblem>> (HttpContext context) =>
        {
            if (!SameSecret(context.Request.Headers[AccessCodeHeader].ToString(), accessCode))
                return new ApiProblem(ApiError.NotAuthenticated, "The access code is missing or wrong.");
            var (authorization, until) = await store.IssueAuthorizationAsync(lifetime);
            var request = context.Request;
            return TypedResults.Ok(new EndpointAnswer("POST", $"{request.Scheme}://{request.Host}/hub/{HubName}", "application/json", authorization,
                until.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", System.Globalization.CultureInfo.InvariantCulture)));
        });

        // The hub's body is kept whole per event (one object, or a batch as an array of them) and comes with the hub's own
        // content types, so it is read as a JSON tree here rather than bound to a record.
        app.MapGroup("/hub").MapPost("/{hub}/messages", async Task<Results<StatusCodeHttpResult, ApiProblem>> (string hub, HttpContext context) =>
        {
            if (hub != HubName) return new ApiProblem(ApiError.NotFound, "No such hub.");
            if (!await store.IsAuthorizedAsync(context.Request.Headers.Authorization.ToString()))
                return new ApiProblem(ApiError.NotAuthenticated, "The authorization is missing, unknown or has run out.");
            // Every event is checked before any is kept.
            var events = new List<(string Id, string Name, long? Sequence, string Body)>();
            foreach (var body in await ReadEventsAsync(context))
            {
                var id = Require.Text(Text(body, "EventId"), "EventId", 1, MaxEventIdLength);
                var name = Require.Text(Text(body, "EventName"), "EventName", 1, 100);
                var sequence = body["SequenceNumber"] is JsonValue v && v.TryGetValue(out long n) ? n : (long?)null;
                events.Add((id, name, sequence, body.ToJsonString()));
            }
            await store.AddEventsAsync(events);
            return TypedResults.StatusCode(StatusCodes.Status201Created);
        });

        app.MapGet("/check", () => TypedResults.Ok(new GeoAnswer(string.IsNullOrEmpty(country) ? null : country)));

        api.MapPost("/AnalyticsIntake", async (IntakeRequest body) =>
        {
            await store.AddIntakeAsync(body.Provider!, body.Event!, (body.Values ?? new JsonObject()).ToJsonString());
            return TypedResults.NoContent();
        });
    }

    /// <summary>An event's text member, or none; a member of another kind is refused.</summary>
    private static string? Text(JsonObject body, string name) => body[name] switch
    {
        null => null,
        JsonValue value when value.GetValueKind() == JsonValueKind.String => value.GetValue<string>(),
        _ => throw new ApiException(ApiError.InvalidRequest, $"'{name}' must be a text."),
    };

    public const int MaxBatchEvents = 1000;

    private static async Task<IReadOnlyList<JsonObject>> ReadEventsAsync(HttpContext context)
    {
        using var buffer = new MemoryStream();
        await context.Request.Body.CopyToAsync(buffer, context.RequestAborted);
        return JsonBody.Parse(buffer.ToArray()) switch
        {
            JsonObject one => [one],
            JsonArray many when many.Count is > 0 and <= MaxBatchEvents && many.All(e => e is JsonObject) => [.. many.Select(e => e!.AsObject())],
            _ => throw new ApiException(ApiError.InvalidRequest, $"The body must be an event object or an array of 1 to {MaxBatchEvents} of them."),
        };
    }

    private static bool SameSecret(string given, string expected) =>
        given.Length > 0 && CryptographicOperations.FixedTimeEquals(SHA256.HashData(Encoding.UTF8.GetBytes(given)), SHA256.HashData(Encoding.UTF8.GetBytes(expected)));
}

internal sealed record IntakeRequest(string? Provider, string? Event, JsonObject? Values) : IJsonRequest<IntakeRequest>, IValidatedRequest
{
    public void Validate()
    {
        if (!AnalyticsEndpoints.IntakeProviders.Contains(Require.Text(Provider, "provider", 1, 40)))
            throw new ApiException(ApiError.InvalidRequest, "'provider' is not a known service.");
        Require.Text(Event, "event", 1, 100);
    }
}

/// <summary>The endpoint provider's answer, its members named as the data platform names them.</summary>
internal sealed record EndpointAnswer(
    [property: JsonPropertyName("HttpVerb")] string HttpVerb,
    [property: JsonPropertyName("Url")] string Url,
    [property: JsonPropertyName("ContentType")] string ContentType,
    [property: JsonPropertyName("Authorization")] string Authorization,
    [property: JsonPropertyName("ValidUntilUtc")] string ValidUntilUtc);

/// <summary>The geolocation check: the configured country, else nothing.</summary>
internal sealed record GeoAnswer([property: JsonPropertyName("country_code"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] string? CountryCode);
