/*
 * Seeds a backend with device accounts over HTTP, befriends the first one with an evenly spaced
 * set of the others, then lets several clients repeat list, leaderboard and ping calls until a
 * deadline. RunAsync takes these phases in order, because the friend phase looks up the tokens and
 * ids that seeding stored by index. Timings gather in three lists shared by the clients through
 * Add, and Sorted turns them into the ascending arrays the Report's percentiles rely on. A call
 * answered with a non-success status throws and ends the run, so a Report comes only from a run
 * without refused calls.
 */
using System.Diagnostics;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;

namespace Brightworks.BackendLoad;

/// <summary>
/// The friends list and the friends' leaderboard of one account with 100 friends among 10,000 seeded accounts (each
/// friend with a few statistics), timed against the token-checked no-op in the same run: clients call the three in
/// turn for a while; the p95 of each friends call is compared with the no-op's (target: at most 3 times).
/// </summary>
public static class FriendsBenchmark
{
    public const double TargetRatio = 3;

    /// <summary>
    /// The three arrays must be in ascending order, since Percentile picks an element by its rank
    /// and does not sort.
    /// </summary>
    public sealed record Report(int Accounts, int Friends, double[] ListMs, double[] LeaderboardMs, double[] NoOpMs)
    {
        public double ListRatio => LoadReport.Percentile(ListMs, 95) / LoadReport.Percentile(NoOpMs, 95);
        public double LeaderboardRatio => LoadReport.Percentile(LeaderboardMs, 95) / LoadReport.Percentile(NoOpMs, 95);
        /// <summary>
        /// With an empty array the percentile is NaN, so the ratio is NaN, both comparisons are
        /// false and the run does not pass.
        /// </summary>
        public bool Passed => ListRatio <= TargetRatio && LeaderboardRatio <= TargetRatio;

        public string Describe() =>
            $"{Accounts:N0} accounts, {Friends} friends; calls: list {ListMs.Length}, leaderboard {LeaderboardMs.Length}, no-op {NoOpMs.Length}\n" +
            $"friends list p50/p95/p99: {Line(ListMs)}\nleaderboard p50/p95/p99: {Line(LeaderboardMs)}\nno-op p50/p95/p99:       {Line(NoOpMs)}\n" +
            $"p95 ratios (target <= {TargetRatio}): list {ListRatio:0.00}, leaderboard {LeaderboardRatio:0.00}";

        private static string Line(double[] ms) =>
            $"{LoadReport.Percentile(ms, 50):0.0} / {LoadReport.Percentile(ms, 95):0.0} / {LoadReport.Percentile(ms, 99):0.0} ms";
    }

    public static async Task<Report> RunAsync(Uri backend, int accounts, int friends, TimeSpan duration, int clients = 8)
    {
        using var http = new HttpClient { BaseAddress = backend };
        var tokens = new string[accounts];
        var ids = new string[accounts];
        // Each worker writes only its own index, so the two arrays need no lock. The device ids
        // depend on the index alone, so another run on the same database sends the same ones.
        await Parallel.ForEachAsync(Enumerable.Range(0, accounts), new ParallelOptions { MaxDegreeOfParallelism = 32 }, async (i, _) =>
        {
            var answer = await PostAsync(http, "v1/login/device", $$"""{"deviceId":"friends-bench-{{i:D6}}","createAccount":true}""", null);
            tokens[i] = answer["sessionToken"]!.GetValue<string>();
            ids[i] = answer["accountId"]!.GetValue<string>();
        });
        var me = tokens[0];
        // Friends spread over the seeded accounts, each with the statistics a friend's client sends.
        var step = (accounts - 1) / friends;
        await Parallel.ForEachAsync(Enumerable.Range(1, friends), new ParallelOptions { MaxDegreeOfParallelism = 16 }, async (k, _) =>
        {
            // With 10,000 accounts and 100 friends the step is 9,999 / 100 = 99, which gives the
            // indexes 99, 198 and so on up to 9,900. k starts at 1, so account 0 does not befriend
            // itself; this needs more accounts than friends, or the step becomes 0.
            var friend = k * step;
            await PostAsync(http, "v1/friends/add", $$"""{"friendPlayerId":"{{ids[friend]}}"}""", me);
            // The values follow from the index, so runs are repeatable: friend 99 sends 2 for the
            // badges, 9 for F4_Unlocked_Workstations and 1 for the VIP status.
            await PostAsync(http, "v1/statistics/update", $$"""
                {"statistics":[{"name":"All_Event_Badges_Count","value":{{friend % 97}}},{"name":"F{{1 + friend % 6}}_Unlocked_Workstations","value":{{friend % 30}}},{"name":"Has_Vip_Status","value":{{friend % 2}}}]}
                """, tokens[friend]);
        });
        var list = new List<double>();
        var board = new List<double>();
        var noOp = new List<double>();
        var end = DateTime.UtcNow + duration;
        // The clients all ask for the friends of account 0, while each pings with its own
        // account's token, so there must be at least as many accounts as clients. The time is
        // checked only before a round, so a started round finishes and the three lists end with
        // equal counts.
        await Task.WhenAll(Enumerable.Range(0, clients).Select(async c =>
        {
            var token = tokens[c == 0 ? 0 : c];
            while (DateTime.UtcNow < end)
            {
                Add(list, await TimeAsync(() => PostAsync(http, "v1/friends/list", "{}", me)));
                Add(board, await TimeAsync(() => PostAsync(http, "v1/friends/leaderboard", """{"statisticName":"All_Event_Badges_Count","maxResults":100}""", me)));
                Add(noOp, await TimeAsync(() => GetAsync(http, "v1/ping", token)));
            }
        }));
        var count = (await PostAsync(http, "v1/friends/list", "{}", me))["friends"]!.AsArray().Count;
        // A shorter friends list would be quicker to serve and make the ratios look better than
        // they are, so a wrong count voids the run.
        if (count != friends) throw new InvalidOperationException($"The account has {count} friends, not {friends}.");
        return new Report(accounts, friends, Sorted(list), Sorted(board), Sorted(noOp));
    }

    private static void Add(List<double> to, double ms)
    {
        // List is not made for concurrent writers; the list itself serves as the lock, so the
        // three kinds of call do not block one another.
        lock (to) to.Add(ms);
    }

    private static double[] Sorted(List<double> values) => values.Order().ToArray();

    private static async Task<double> TimeAsync(Func<Task> call)
    {
        var watch = Stopwatch.StartNew();
        // The time covers sending, reading the body and, for posts, parsing it. A call that throws
        // records no time.
        await call();
        return watch.Elapsed.TotalMilliseconds;
    }

    private static async Task<JsonObject> PostAsync(HttpClient http, string path, string body, string? token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new StringContent(body, Encoding.UTF8, "application/json") };
        if (token != null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        using var response = await http.SendAsync(request);
        var text = await response.Content.ReadAsStringAsync();
        // The path and the answer's text go into the message, as the caller sees nothing else of a
        // failed call.
        if (!response.IsSuccessStatusCode) throw new InvalidOperationException($"{path} answered {(int)response.StatusCode}: {text}");
        return JsonNode.Parse(text)!.AsObject();
    }

    private static async Task GetAsync(HttpClient http, string path, string token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, path);
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        using var response = await http.SendAsync(request);
        response.EnsureSuccessStatusCode();
        await response.Content.ReadAsStringAsync();
    }
}
