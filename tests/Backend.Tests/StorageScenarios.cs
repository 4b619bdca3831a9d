/*
 * Holds test bodies that take the storage kind as a parameter, so the same expectations apply to
 * each database. Every scenario starts its own TestBackend and mostly speaks HTTP to it, comparing
 * refusals by HTTP status and by the backend's own error code. Those on migrations and the economy
 * also open the backend's database directly, to rewind its schema, add rows or run migration
 * steps. The steps of a scenario build on each other: codes get spent, sessions revoked and the
 * clock moved forward, so their order cannot be changed freely.
 */
using System.Text.Json.Nodes;
using Brightworks.Backend.Storage;
using Brightworks.Backend.Tests.Support;

namespace Brightworks.Backend.Tests;

/// <summary>
/// The behaviours that depend on the database, written once and run on SQLite (<see cref="SqliteStorageTests"/>)
/// and on PostgreSQL (<see cref="PostgresStorageTests"/>).
/// </summary>
public static class StorageScenarios
{
    /// <summary>
    /// The two devices stand for two separate accounts, called A and B in the scenarios.
    /// </summary>
    private const string DeviceA = "device-a-0000-1111";
    private const string DeviceB = "device-b-0000-2222";

    public static async Task SessionTokensAsync(StorageKind storage)
    {
        await using var b = await TestBackend.StartAsync(storage);
        var (token, account) = await b.LoginDeviceAsync(DeviceA);
        Assert.Equal(account, (await b.GetAsync("/v1/ping", token)).Ok().Str("accountId"));

        // No token, a made-up one, and a real one with a character added: the whole token must
        // match, not just its beginning.
        foreach (var bad in new string?[] { null, "not-a-token", token + "x" })
            (await b.GetAsync("/v1/ping", bad)).Fails(401, 1074);
        // A token in the body or the query is not a credential.
        (await b.PostAsync("/v1/data/get?access_token=" + token, $$"""{"sessionToken":"{{token}}"}""")).Fails(401, 1074);

        // Logout revokes that token only; the device signs in again to the same account.
        var (second, _) = await b.LoginDeviceAsync(DeviceA);
        (await b.PostAsync("/v1/logout", null, token)).Ok();
        (await b.GetAsync("/v1/ping", token)).Fails(401, 1074);
        (await b.GetAsync("/v1/ping", second)).Ok();

        // Expiry: valid one second before the lifetime ends, refused at its end.
        b.Time.Advance(TimeSpan.FromHours(24) - TimeSpan.FromSeconds(1));
        (await b.GetAsync("/v1/ping", second)).Ok();
        // The two steps add up to exactly 24 hours. The ping a second earlier succeeded but did
        // not extend the session.
        b.Time.Advance(TimeSpan.FromSeconds(1));
        (await b.PostAsync("/v1/functions/getCloudSaveKey", null, second)).Fails(401, 1074);

        // Without createAccount an unknown device has no account.
        (await b.PostAsync("/v1/login/device", """{"deviceId":"never-seen-device","createAccount":false}""")).Fails(404, 1001);
        // The expired session did not harm the account: a known device signs in without
        // createAccount and gets the same id.
        var again = (await b.PostAsync("/v1/login/device", $$"""{"deviceId":"{{DeviceA}}","createAccount":false}""")).Ok();
        Assert.Equal(account, again.Str("accountId"));
        Assert.False(again.Json!["newlyCreated"]!.GetValue<bool>());
    }

