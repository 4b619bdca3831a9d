/*
 * Runs the built backend as separate operating system processes against a real PostgreSQL server.
 * Cluster makes a schema, starts the processes on it, reads each one's address from its output and
 * wraps it in a Node, through which the tests send HTTP requests. The processes share only the
 * schema and the environment values given to them; each has its own data folder. A cluster must be
 * disposed, because that stops the processes and then removes the schema and folders.
 */
using System.Diagnostics;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Brightworks.Backend.Tests.Support;
using Brightworks.Tests.Shared;
using Npgsql;

namespace Brightworks.Backend.Tests;

/// <summary>
/// Two backend processes on two loopback ports over one PostgreSQL database, as behind a load balancer: a session
/// made on one serves on the other, writes from both at once all land and nothing is granted twice.
/// </summary>
public sealed partial class SeveralBackendsTests
{
    /// <summary>
    /// The upper limit of each single wait on a process, not an expected duration.
    /// </summary>
    private static readonly TimeSpan Guard = TimeSpan.FromSeconds(60);
    private const int Players = 6;
    /// <summary>
    /// Rounds per player and process: 6 players on 2 processes give 12 tasks, and 10 rounds of two
    /// data updates each make 240 data writes.
    /// </summary>
    private const int WritesEach = 10;

    [PostgresFact]
    public async Task Two_processes_over_one_database_share_sessions_and_lose_or_double_nothing()
    {
        // A fixed 32-byte key, from 3, 10, 17 up to 31 * 7 + 3 = 220, so no value overflows a
        // byte. Both processes get the same one, which the receipt checks below depend on.
        await using var cluster = await Cluster.StartAsync(receiptKey: Convert.ToBase64String(new byte[32].Select((_, i) => (byte)(i * 7 + 3)).ToArray()));
        var (a, b) = (cluster.Nodes[0], cluster.Nodes[1]);

        // A session made on one answers on the other, and a logout on one ends it on both.
        var signIn = (await a.PostAsync("/v1/login/device", """{"deviceId":"several-nodes-first","createAccount":true}""")).Ok();
        var token = signIn.Str("sessionToken");
        Assert.Equal(signIn.Str("accountId"), (await b.GetAsync("/v1/ping", token)).Ok().Str("accountId"));
        (await b.PostAsync("/v1/logout", "{}", token)).Ok();
        (await a.GetAsync("/v1/ping", token)).Fails(401, 1074);

        // The guest account was made by one of the two starts: only that process's folder holds its password, which signs in on both.
        var passwords = cluster.Folders.Select(f => Path.Combine(f, BackendHost.GuestPasswordFileName)).Where(File.Exists).ToArray();
        // Single fails on no file as well as on two, so it also catches both starts having made a
        // guest.
        var guest = File.ReadAllText(Assert.Single(passwords));
        foreach (var node in cluster.Nodes)
            (await node.PostAsync("/v1/platform/signin", new JsonObject { ["userName"] = "guest", ["password"] = guest }.ToJsonString())).Ok();

        var players = new List<string>();
        // Sessions are made alternately on the two processes, yet each is used on both below.
        for (var i = 0; i < Players; i++)
            players.Add((await cluster.Nodes[i % 2].PostAsync("/v1/login/device", $$"""{"deviceId":"several-nodes-player-{{i}}","createAccount":true}""")).Ok().Str("sessionToken"));

        // Every player writes from both processes at once: player data and the cloud save, statistics, purchases, coupons.
        var acknowledged = new System.Collections.Concurrent.ConcurrentBag<(int Player, string Key, string Value)>();
        // The bags take additions from all tasks at once and keep no useful order, so the checks
        // below filter or sort them.
        var cloudSaves = new System.Collections.Concurrent.ConcurrentBag<(int Player, string Value)>();
        var bought = new System.Collections.Concurrent.ConcurrentBag<(int Player, string TransactionId, JsonObject Transaction)>();
        var coupons = new System.Collections.Concurrent.ConcurrentBag<(int Player, int Status)>();
        var work = new List<Task>();
        for (var p = 0; p < Players; p++)
        for (var n = 0; n < 2; n++)
        {
            // Copies for the lambda: a for loop has one variable for all its turns, so a task
            // reading p or n directly could see a later value.
            var (player, side, node, playerToken) = (p, n, cluster.Nodes[n], players[p]);
            work.Add(Task.Run(async () =>
            {
                for (var w = 0; w < WritesEach; w++)
                {
                    // The side is part of the key, so the two processes never overwrite each other
                    // here: player 3 on side 1 in round 4 writes "3-1-4" to Key_1_4.
                    var (key, value) = ($"Key_{side}_{w}", $"\"{player}-{side}-{w}\"");
                    if ((await node.PostAsync("/v1/data/update", TestBackend.DataUpdate(key, value), playerToken)).Status == System.Net.HttpStatusCode.OK)
                        acknowledged.Add((player, key, value));
                    // Both sides write this one key, so here they do compete. The play time
                    // differs in each write (side 1, round 4 gives 1104), which makes the
                    // surviving save recognisable.
                    var save = TestBackend.Envelope($"save-{player}", 1000 + side * 100 + w);
                    if ((await node.PostAsync("/v1/data/update", TestBackend.DataUpdate("CloudSave", save), playerToken)).Status == System.Net.HttpStatusCode.OK)
                        cloudSaves.Add((player, save));
                    (await node.PostAsync("/v1/statistics/update", $$"""{"statistics":[{"name":"F{{(side == 0 ? 1 : 2)}}_Unlocked_Workstations","value":{{w}}}]}""", playerToken)).Ok();
                    // Rounds 0, 3, 6 and 9 buy: four purchases per process, eight per player.
                    if (w % 3 == 0)
                    {
                        var transaction = (await node.PostAsync("/v1/store/purchase", """{"storeId":"brightworks.supercashbundlesmall"}""", playerToken)).Ok().Json!["transaction"]!.AsObject();
                        // The whole transaction is kept because its receipt and signature are sent
                        // back for verification later.
                        bought.Add((player, transaction["transactionId"]!.GetValue<string>(), transaction));
                    }
                }
                // Once per process, so each player redeems the same coupon twice, about the same
                // time.
                coupons.Add((player, (await node.PostAsync("/api/Coupon", """{"token":"FACTORY500"}""", playerToken)).Ok().Json!["status"]!.GetValue<int>()));
            }));
        }
        // Throws if any task failed, and keeps the reads below from starting while writes are
        // under way.
        await Task.WhenAll(work);

        for (var p = 0; p < Players; p++)
        {
            foreach (var node in cluster.Nodes)
            {
                // Every acknowledged write is found on either process; every write counted once in the data version.
                var data = (await node.PostAsync("/v1/data/get", "{}", players[p])).Ok();
                var entries = data.Json!["data"]!.AsObject();
                foreach (var write in acknowledged.Where(x => x.Player == p))
                    Assert.Equal(write.Value, entries[write.Key]!["value"]!.GetValue<string>());
                // 2 processes * 10 rounds * 2 updates (a key of its own and the cloud save) = 40.
                // A refused or uncounted write would leave the number lower.
                Assert.Equal(2 * WritesEach * 2, data.Json!["dataVersion"]!.GetValue<long>());
                // Either process may have written last, so any save sent for this player will do,
                // but it must be one of them whole.
                Assert.Contains(entries["CloudSave"]!["value"]!.GetValue<string>(), cloudSaves.Where(x => x.Player == p).Select(x => x.Value));

                var statistics = (await node.GetAsync("/v1/statistics", players[p])).Ok().Json!["statistics"]!.AsArray()
                    .ToDictionary(s => s!["name"]!.GetValue<string>(), s => s!["value"]!.GetValue<int>());
                // Each statistic is written by one task alone with the values 0 to 9 in turn, so
                // the last one, 9, must stand.
                Assert.Equal(WritesEach - 1, statistics["F1_Unlocked_Workstations"]);
                Assert.Equal(WritesEach - 1, statistics["F2_Unlocked_Workstations"]);
            }

            // A coupon pays once per account, whichever process the two redemptions reached.
            Assert.Equal([0, 1], coupons.Where(c => c.Player == p).Select(c => c.Status).Order());

            // Every purchase is pending on both; a receipt signed by one verifies on the other; acknowledged from both at
            // once, each is delivered once and pending nowhere after.
            var mine = bought.Where(x => x.Player == p).ToArray();
            // Both lists are sorted, so only the set of ids counts, not the order in which a
            // process returns them.
            foreach (var node in cluster.Nodes)
                Assert.Equal(mine.Select(x => x.TransactionId).Order(), Pending(await node.PostAsync("/v1/store/pending", "{}", players[p])).Order());
            foreach (var (_, id, transaction) in mine)
            {
                // A JsonNode holding a string is interpolated as its bare text, so the quotes are
                // written here.
                var receipt = $$"""{"receipt":"{{transaction["receipt"]}}","signature":"{{transaction["signature"]}}"}""";
                foreach (var node in cluster.Nodes)
                    Assert.True((await node.PostAsync("/v1/store/verify", receipt, players[p])).Ok().Json!["valid"]!.GetValue<bool>(), $"a receipt of {id} is refused");
                // Select starts the requests to both processes before WhenAll waits. Both must be
                // answered with success, so the acknowledgement that comes second is no error.
                var acks = await Task.WhenAll(cluster.Nodes.Select(node => node.PostAsync("/v1/store/acknowledge", $$"""{"transactionId":"{{id}}"}""", players[p])));
                Assert.All(acks, r => r.Ok());
            }
            foreach (var node in cluster.Nodes)
                Assert.Empty(Pending(await node.PostAsync("/v1/store/pending", "{}", players[p])));
        }
    }

