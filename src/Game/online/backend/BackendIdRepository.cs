/*
 * Loads the account-id history from the stored settings into a list, lets callers look up and add
 * entries there, and stores the whole list again on disposal. Changes made in between, including a
 * new LastUsedAtUtc set on an entry, reach the settings only through Dispose, so a writing
 * instance must be disposed. Parse and Serialize are the two halves of the stored form and must
 * agree on its property names.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.StoredSettings;

namespace _Scripts.Services.Online.Backend;

/// <summary>
/// A short-lived view of the account-id history in the stored settings: read when opened, written back when disposed
/// unless opened read-only. The stored form is a JSON array of {BackendId, CreatedAtUtc, LastUsedAtUtc} in the order
/// the ids were first used, times as ISO 8601 UTC text. A stored value that is not such an array is logged and
/// replaced by an empty history at once, so a damaged setting never stops the start.
/// </summary>
public sealed class BackendIdRepository : IDisposable
{
    private readonly StoredSettingsManager _settings;
    private readonly ILogger _logger;
    private readonly bool _readOnly;
    private readonly List<BackendIdEntry> _entries;

    public BackendIdRepository(StoredSettingsManager settings, ILogger logger, bool readOnly = false)
    {
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _readOnly = readOnly;
        var stored = _settings.BackendIds;
        try
        {
            // Malformed JSON, a missing property, a value of the wrong kind and an unreadable time
            // each raise one of the four exception types caught below.
            _entries = Parse(stored);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
        {
            _logger.Error("The stored backend id history is unreadable and starts again empty: " + e.Message);
            _entries = [];
            // This write happens for a read-only instance too.
            _settings.BackendIds = Serialize([]);
        }
        _logger.Info("Read BackendIds: \n" + Describe(_entries));
    }

    public IReadOnlyList<BackendIdEntry> BackendIds => _entries;

    public bool TryGet(string backendId, out BackendIdEntry entry)
    {
        // Hands out the stored entry itself, so setting its LastUsedAtUtc is what Dispose later
        // writes; when the result is false, the entry is null despite its type.
        entry = _entries.Find(e => string.Equals(e.BackendId, backendId, StringComparison.Ordinal))!;
        return entry != null;
    }

    public bool Exists(string backendId) => TryGet(backendId, out _);

    public void Create(string backendId, DateTime createdAtUtc)
    {
        if (string.IsNullOrEmpty(backendId))
        {
            _logger.Warning("Dropping BackendId CREATE: backendId cannot be empty");
            return;
        }
        if (Exists(backendId))
        {
            _logger.Warning("Dropping BackendId CREATE: backendId already exists");
            return;
        }
        // A new entry counts as last used when created, and adding at the end keeps the order of
        // first use.
        _entries.Add(new BackendIdEntry(backendId, createdAtUtc, createdAtUtc));
    }

    public string Serialize() => Serialize(_entries);

    public void Dispose()
    {
        if (_readOnly) return;
        _logger.Info("Write BackendIds: \n" + Describe(_entries));
        _settings.BackendIds = Serialize();
    }

    public static string Serialize(IReadOnlyList<BackendIdEntry> entries)
    {
        using var buffer = new MemoryStream();
        // The writer must be disposed before the buffer is read, since disposal flushes its last
        // bytes.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartArray();
            foreach (var entry in entries)
            {
                writer.WriteStartObject();
                writer.WriteString("BackendId", entry.BackendId);
                // SpecifyKind only relabels the time and shifts nothing, so entries must already
                // hold UTC.
                writer.WriteString("CreatedAtUtc", DateTime.SpecifyKind(entry.CreatedAtUtc, DateTimeKind.Utc));
                writer.WriteString("LastUsedAtUtc", DateTime.SpecifyKind(entry.LastUsedAtUtc, DateTimeKind.Utc));
                writer.WriteEndObject();
            }
            writer.WriteEndArray();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static List<BackendIdEntry> Parse(string stored)
    {
        // Blank text means no history yet and is not reported as damage.
        if (string.IsNullOrWhiteSpace(stored)) return [];
        using var document = JsonDocument.Parse(stored);
        if (document.RootElement.ValueKind != JsonValueKind.Array) throw new FormatException("the history is not a JSON array");
        var entries = new List<BackendIdEntry>();
        foreach (var item in document.RootElement.EnumerateArray())
        {
            var id = item.GetProperty("BackendId").GetString() ?? throw new FormatException("an entry has no BackendId");
            // A time with an offset is converted: 12:00+02:00 becomes 10:00 UTC.
            var created = item.GetProperty("CreatedAtUtc").GetDateTime().ToUniversalTime();
            var used = item.GetProperty("LastUsedAtUtc").GetDateTime().ToUniversalTime();
            // Of repeated ids the first wins, and the later one's times are dropped.
            if (entries.Exists(e => e.BackendId == id)) continue;
            entries.Add(new BackendIdEntry(id, created, used));
        }
        return entries;
    }

    /// <summary>
    /// One line per entry, formatted independently of the machine's culture; an empty history gives
    /// empty text.
    /// </summary>
    private static string Describe(IEnumerable<BackendIdEntry> entries) => string.Join("\n", entries.Select(e =>
        string.Format(CultureInfo.InvariantCulture, "ID: {0} | CreatedAt: {1} | LastUsedAt: {2}", e.BackendId, e.CreatedAtUtc, e.LastUsedAtUtc)));
}