    /// <summary>
    /// Without force, a device that belongs to another account is refused and nothing changes, so
    /// A's session still answers. With force it moves to the caller's account.
    /// </summary>
    public static async Task DeviceLinkMovesTheCredentialAsync(StorageKind storage)
    {
        await using var b = await TestBackend.StartAsync(storage);
        var (tokenA, accountA) = await b.LoginDeviceAsync(DeviceA);
        var (tokenB, accountB) = await b.LoginDeviceAsync(DeviceB);

        (await b.PostAsync("/v1/link/device", $$"""{"deviceId":"{{DeviceA}}","forceLink":false}""", tokenB)).Fails(409, 1012);
        (await b.GetAsync("/v1/ping", tokenA)).Ok();

        (await b.PostAsync("/v1/link/device", $$"""{"deviceId":"{{DeviceA}}","forceLink":true}""", tokenB)).Ok();
        // The device left account A: its session there is revoked, and it now signs in to B.
        (await b.GetAsync("/v1/ping", tokenA)).Fails(401, 1074);
        var (_, nowAccount) = await b.LoginDeviceAsync(DeviceA);
        Assert.Equal(accountB, nowAccount);
        // Rules out that both devices shared one account from the start, which would let the check
        // above pass without any move.
        Assert.NotEqual(accountA, nowAccount);
    }

    /// <summary>
    /// A stores a save and a note first, so that any request of B that reached A's account would
    /// show in the answer.
    /// </summary>
    public static async Task TokensActOnTheirOwnAccountAsync(StorageKind storage)
    {
        await using var b = await TestBackend.StartAsync(storage);
        var (tokenA, accountA) = await b.LoginDeviceAsync(DeviceA);
        var (tokenB, accountB) = await b.LoginDeviceAsync(DeviceB);
        (await b.PostAsync("/v1/data/update", TestBackend.DataUpdate("CloudSave", TestBackend.Envelope("save-of-a", 500)), tokenA)).Ok();
        (await b.PostAsync("/v1/data/update", TestBackend.DataUpdate("Note", "written by A"), tokenA)).Ok();

        // B names A everywhere a request could name an account: B's own data is read and written.
        var read = (await b.PostAsync("/v1/data/get", $$"""{"keys":["Note","CloudSave"],"accountId":"{{accountA}}","ownerId":"{{accountA}}"}""", tokenB)).Ok();
        Assert.Empty(read.Json!["data"]!.AsObject());
        // The foreign account id stands beside the data, where a careless reader of the request
        // could pick it up.
        var write = new JsonObject { ["accountId"] = accountA, ["data"] = new JsonObject { ["Note"] = "written by B" } }.ToJsonString();
        (await b.PostAsync("/v1/data/update", write, tokenB)).Ok();
        var meta = (await b.PostAsync("/v1/functions/getLastCloudSaveMetadata", $$$"""{"parameter":{"accountId":"{{{accountA}}}"}}""", tokenB)).Ok();
        // A has a save with a play time of 500, so false here and 0 below can only describe B.
        Assert.False(meta.Json!["result"]!["hasCloudSave"]!.GetValue<bool>());
        Assert.Equal(0, meta.Json["result"]!["totalPlayTime"]!.GetValue<long>());
        Assert.Equal(accountB, (await b.GetAsync("/v1/ping?accountId=" + accountA, tokenB)).Ok().Str("accountId"));

        // Read after B's write to the same key: A's text must be untouched while B has its own.
        var ofA = (await b.PostAsync("/v1/data/get", """{"keys":["Note"]}""", tokenA)).Ok();
        Assert.Equal("written by A", ofA.Json!["data"]!["Note"]!["value"]!.GetValue<string>());
        var ofB = (await b.PostAsync("/v1/data/get", """{"keys":["Note"]}""", tokenB)).Ok();
        Assert.Equal("written by B", ofB.Json!["data"]!["Note"]!["value"]!.GetValue<string>());
    }