    [PostgresFact]
    public async Task A_process_with_another_receipt_key_than_the_database_was_started_with_is_refused()
    {
        // All ones here and all twos below: both keys have the same length, so only their content
        // can be the reason for the refusal.
        await using var cluster = await Cluster.StartAsync(receiptKey: Convert.ToBase64String(new byte[32].Select(_ => (byte)1).ToArray()), nodes: 1);
        // Started without waiting for the listening line, since this process is expected to exit.
        // The cluster still keeps it for disposal.
        var other = cluster.StartNode(receiptKey: Convert.ToBase64String(new byte[32].Select(_ => (byte)2).ToArray()));
        var (exitCode, output, error) = other.WaitForExit(Guard);
        Assert.True(exitCode == 1, $"exit code {exitCode}: {output} {error}");
        Assert.Contains("receipt key", error);
        // The process that started first still serves.
        (await cluster.Nodes[0].PostAsync("/v1/login/device", """{"deviceId":"several-nodes-kept","createAccount":true}""")).Ok();
    }

    /// <summary>
    /// Checks the reply's success first, then yields the ids of the transactions it lists.
    /// </summary>
    private static IEnumerable<string> Pending(Reply reply) =>
        reply.Ok().Json!["transactions"]!.AsArray().Select(t => t!["transactionId"]!.GetValue<string>());

