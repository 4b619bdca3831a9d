/*
 * Runs one task per simulated player over a shared HTTP client and turns the timings and error
 * counts into a LoadReport. A player's calls follow one another, so a load always comes after the
 * answer to the save before it and can be compared with the count of accepted saves. CallAsync
 * makes and counts the requests and answers null on failure, while CheckLoadAsync judges what a
 * load returned. The latency bags and the four counters are shared by all players, hence the
 * concurrent bags and interlocked increments; they are read once every player has finished.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brightworks.Backend.Functions;

namespace Brightworks.BackendLoad;

/// <summary>
/// Many simulated players against one backend, each on its own device id: sign in, then until the time is up,
/// save its own late-game envelope (its save-game id and a growing play time written into the metadata), load
/// it back and make one authenticated no-op call. Every load is checked against the player's last save: an
/// older or missing copy is a lost save, another player's id a crossed one. At the end each player signs in
/// afresh and loads once more. Latencies are kept per call.
/// </summary>
public static class LoadSimulation
{
    public const string EnvelopeFileName = "late-game-envelope.json";
    private const string CloudSaveKey = CloudFunctions.CloudSaveKey;

    /// <summary>
    /// Reads from the folder of the built program, not the working directory, so the envelope has
    /// to be copied to the output.
    /// </summary>
    public static string DefaultEnvelope() => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, EnvelopeFileName));

    public static async Task<LoadReport> RunAsync(Uri backend, int players, TimeSpan duration, string envelope, CancellationToken cancellationToken = default)
    {
        // A player has at most one request under way, so twice the number of players leaves enough
        // connections that waiting for one does not count as latency. At least one player is
        // needed, as the handler refuses a limit of 0.
        using var handler = new SocketsHttpHandler { MaxConnectionsPerServer = players * 2, PooledConnectionLifetime = TimeSpan.FromMinutes(10) };
        using var http = new HttpClient(handler) { BaseAddress = backend, Timeout = TimeSpan.FromSeconds(60) };
        var template = JsonNode.Parse(envelope)!.AsObject();
        var work = new ConcurrentBag<double>();
        var noOps = new ConcurrentBag<double>();
        long requests = 0, failures = 0, lost = 0, crossed = 0;

        // Returns the parsed answer, or null when the status is not a success or the connection
        // fails. A refused request still adds its latency; a failed connection counts as a request
        // and a failure but adds none.
        async Task<JsonObject?> CallAsync(HttpMethod method, string path, string? token, JsonNode? body, ConcurrentBag<double> latencies)
        {
            using var request = new HttpRequestMessage(method, path);
            if (token != null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
            if (body != null) request.Content = new StringContent(body.ToJsonString(), Encoding.UTF8, "application/json");
            var clock = Stopwatch.StartNew();
            try
            {
                using var response = await http.SendAsync(request, cancellationToken);
                var text = await response.Content.ReadAsStringAsync(cancellationToken);
                latencies.Add(clock.Elapsed.TotalMilliseconds);
                Interlocked.Increment(ref requests);
                if (!response.IsSuccessStatusCode)
                {
                    Interlocked.Increment(ref failures);
                    return null;
                }
                return JsonNode.Parse(text)!.AsObject();
            }
            catch (HttpRequestException)
            {
                Interlocked.Increment(ref requests);
                Interlocked.Increment(ref failures);
                return null;
            }
        }

        async Task<string?> SignInAsync(string deviceId) =>
            (await CallAsync(HttpMethod.Post, "v1/login/device", null, new JsonObject { ["deviceId"] = deviceId, ["createAccount"] = true }, work))?
                ["sessionToken"]?.GetValue<string>();

        async Task CheckLoadAsync(string token, string savegameId, long expectedPlayTime)
        {
            var answer = await CallAsync(HttpMethod.Post, "v1/data/get", token, new JsonObject { ["keys"] = new JsonArray(CloudSaveKey) }, work);
            if (answer == null) return;
            var value = answer["data"]?[CloudSaveKey]?["value"]?.GetValue<string>();
            if (value == null)
            {
                // With an expected play time of 0 no save has been accepted yet, so a missing
                // value is the right answer.
                if (expectedPlayTime > 0) Interlocked.Increment(ref lost);
                return;
            }
            // The envelope was sent as a string inside the request's JSON, so it has to be parsed
            // a second time here.
            using var document = JsonDocument.Parse(value);
            var meta = document.RootElement.GetProperty("SavegameMetaData");
            // The id is compared first, so another player's save counts as crossed only and not as
            // lost too. For the player's own save, any play time other than the expected one
            // counts as lost.
            if (meta.GetProperty("SavegameId").GetString() != savegameId) Interlocked.Increment(ref crossed);
            else if (meta.GetProperty("OverallPlayTimeTicks").GetInt64() != expectedPlayTime) Interlocked.Increment(ref lost);
        }

        var started = Stopwatch.StartNew();
        var deadline = DateTime.UtcNow + duration;
        var tasks = Enumerable.Range(0, players).Select(async index =>
        {
            // ToArray below starts the players one after another; yielding at once lets it go on
            // to the next without running this one's first steps.
            await Task.Yield();
            // The new Guid gives each run fresh accounts even on a database that is kept. The id
            // is used again for the last sign-in, which must reach the same account.
            var deviceId = $"load-player-{index:D4}-{Guid.NewGuid():N}";
            var savegameId = Guid.NewGuid().ToString();
            var token = await SignInAsync(deviceId);
            if (token == null) return;
            var saved = 0L;
            while (DateTime.UtcNow < deadline && !cancellationToken.IsCancellationRequested)
            {
                // The template is shared by all players, so each round changes a copy of its own.
                var copy = template.DeepClone().AsObject();
                var meta = copy["SavegameMetaData"]!.AsObject();
                meta["SavegameId"] = savegameId;
                meta["OverallPlayTimeTicks"] = saved + 1;
                var body = new JsonObject { ["data"] = new JsonObject { [CloudSaveKey] = copy.ToJsonString() } };
                // The play time doubles as a save counter: after two accepted saves the third
                // sends 3, and once it is accepted the load must show 3. If it is refused, saved
                // stays 2, the load must still show 2 and the next round sends 3 again.
                if (await CallAsync(HttpMethod.Post, "v1/data/update", token, body, work) != null) saved++;
                await CheckLoadAsync(token, savegameId, saved);
                await CallAsync(HttpMethod.Get, "v1/ping", token, null, noOps);
            }
            // A new session reads the last save once more, which shows that it belongs to the
            // account and not just to the first session.
            var again = await SignInAsync(deviceId);
            if (again != null) await CheckLoadAsync(again, savegameId, saved);
        }).ToArray();
        await Task.WhenAll(tasks);
        started.Stop();

        var workSorted = work.ToArray();
        // The bags have no useful order, and LoadReport.Percentile expects ascending values.
        Array.Sort(workSorted);
        var noOpSorted = noOps.ToArray();
        Array.Sort(noOpSorted);
        return new LoadReport
        {
            Players = players, Elapsed = started.Elapsed, Requests = requests, Failures = failures, LostSaves = lost, CrossedSaves = crossed,
            WorkLatenciesMs = workSorted, NoOpLatenciesMs = noOpSorted,
        };
    }
}