    public static async Task CloudSaveRoundTripAsync(StorageKind storage)
    {
        await using var b = await TestBackend.StartAsync(storage);
        var (token, _) = await b.LoginDeviceAsync(DeviceA);
        // The server names the key the game has to save under. The metadata function reports on
        // this entry, so the other scenarios write to the same name.
        var key = (await b.PostAsync("/v1/functions/getCloudSaveKey", null, token)).Ok().Json!["result"]!.GetValue<string>();
        Assert.Equal("CloudSave", key);

        // The filling of 20,000 characters shows that a long value comes back unshortened and
        // unchanged.
        var envelope = TestBackend.Envelope("3f1d-save", 123_456_789L, new string('A', 20_000));
        var version = (await b.PostAsync("/v1/data/update", TestBackend.DataUpdate(key, envelope), token)).Ok().Json!["dataVersion"]!.GetValue<long>();
        // Only the envelope was uploaded, so the save id, play time and timestamp reported here
        // were taken out of its text.
        var meta = (await b.PostAsync("/v1/functions/getLastCloudSaveMetadata", "{}", token)).Ok().Json!["result"]!;
        Assert.True(meta["hasCloudSave"]!.GetValue<bool>());
        Assert.Equal("3f1d-save", meta["savegameId"]!.GetValue<string>());
        Assert.Equal(123_456_789L, meta["totalPlayTime"]!.GetValue<long>());
        Assert.Equal(638000000100000000L, meta["savegameLastSavedTimestampInTicks"]!.GetValue<long>());

        // Version 0 is older than the upload, so the entry is sent. The same request with the
        // version the upload returned finds nothing newer and gets an empty object.
        var download = (await b.PostAsync("/v1/data/get", $$"""{"keys":["{{key}}"],"ifChangedFromDataVersion":0}""", token)).Ok();
        Assert.Equal(envelope, download.Json!["data"]![key]!["value"]!.GetValue<string>());
        var unchanged = (await b.PostAsync("/v1/data/get", $$"""{"keys":["{{key}}"],"ifChangedFromDataVersion":{{version}}}""", token)).Ok();
        Assert.Empty(unchanged.Json!["data"]!.AsObject());

        // Deleting the entry removes the copy and its metadata together.
        (await b.PostAsync("/v1/data/update", TestBackend.DataUpdate(key, null), token)).Ok();
        Assert.False((await b.PostAsync("/v1/functions/getLastCloudSaveMetadata", null, token)).Ok().Json!["result"]!["hasCloudSave"]!.GetValue<bool>());
    }