    /// <summary>
    /// The first group is the whole base address with its closing slash. The port has to be read
    /// from here because the system chooses it.
    /// </summary>
    [GeneratedRegex(@"Backend listening on (http://127\.0\.0\.1:\d+/)")]
    private static partial Regex ListeningLine();

    /// <summary>Backend processes over one throwaway schema of the test server, each with its own data folder.</summary>
    private sealed class Cluster : IAsyncDisposable
    {
        /// <summary>
        /// The connection string the schema is created and dropped with; the environment variable
        /// must be set.
        /// </summary>
        private readonly string _admin = Environment.GetEnvironmentVariable(PostgresFactAttribute.Variable)!;
        /// <summary>
        /// 9 + 32 = 41 lower-case letters, digits and underscores: within PostgreSQL's limit of 63
        /// bytes, and usable in the SQL below without quotes.
        /// </summary>
        private readonly string _schema = "bw_nodes_" + Guid.NewGuid().ToString("N");
        private readonly List<ChildProcess> _processes = [];
        private readonly List<string> _folders = [];
        /// <summary>
        /// Empty until StartAsync has made the schema. StartNode passes it to the process, so it
        /// must not be called earlier.
        /// </summary>
        private string _connection = "";

        public List<Node> Nodes { get; } = [];

        public IReadOnlyList<string> Folders => _folders;

