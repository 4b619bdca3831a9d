using Brightworks.Backend.Security;
using Brightworks.Backend.Storage;

namespace Brightworks.Backend.Analytics;

/// <summary>
/// The analytics intake's tables: hub authorizations (only their hashes, each with its end of validity), the hub's
/// events (one row per event id, a repeat is dropped) and the outside services' stand-in calls.
/// </summary>
internal sealed class AnalyticsStore(Database database, TimeProvider time)
{
    private const string TokenPurpose = "analytics-hub";

    /// <summary>A new random authorization valid for <paramref name="lifetime"/>, and its end.</summary>
    public async Task<(string Authorization, DateTimeOffset ValidUntil)> IssueAuthorizationAsync(TimeSpan lifetime)
    {
        var token = "SharedAccessSignature sig=" + Secrets.NewToken();
        var until = time.GetUtcNow() + lifetime;
        await database.WriteAsync(async (connection, transaction) =>
        {
            await connection.ExecuteAsync("DELETE FROM analytics_tokens WHERE expires_ms < @now", transaction, ("@now", time.GetUtcNow().ToUnixTimeMilliseconds()));
            await connection.ExecuteAsync("INSERT INTO analytics_tokens (token_hash, expires_ms) VALUES (@h, @e)", transaction,
                ("@h", Secrets.Hash(TokenPurpose, token)), ("@e", until.ToUnixTimeMilliseconds()));
        });
        return (token, until);
    }

    /// <summary>Whether <paramref name="authorization"/> was issued here and has not run out.</summary>
    public async Task<bool> IsAuthorizedAsync(string? authorization)
    {
        if (string.IsNullOrEmpty(authorization) || authorization.Length > 200) return false;
        await using var connection = await database.OpenAsync();
        var expires = await connection.ScalarAsync("SELECT expires_ms FROM analytics_tokens WHERE token_hash = @h", ("@h", Secrets.Hash(TokenPurpose, authorization)));
        return expires != null && Convert.ToInt64(expires) > time.GetUtcNow().ToUnixTimeMilliseconds();
    }

    /// <summary>Keeps the event unless its id is already kept; true when it was new.</summary>
    public Task<bool> AddEventAsync(string eventId, string eventName, long? sequenceNumber, string body) =>
        database.WriteAsync(async (connection, transaction) => await connection.ExecuteAsync(
            "INSERT INTO analytics_events (event_id, event_name, sequence_number, body, received_ms) VALUES (@i, @n, @s, @b, @t) ON CONFLICT (event_id) DO NOTHING",
            transaction, ("@i", eventId), ("@n", eventName), ("@s", sequenceNumber), ("@b", body), ("@t", time.GetUtcNow().ToUnixTimeMilliseconds())) == 1);

    /// <summary>Keeps each event whose id is not kept yet, all in one transaction.</summary>
    public Task AddEventsAsync(IReadOnlyList<(string Id, string Name, long? Sequence, string Body)> events) =>
        database.WriteAsync(async (connection, transaction) =>
        {
            var now = time.GetUtcNow().ToUnixTimeMilliseconds();
            foreach (var e in events)
                await connection.ExecuteAsync(
                    "INSERT INTO analytics_events (event_id, event_name, sequence_number, body, received_ms) VALUES (@i, @n, @s, @b, @t) ON CONFLICT (event_id) DO NOTHING",
                    transaction, ("@i", e.Id), ("@n", e.Name), ("@s", e.Sequence), ("@b", e.Body), ("@t", now));
        });

    public Task AddIntakeAsync(string provider, string eventName, string valuesJson) =>
        database.WriteAsync(async (connection, transaction) => await connection.ExecuteAsync(
            "INSERT INTO analytics_intake (id, provider, event_name, values_json, received_ms) VALUES (@i, @p, @n, @v, @t)",
            transaction, ("@i", Secrets.NewHexId(16)), ("@p", provider), ("@n", eventName), ("@v", valuesJson), ("@t", time.GetUtcNow().ToUnixTimeMilliseconds())));

    public async Task<IReadOnlyList<AnalyticsEventRow>> EventsAsync()
    {
        await using var connection = await database.OpenAsync();
        return await connection.QueryAsync("SELECT event_id, event_name, sequence_number, body FROM analytics_events ORDER BY received_ms, sequence_number",
            r => new AnalyticsEventRow(r.GetString(0), r.GetString(1), r.IsDBNull(2) ? null : r.GetInt64(2), r.GetString(3)));
    }

    public async Task<IReadOnlyList<AnalyticsIntakeRow>> IntakeAsync()
    {
        await using var connection = await database.OpenAsync();
        return await connection.QueryAsync("SELECT provider, event_name, values_json FROM analytics_intake ORDER BY received_ms",
            r => new AnalyticsIntakeRow(r.GetString(0), r.GetString(1), r.GetString(2)));
    }
}