    /// <summary>
    /// Follows one platform player and one social identity through linking, conflict, forced move
    /// and expiry. Error 1007 means the auth code itself is not accepted, 1011 that the account
    /// already has another player, 1012 that the identity belongs to another account, and 1013 that
    /// the social token is no longer live.
    /// </summary>
    public static async Task PlatformAndSocialLinksAsync(StorageKind storage)
    {
        await using var b = await TestBackend.StartAsync(storage);
        var (tokenA, accountA) = await b.LoginDeviceAsync(DeviceA);
        var (tokenB, _) = await b.LoginDeviceAsync(DeviceB);
        var (code, refresh, _) = await b.PlatformAuthCodeAsync();
        (await b.PostAsync("/v1/link/platform", $$"""{"authCode":"{{code}}"}""", tokenA)).Ok();
        (await b.PostAsync("/v1/link/platform", $$"""{"authCode":"{{code}}"}""", tokenB)).Fails(400, 1007);

        // An auth code works once, so each attempt needs a new one; a used code would fail with
        // 1007 before the link rules are reached. The refresh token can be used repeatedly.
        async Task<string> NewCode() => (await b.PostAsync("/v1/platform/auth-code", $$"""{"refreshToken":"{{refresh}}"}""")).Ok().Str("authCode");
        // The guest belongs to A now: B's link is refused with 1012, A's link of another player with 1011.
        (await b.PostAsync("/v1/link/platform", $$"""{"authCode":"{{await NewCode()}}","forceLink":false}""", tokenB)).Fails(409, 1012);
        (await b.PostAsync("/v1/platform/register", """{"userName":"other.player","password":"another password"}""")).Ok();
        // This player is linked to nobody, so the refusal comes from A's existing link to the
        // guest.
        var (otherCode, _, _) = await b.PlatformAuthCodeAsync("other.player", "another password");
        (await b.PostAsync("/v1/link/platform", $$"""{"authCode":"{{otherCode}}","forceLink":false}""", tokenA)).Fails(409, 1011);

        // Platform login: the guest's code signs in to A; an unlinked player needs createAccount.
        var login = (await b.PostAsync("/v1/login/platform", $$"""{"authCode":"{{await NewCode()}}","createAccount":false}""")).Ok();
        Assert.Equal(accountA, login.Str("accountId"));
        Assert.True(login.Json!["accountInfo"]!["platformLinked"]!.GetValue<bool>());
        // A new code, since the earlier one was already sent with the refused link.
        var (unlinked, _, _) = await b.PlatformAuthCodeAsync("other.player", "another password");
        (await b.PostAsync("/v1/login/platform", $$"""{"authCode":"{{unlinked}}","createAccount":false}""")).Fails(404, 1001);
        // This code is not used before the clock moves, so only its age can refuse it. With
        // createAccount true, a missing account cannot be the reason either.
        var late = await NewCode();
        b.Time.Advance(TimeSpan.FromSeconds(61));
        (await b.PostAsync("/v1/login/platform", $$"""{"authCode":"{{late}}","createAccount":true}""")).Fails(400, 1007);

        // Social: a live token links; the identity is then claimed; force moves it; an expired token is 1013.
        var social = await b.SocialTokenAsync("sn-ada");
        (await b.PostAsync("/v1/link/social", $$"""{"accessToken":"{{social}}","forceLink":false}""", tokenA)).Ok();
        (await b.PostAsync("/v1/link/social", $$"""{"accessToken":"{{social}}","forceLink":false}""", tokenB)).Fails(409, 1012);
        (await b.PostAsync("/v1/link/social", $$"""{"accessToken":"{{social}}","forceLink":true}""", tokenB)).Ok();
        // The forced link took the identity away from A, it did not copy it.
        Assert.False((await b.GetAsync("/v1/profile", tokenA)).Ok().Json!["socialLinked"]!.GetValue<bool>());
        (await b.PostAsync("/v1/unlink/social", null, tokenB)).Ok();
        Assert.False((await b.GetAsync("/v1/profile", tokenB)).Ok().Json!["socialLinked"]!.GetValue<bool>());
        // The social token has expired by now, and force does not help. The sessions have used
        // only 2 hours and 61 seconds of their 24 hours, so the refusal is not about them.
        b.Time.Advance(TimeSpan.FromHours(2));
        (await b.PostAsync("/v1/link/social", $$"""{"accessToken":"{{social}}","forceLink":true}""", tokenB)).Fails(400, 1013);
    }