        public static async Task<Cluster> StartAsync(string receiptKey, int nodes = 2)
        {
            var cluster = new Cluster();
            await using (var connection = new NpgsqlConnection(cluster._admin))
            {
                await connection.OpenAsync();
                await using var create = new NpgsqlCommand($"CREATE SCHEMA {cluster._schema}", connection);
                await create.ExecuteNonQueryAsync();
            }
            // With the schema as search path, table names without a schema resolve to it, which
            // keeps clusters on one server apart.
            cluster._connection = new NpgsqlConnectionStringBuilder(cluster._admin) { SearchPath = cluster._schema }.ToString();
            // Started at once, as a load balancer's pool starts: the first start of the database is raced.
            var started = Enumerable.Range(0, nodes).Select(_ => cluster.StartNode(receiptKey)).ToArray();
            // Waited for in the order of starting, so Nodes and Folders have the same order after
            // this loop.
            foreach (var process in started)
            {
                process.WaitUntil("listening", () => ListeningLine().IsMatch(process.Output), Guard);
                var address = ListeningLine().Match(process.Output);
                Assert.True(address.Success, $"a backend did not start: {process.Output} {process.Error}");
                cluster.Nodes.Add(new Node(new Uri(address.Groups[1].Value)));
            }
            return cluster;
        }

        /// <summary>
        /// Returns at once, without waiting for the process to listen or adding it to Nodes. The
        /// folder and the process are recorded so that DisposeAsync clears them up.
        /// </summary>
        public ChildProcess StartNode(string receiptKey)
        {
            var folder = Path.Combine(Path.GetTempPath(), "bw-backend-node-" + Guid.NewGuid().ToString("N"));
            _folders.Add(folder);
            var start = new ProcessStartInfo("dotnet");
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Backend.dll"));
            // Port 0 lets the system pick a free port, so several processes can run side by side.
            foreach (var a in new[] { "--data-dir", folder, "--port", "0", "--postgres", _connection }) start.ArgumentList.Add(a);
            start.Environment["BRIGHTWORKS_BACKEND_RECEIPT_KEY"] = receiptKey;
            start.Environment["BRIGHTWORKS_BACKEND_ANALYTICS_CODE"] = "shared-analytics-code";
            var process = new ChildProcess(start, "A backend");
            _processes.Add(process);
            return process;
        }

        /// <summary>
        /// The order matters: the processes are stopped before their schema is dropped and their
        /// folders are deleted, so that none is still using them.
        /// </summary>
        public async ValueTask DisposeAsync()
        {
            foreach (var node in Nodes) node.Dispose();
            foreach (var process in _processes)
            {
                try
                {
                    // 15 is SIGTERM, which asks the backend to shut down in its own order.
                    process.Signal(15);
                    process.WaitForExit(Guard);
                }
                catch (Exception)
                {
                    // Already ended.
                }
                // Outside the try, so the handle is released even when the signal or the wait
                // threw.
                process.Dispose();
            }
            await using (var connection = new NpgsqlConnection(_admin))
            {
                await connection.OpenAsync();
                await using var drop = new NpgsqlCommand($"DROP SCHEMA {_schema} CASCADE", connection);
                await drop.ExecuteNonQueryAsync();
            }
            // A process that ended early may not have created its folder.
            foreach (var folder in _folders.Where(Directory.Exists)) Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>One process's address, asked over HTTP.</summary>
    private sealed class Node(Uri address) : IDisposable
    {
        private readonly HttpClient _http = new() { BaseAddress = address };

        public Task<Reply> PostAsync(string path, string json, string? token = null) => SendAsync(HttpMethod.Post, path, json, token);

        public Task<Reply> GetAsync(string path, string? token = null) => SendAsync(HttpMethod.Get, path, null, token);

        /// <summary>
        /// The leading slash is cut so the path resolves relative to the base address. Without a
        /// token no Authorization header is sent, and without JSON no body.
        /// </summary>
        private async Task<Reply> SendAsync(HttpMethod method, string path, string? json, string? token)
        {
            using var request = new HttpRequestMessage(method, path.TrimStart('/'));
            if (token != null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
            if (json != null) request.Content = new StringContent(json, Encoding.UTF8, "application/json");
            using var response = await _http.SendAsync(request);
            return await Reply.ReadAsync(response);
        }

        public void Dispose() => _http.Dispose();
    }
}
