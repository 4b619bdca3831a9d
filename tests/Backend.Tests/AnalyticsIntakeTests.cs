/*
 * Drives the analytics routes of a running test backend with raw HTTP requests, then reads the
 * stored rows to see what was really kept. The first test follows a client's path: fetch the
 * endpoint with the access code, post events to the returned URL with the returned authorization,
 * then let that authorization expire on the test clock. The second covers the country check, where
 * the access code comes from, and the provider intake. Each test starts its own backend, so row
 * counts and clock changes stay inside it.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Brightworks.Backend.Tests.Support;

namespace Brightworks.Backend.Tests;

/// <summary>The analytics intake over HTTP: the endpoint provider, the hub's send-event call, the geolocation check and the stand-ins' intake.</summary>
public sealed class AnalyticsIntakeTests
{
    private static async Task<(HttpStatusCode Status, string Text)> SendAsync(TestBackend b, HttpMethod method, string path, string? body = null,
        params (string Name, string Value)[] headers)
    {
        using var request = new HttpRequestMessage(method, path);
        // Added without validation so that a deliberately malformed Authorization value reaches
        // the server instead of being rejected by the client's header parser.
        foreach (var (name, value) in headers) request.Headers.TryAddWithoutValidation(name, value);
        if (body != null) request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        using var response = await b.Http.SendAsync(request);
        // The body is read before returning because the response is disposed when this method
        // ends.
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    private static async Task<JsonObject> EndpointAsync(TestBackend b)
    {
        var (status, text) = await SendAsync(b, HttpMethod.Get, "api/AnalyticsEndpoint", null, ("X-Access-Code", b.Backend.Analytics.AccessCode));
        Assert.Equal(HttpStatusCode.OK, status);
        return JsonNode.Parse(text)!.AsObject();
    }

    /// <summary>
    /// The id and the sequence number vary per call; the id is what the duplicate check below
    /// relies on.
    /// </summary>
    private static string Event(string id, long sequence) => new JsonObject { ["EventId"] = id, ["EventName"] = "SessionStart", ["SequenceNumber"] = sequence }.ToJsonString();

    [Fact]
    public async Task The_endpoint_hands_out_a_two_hour_authorization_that_the_hub_accepts_once_per_event()
    {
        await using var b = await TestBackend.StartAsync();
        (await SendAsync(b, HttpMethod.Get, "api/AnalyticsEndpoint")).Status.Equals(HttpStatusCode.Unauthorized);
        Assert.Equal(HttpStatusCode.Unauthorized, (await SendAsync(b, HttpMethod.Get, "api/AnalyticsEndpoint", null, ("X-Access-Code", "wrong"))).Status);
        // The code arrives in a header only: the same code in the query string is refused.
        Assert.Equal(HttpStatusCode.Unauthorized, (await SendAsync(b, HttpMethod.Get, "api/AnalyticsEndpoint?code=" + b.Backend.Analytics.AccessCode)).Status);

        var endpoint = await EndpointAsync(b);
        var url = new Uri(endpoint["Url"]!.GetValue<string>());
        // The URL handed out must point back at this very backend, otherwise the posts below would
        // test nothing.
        Assert.Equal(b.Backend.Address.Authority, url.Authority);
        // Expiry is measured on the test clock, two hours ahead, with one second of tolerance.
        // AdjustToUniversal keeps the parsed time in UTC, so the machine's time zone cannot shift
        // the comparison.
        Assert.Equal(b.Time.GetUtcNow().AddHours(2).UtcDateTime, DateTime.Parse(endpoint["ValidUntilUtc"]!.GetValue<string>(), null, System.Globalization.DateTimeStyles.AdjustToUniversal), TimeSpan.FromSeconds(1));
        var auth = endpoint["Authorization"]!.GetValue<string>();
        // The leading slash is trimmed to give a path relative to the client's base address, and
        // the send call's own suffix is appended.
        var send = url.PathAndQuery.TrimStart('/') + "/messages?timeout=60&api-version=2014-01";

        Assert.Equal(HttpStatusCode.Created, (await SendAsync(b, HttpMethod.Post, send, Event("e-1", 0), ("Authorization", auth))).Status);
        // Repeating e-1 is answered with Created as well, so a client that resends after a lost
        // reply sees success; the row check at the end shows that it was stored once.
        Assert.Equal(HttpStatusCode.Created, (await SendAsync(b, HttpMethod.Post, send, Event("e-1", 0), ("Authorization", auth))).Status);
        Assert.Equal(HttpStatusCode.Created, (await SendAsync(b, HttpMethod.Post, send, Event("e-2", 1), ("Authorization", auth))).Status);
        // One extra character is enough to invalidate the authorization, and the next request
        // leaves the header out altogether. Both use e-3, which must be missing from the rows.
        Assert.Equal(HttpStatusCode.Unauthorized, (await SendAsync(b, HttpMethod.Post, send, Event("e-3", 2), ("Authorization", auth + "x"))).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await SendAsync(b, HttpMethod.Post, send, Event("e-3", 2))).Status);
        // With a valid authorization the body is still checked: JSON without an EventId and text
        // that is not JSON are both bad requests.
        Assert.Equal(HttpStatusCode.BadRequest, (await SendAsync(b, HttpMethod.Post, send, """{"EventName":"SessionStart"}""", ("Authorization", auth))).Status);
        Assert.Equal(HttpStatusCode.BadRequest, (await SendAsync(b, HttpMethod.Post, send, "{not json", ("Authorization", auth))).Status);

        // One second past the two hours, reached by moving the test clock instead of waiting; the
        // authorization that worked above is now refused.
        b.Time.Advance(TimeSpan.FromHours(2) + TimeSpan.FromSeconds(1));
        Assert.Equal(HttpStatusCode.Unauthorized, (await SendAsync(b, HttpMethod.Post, send, Event("e-4", 3), ("Authorization", auth))).Status);

        var rows = await b.Backend.Analytics.EventsAsync();
        // Comparing the full list proves several things at once: the repeated e-1 left one row,
        // and the refused e-3 and the late e-4 left none.
        Assert.Equal(["e-1", "e-2"], rows.Select(r => r.EventId));
        Assert.Equal([0L, 1L], rows.Select(r => r.SequenceNumber!.Value));
    }

    [Fact]
    public async Task The_check_answers_the_configured_country_else_none_and_the_intake_keeps_known_providers_only()
    {
        await using var b = await TestBackend.StartAsync();
        var (_, none) = await SendAsync(b, HttpMethod.Get, "check");
        Assert.Equal("{}", none);

        var folder = Path.Combine(Path.GetTempPath(), "bw-backend-geo-" + Guid.NewGuid().ToString("N"));
        // A second host with its own folder, since country and access code are set through the
        // start options. The block disposes it before the folder is deleted.
        await using (var de = await BackendHost.StartAsync(new BackendHostOptions { DataDirectory = folder, GeoCountry = "DE", AnalyticsAccessCode = "configured-code" }))
        {
            using var http = new HttpClient { BaseAddress = de.Address };
            Assert.Equal("DE", JsonNode.Parse(await http.GetStringAsync("check"))!["country_code"]!.GetValue<string>());
            Assert.Equal("configured-code", de.Analytics.AccessCode);
            // A configured code is used as given and not written to the data folder.
            Assert.False(File.Exists(Path.Combine(folder, BackendHost.AnalyticsAccessCodeFileName)));
        }
        Directory.Delete(folder, recursive: true);
        // Without a configured code the backend keeps a random one, readable by the user only.
        var file = Path.Combine(b.Folder, BackendHost.AnalyticsAccessCodeFileName);
        Assert.Equal(b.Backend.Analytics.AccessCode, File.ReadAllText(file));
        // Skipped on Windows, where Unix file modes are not supported. Elsewhere the mode must
        // match exactly, so any group or other permission fails the test.
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));

        Assert.Equal(HttpStatusCode.NoContent, (await SendAsync(b, HttpMethod.Post, "api/AnalyticsIntake", """{"provider":"attribution","event":"af_purchase","values":{"af_revenue":"3.49"}}""")).Status);
        Assert.Equal(HttpStatusCode.BadRequest, (await SendAsync(b, HttpMethod.Post, "api/AnalyticsIntake", """{"provider":"somebody","event":"x"}""")).Status);
        Assert.Equal(HttpStatusCode.BadRequest, (await SendAsync(b, HttpMethod.Post, "api/AnalyticsIntake", """{"provider":"attribution"}""")).Status);
        // Single also proves that the two refused requests, one with an unknown provider and one
        // without an event, stored nothing.
        var intake = Assert.Single(await b.Backend.Analytics.IntakeAsync());
        // The revenue comes back as the string "3.49", just as it was sent, not converted to a
        // number.
        Assert.Equal(("attribution", "af_purchase", "3.49"), (intake.Provider, intake.EventName, JsonNode.Parse(intake.ValuesJson)!["af_revenue"]!.GetValue<string>()));
    }
}