    /// <summary>
    /// Takes one database through three states: freshly made, rewound to an older schema, and
    /// marked as newer than this build. The first two must start and end at the latest version; the
    /// last must stop the start.
    /// </summary>
    public static async Task MigrationsAsync(StorageKind storage)
    {
        // The expected version equals the number of steps, so steps are numbered from 1 without
        // gaps.
        var latest = SchemaMigrations.Steps.Count;
        await using var b = await TestBackend.StartAsync(storage);
        var (_, account) = await b.LoginDeviceAsync(DeviceA);
        // A second way into the same database, independent of the backend, so the version can
        // still be read after a start has failed.
        await using var database = Database.Create(b.Folder, b.ConnectionString);
        async Task<int> VersionAsync()
        {
            await using var c = await database.OpenAsync();
            return await Migrator.CurrentVersionAsync(c);
        }
        Assert.Equal(latest, await VersionAsync());

        // An older database: as step 1 left it, with an account in it. The start adds step 2 and keeps the data.
        await using (var c = await database.OpenAsync())
        {
            // Tables of later steps are dropped so that the database looks as step 1 left it. A
            // new step that creates a table needs its DROP here as well.
            await c.ExecuteAsync("DROP TABLE analytics_tokens");
            await c.ExecuteAsync("DROP TABLE analytics_events");
            await c.ExecuteAsync("DROP TABLE analytics_intake");
            await c.ExecuteAsync("DROP TABLE friendships");
            await c.ExecuteAsync("DROP TABLE statistics");
            await c.ExecuteAsync("DROP TABLE coupon_redemptions");
            await c.ExecuteAsync("DROP TABLE coupons");
            await c.ExecuteAsync("DROP TABLE catalog_items");
            await c.ExecuteAsync("DROP TABLE store_items");
            await c.ExecuteAsync("DROP TABLE store_transactions");
            await c.ExecuteAsync("DROP TABLE platform_leaderboard_scores");
            // The version read by the migrator comes from this table. With only row 1 left, the
            // next start runs every step from 2 on.
            await c.ExecuteAsync("DELETE FROM schema_version WHERE version > 1");
        }
        await b.RestartAsync();
        Assert.Equal(latest, await VersionAsync());
        // Sent without createAccount: the same id shows that the account made before the rewind
        // survived the upgrade.
        Assert.Equal(account, (await b.PostAsync("/v1/login/device", $$"""{"deviceId":"{{DeviceA}}"}""")).Ok().Str("accountId"));
        // The catalog table was dropped above; an empty list instead of an error shows that it
        // exists again.
        Assert.Empty((await b.GetAsync("/v1/economy/catalog", (await b.LoginDeviceAsync(DeviceA)).Token)).Ok().Json!["catalogItems"]!.AsArray());
        // The coupons table was dropped too, so a paid WELCOME100 shows that the restart put the
        // coupon back and not just the table.
        Assert.Equal(1, (await b.PostAsync("/api/Coupon", """{"token":"WELCOME100"}""", (await b.LoginDeviceAsync(DeviceA)).Token)).Ok().Json!["status"]!.GetValue<int>());

        // A newer database is refused and left as it is.
        await using (var c = await database.OpenAsync())
            await c.ExecuteAsync("INSERT INTO schema_version (version, name, applied_ms) VALUES (99, 'from a newer build', 0)");
        // RestartAsync itself throws, so no backend runs after this point and the version is read
        // through the separate handle.
        var refused = await Assert.ThrowsAsync<BackendStartException>(b.RestartAsync);
        Assert.Contains("newer", refused.Message);
        // Still 99: the refused start did not write its own version over the newer one.
        Assert.Equal(99, await VersionAsync());
    }

    /// <summary>
    /// A run of migration steps is all or nothing: when one fails, the steps before it in the same
    /// run are undone too.
    /// </summary>
    public static async Task FailedStepChangesNothingAsync(StorageKind storage)
    {
        await using var b = await TestBackend.StartAsync(storage);
        await using var database = Database.Create(b.Folder, b.ConnectionString);
        // Two steps are added to the real ones, the first valid and the second a broken statement.
        // The database already stands at the last real step, so only these two are run.
        MigrationStep[] steps = [.. SchemaMigrations.Steps, new(SchemaMigrations.Steps.Count + 1, "good half", "CREATE TABLE half_done (x TEXT)"),
            new(SchemaMigrations.Steps.Count + 2, "broken", "CREATE TABLE nonsense (")];
        // DbException is the common base of the SQLite and PostgreSQL errors, so one check serves
        // both.
        await Assert.ThrowsAnyAsync<System.Data.Common.DbException>(() => Migrator.ApplyAsync(database, steps, TimeProvider.System, CancellationToken.None));
        await using var c = await database.OpenAsync();
        // The good step was numbered one higher, so the old version shows that its success was not
        // recorded. The failing SELECT below shows that its table is gone as well.
        Assert.Equal(SchemaMigrations.Steps.Count, await Migrator.CurrentVersionAsync(c));
        await Assert.ThrowsAnyAsync<System.Data.Common.DbException>(() => c.ExecuteAsync("SELECT x FROM half_done"));
    }

