using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Brightworks.Backend.Api;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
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
        app.MapGet("/api/AnalyticsEndpoint", async context =>
        {
            if (!SameSecret(context.Request.Headers[AccessCodeHeader].ToString(), accessCode))
                throw new ApiException(ApiError.NotAuthenticated, "The access code is missing or wrong.");
            var (authorization, until) = await store.IssueAuthorizationAsync(lifetime);
            var request = context.Request;
            await JsonBody.WriteAsync(context, new JsonObject
            {
                ["HttpVerb"] = "POST",
                ["Url"] = $"{request.Scheme}://{request.Host}/hub/{HubName}",
                ["ContentType"] = "application/json",
                ["Authorization"] = authorization,
                ["ValidUntilUtc"] = until.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", System.Globalization.CultureInfo.InvariantCulture),
            });
        });

        // A plain request delegate (the route value read by hand): it needs no handler code generated at run time.
        app.MapPost("/hub/{hub}/messages", async context =>
        {
            if (context.Request.RouteValues["hub"] as string != HubName) throw new ApiException(ApiError.NotFound, "No such hub.");
            if (!await store.IsAuthorizedAsync(context.Request.Headers.Authorization.ToString()))
                throw new ApiException(ApiError.NotAuthenticated, "The authorization is missing, unknown or has run out.");
            // One event as an object, or a batch as an array of them; every event is checked before any is kept.
            var events = new List<(string Id, string Name, long? Sequence, string Body)>();
            foreach (var body in await ReadEventsAsync(context))
            {
                var id = body.RequiredString("EventId", 1, MaxEventIdLength);
                var name = body.RequiredString("EventName", 1, 100);
                var sequence = body["SequenceNumber"] is JsonValue v && v.TryGetValue(out long n) ? n : (long?)null;
                events.Add((id, name, sequence, body.ToJsonString()));
            }
            await store.AddEventsAsync(events);
            context.Response.StatusCode = StatusCodes.Status201Created;
        });

        app.MapGet("/check", async context =>
        {
            var answer = new JsonObject();
            if (!string.IsNullOrEmpty(country)) answer["country_code"] = country;
            await JsonBody.WriteAsync(context, answer);
        });

        app.MapPost("/api/AnalyticsIntake", async context =>
        {
            var body = await JsonBody.ReadObjectAsync(context);
            var provider = body.RequiredString("provider", 1, 40);
            if (!IntakeProviders.Contains(provider)) throw new ApiException(ApiError.InvalidRequest, "'provider' is not a known service.");
            var name = body.RequiredString("event", 1, 100);
            var values = body.OptionalObject("values") ?? new JsonObject();
            await store.AddIntakeAsync(provider, name, values.ToJsonString());
            context.Response.StatusCode = StatusCodes.Status204NoContent;
        });
    }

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