    /// <summary>
    /// Sends the same request many times at once, so that a check followed by a separate write
    /// would let two requests through.
    /// </summary>
    public static async Task ConcurrentFirstUsesAgreeAsync(StorageKind storage)
    {
        await using var b = await TestBackend.StartAsync(storage);
        // Twenty first logins of one new device at once: one account, made once.
        var logins = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ =>
            b.PostAsync("/v1/login/device", """{"deviceId":"racing-device-0001","createAccount":true}""")));
        Assert.Single(logins.Select(l => l.Ok().Str("accountId")).Distinct());
        // One login reports the account as new; the other nineteen must succeed and report it as
        // found.
        Assert.Single(logins, l => l.Json!["newlyCreated"]!.GetValue<bool>());

        // One auth code redeemed ten times at once signs in once.
        var (code, _, _) = await b.PlatformAuthCodeAsync();
        var redemptions = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ =>
            b.PostAsync("/v1/login/platform", $$"""{"authCode":"{{code}}","createAccount":true}""")));
        // With createAccount true, every redemption that got through would sign in, so a second
        // winner would be counted here. The other nine get the same 1007 as any spent code.
        Assert.Single(redemptions, r => r.Status == System.Net.HttpStatusCode.OK);
        Assert.All(redemptions.Where(r => r.Status != System.Net.HttpStatusCode.OK), r => r.Fails(400, 1007));
    }

    /// <summary>
    /// Rows are put straight into the tables and read back through the API, so the test covers the
    /// queries and the turning of stored JSON text into objects.
    /// </summary>
    public static async Task EconomyQueriesAsync(StorageKind storage)
    {
        await using var b = await TestBackend.StartAsync(storage);
        var (token, _) = await b.LoginDeviceAsync(DeviceA);
        await using (var database = Database.Create(b.Folder, b.ConnectionString))
        await using (var c = await database.OpenAsync())
        {
            // No columns are named, so the values must follow the column order of the tables; a
            // changed table breaks these statements.
            await c.ExecuteAsync("""INSERT INTO catalog_items VALUES ('chest.small', 'Small chest', 'Chest', '{"SC":100}', 2), ('boost.x2', 'Double boost', 'Boost', '{}', 1)""");
            await c.ExecuteAsync("""INSERT INTO store_items VALUES ('Main', 'chest.small', '{"SC":90}', 1)""");
        }
        var catalog = (await b.GetAsync("/v1/economy/catalog", token)).Ok().Json!["catalogItems"]!.AsArray();
        // The chest was inserted first but the boost is listed first, so the catalog does not
        // simply follow the order of insertion.
        Assert.Equal(["boost.x2", "chest.small"], catalog.Select(i => i!["itemId"]!.GetValue<string>()));
        Assert.Equal(100, catalog[1]!["virtualCurrencyPrices"]!["SC"]!.GetValue<int>());
        var store = (await b.PostAsync("/v1/economy/store", """{"storeId":"Main"}""", token)).Ok();
        // The store's own price of 90 is returned, not the catalog's 100 for the same item.
        Assert.Equal(90, store.Json!["items"]![0]!["virtualCurrencyPrices"]!["SC"]!.GetValue<int>());
        (await b.GetAsync("/v1/economy/catalog")).Fails(401, 1074);
    }

    /// <summary>
    /// A text with U+0000 is refused with 400 wherever a request carries one, before it reaches the database (which
    /// on PostgreSQL cannot hold it); the member is named, the text is not echoed, and the storage serves on.
    /// </summary>
    public static async Task TextsWithNulAreRefusedAsync(StorageKind storage)
    {
        await using var b = await TestBackend.StartAsync(storage);
        var (token, _) = await b.LoginDeviceAsync(DeviceA);
        // Needed only for the hub request further down, which takes this value instead of a
        // session token.
        var auth = await AnalyticsAuthorizationAsync(b);
        var requests = new (string Path, string Body, string Member, bool Signed)[]
        {
            ("/api/Coupon", """{"token":"WELCOME\u0000"}""", "'token'", true),
            ("/v1/store/acknowledge", """{"transactionId":"t\u0000x"}""", "'transactionId'", true),
            ("/v1/platform/signin", """{"userName":"gu\u0000est","password":"whatever1"}""", "'userName'", false),
            ("/v1/platform/register", """{"userName":"newcomer","password":"pass\u0000word"}""", "'password'", false),
            ("/v1/login/device", """{"deviceId":"dev\u0000ice-123456","createAccount":true}""", "'deviceId'", false),
            ("/v1/data/update", """{"data":{"Note":"a\u0000b"}}""", "'data.Note'", true),
            ("/v1/data/update", """{"data":{"No\u0000te":"ab"}}""", "'data.Note'", true),
            ("/v1/functions/getCloudSaveKey", """{"parameter":{"list":["ok","\u0000"]}}""", "'parameter.list[1]'", true),
            ("/api/AnalyticsIntake", """{"provider":"app-analytics","event":"start","values":{"level":"\u0000"}}""", "'values.level'", false),
        };
        foreach (var (path, body, member, signed) in requests)
        {
            var reply = (await b.PostAsync(path, body, signed ? token : null)).Fails(400, 1000);
            Assert.Contains(member, reply.Str("message"));
            // The text could be echoed as the escape or as the character itself, so both forms are
            // looked for.
            Assert.DoesNotContain(@"\u0000", reply.Text, StringComparison.Ordinal);
            Assert.False(reply.Text.Contains('\0'), reply.Text);
        }

        // The analytics hub takes one event or a batch; a NUL in any event refuses the batch and keeps none of it.
        var batch = """[{"EventId":"e-1","EventName":"SessionStart"},{"EventId":"e-2","EventName":"Session\u0000End"}]""";
        // Built by hand because the hub expects the analytics authorization, not a bearer session.
        using (var send = new HttpRequestMessage(HttpMethod.Post, "hub/brightworks-events/messages") { Content = new StringContent(batch, System.Text.Encoding.UTF8, "application/json") })
        {
            // Added without validation, so the header is sent exactly as the backend issued it.
            send.Headers.TryAddWithoutValidation("Authorization", auth);
            using var answer = await b.Http.SendAsync(send);
            Assert.Equal(System.Net.HttpStatusCode.BadRequest, answer.StatusCode);
            Assert.Contains("'[1].EventName'", await answer.Content.ReadAsStringAsync());
        }
        // The batch's first event was valid, so an empty store proves that it was not kept. The
        // empty intake below covers the single event refused in the list above.
        Assert.Empty(await b.Backend.Analytics.Store.EventsAsync());
        Assert.Empty(await b.Backend.Analytics.Store.IntakeAsync());

        // The storage serves on: the same account writes and reads its data.
        (await b.PostAsync("/v1/data/update", TestBackend.DataUpdate("Note", "clean"), token)).Ok();
        Assert.Equal("clean", (await b.PostAsync("/v1/data/get", """{"keys":["Note"]}""", token)).Ok().Json!["data"]!["Note"]!["value"]!.GetValue<string>());
    }

    /// <summary>
    /// Every route that takes a body, with bodies whose bytes or escapes are no text: an escaped lone surrogate (in a
    /// value, and in an unknown member's name), an invalid escape, overlong UTF-8, a byte-order mark. None is answered
    /// 500; where the route reads its body (it refuses a U+0000 text as 400 1000), a lone surrogate is refused the same
    /// way, naming where it stands and echoing nothing. The routes come from the backend's own route table.
    /// </summary>
    public static async Task UndecodableTextsAreRefusedOnEveryRouteAsync(StorageKind storage)
    {
        await using var b = await TestBackend.StartAsync(storage);
        var (token, _) = await b.LoginDeviceAsync(DeviceA);
        static byte[] Utf8(string text) => System.Text.Encoding.UTF8.GetBytes(text);
        // Names is the text the error must contain. Null marks bodies for which only an answer
        // below 500 is demanded. The bodies are bytes because some of them cannot be written as a
        // string.
        var undecodable = new (string Name, byte[] Body, string? Names)[]
        {
            ("a lone high surrogate", Utf8("""{"token":"\ud800"}"""), "'token'"),
            ("a lone low surrogate", Utf8("""{"token":"ok\udc00"}"""), "'token'"),
            ("a lone surrogate in a member's name", Utf8("""{"\ud800x":1}"""), "member's name"),
            ("an invalid escape", Utf8("""{"token":"\x41"}"""), null),
            ("overlong UTF-8", [.. Utf8("""{"token":"a"""), 0xC0, 0xAF, .. Utf8("\"}")], null),
            ("a byte-order mark", [0xEF, 0xBB, 0xBF, .. Utf8("""{"token":"a"}""")], null),
        };
        var routes = b.Backend.BodyRoutes();
        // Without routes the loop would check nothing and still pass.
        Assert.NotEmpty(routes);
        foreach (var (method, pattern) in routes)
        {
            // Fills each route parameter with x, so a segment written as {id} becomes x and the
            // path still matches its route.
            var path = System.Text.RegularExpressions.Regex.Replace(pattern, @"\{[^}]*\}", "x");
            // A probe with a body known to be refused: only a route answering 400 with code 1000
            // is held to the stricter checks. Any other may have refused earlier or ignored the
            // body, and only has to stay below 500.
            var readsBody = (await SendBytesAsync(b, method, path, Utf8("""{"token":"a\u0000"}"""), token)) is { Status: System.Net.HttpStatusCode.BadRequest, Code: 1000 };
            foreach (var (name, body, names) in undecodable)
            {
                var reply = await SendBytesAsync(b, method, path, body, token);
                Assert.True((int)reply.Status < 500, $"{method} {pattern} with {name}: {(int)reply.Status} {reply.Text}");
                if (!readsBody || names == null) continue;
                reply.Fails(400, 1000);
                Assert.Contains(names, reply.Str("message"));
                // Searched without the backslash and in any case, so a differently written escape
                // is found too.
                Assert.DoesNotContain("ud800", reply.Text, StringComparison.OrdinalIgnoreCase);
            }
        }

        // The storage serves on (a route above may have signed the session out: a new one is made).
        var (fresh, _) = await b.LoginDeviceAsync(DeviceB);
        (await b.PostAsync("/v1/data/update", TestBackend.DataUpdate("Note", "clean"), fresh)).Ok();
    }

    /// <summary>
    /// Sends the bytes as they are; going through a string would replace or re-encode just the
    /// sequences under test. The content type is set by hand because ByteArrayContent has none of
    /// its own.
    /// </summary>
    private static async Task<Reply> SendBytesAsync(TestBackend b, string method, string path, byte[] body, string token)
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), path.TrimStart('/'));
        request.Headers.Authorization = new System.Net.Http.Headers.AuthenticationHeaderValue("Bearer", token);
        request.Content = new ByteArrayContent(body);
        request.Content.Headers.ContentType = new System.Net.Http.Headers.MediaTypeHeaderValue("application/json");
        using var response = await b.Http.SendAsync(request);
        return await Reply.ReadAsync(response);
    }

    /// <summary>
    /// Exchanges the backend's access code for the value that analytics senders put in their
    /// Authorization header. It needs no player session.
    /// </summary>
    private static async Task<string> AnalyticsAuthorizationAsync(TestBackend b)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, "api/AnalyticsEndpoint");
        request.Headers.Add("X-Access-Code", b.Backend.Analytics.AccessCode);
        using var answer = await b.Http.SendAsync(request);
        return JsonNode.Parse(await answer.Content.ReadAsStringAsync())!["Authorization"]!.GetValue<string>();
    }
}
