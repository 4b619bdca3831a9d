using System.Text;

namespace _Scripts.Services.Analytics.DataPlatform.Queue;

/// <summary>
/// The records not yet delivered, one compact JSON line each (with type tags) in a file of the data folder, held in
/// memory as the file was read at start. Every change rewrites the file atomically: the old file is copied to
/// "_bkp", the new lines go to a temporary file that replaces the old one, and the copy is deleted; a "_bkp" left by
/// a rewrite that did not finish is restored at start. A line that cannot be read is moved to the ".quarantine" file
/// and logged with its content. A failed write is logged and the records stay in memory for the next write. At
/// most <see cref="MaxRecords"/> are kept: the oldest are dropped, and logged. An empty cache has no file.
/// </summary>
public sealed class EventCache
{
    public const string BackupSuffix = "_bkp";
    public const string QuarantineSuffix = ".quarantine";
    private const string TemporarySuffix = ".tmp";

    /// <summary>
    /// One lock for every cache of one file, taken by each read and rewrite of it (and of the records it holds): caches of
    /// the same file share it; caches of other files (other games' data folders) do not wait for each other's writes.
    /// </summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, object> FileLocks = new(StringComparer.Ordinal);

    private readonly object _cacheLock;

    private readonly IDataPlatformLogger _logger;
    private readonly Dictionary<string, EventDto> _records = new();
    private readonly List<string> _order = [];
    private readonly HashSet<string> _inFlight = [];

    public EventCache(string path, IDataPlatformLogger logger, int maxRecords)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentOutOfRangeException.ThrowIfLessThan(maxRecords, 1);
        CachePath = path;
        _cacheLock = FileLocks.GetOrAdd(Path.GetFullPath(path), _ => new object());
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        MaxRecords = maxRecords;
        lock (_cacheLock)
        {
            RestoreBackup();
            Read();
        }
    }

    public string CachePath { get; }
    public string BackupPath => CachePath + BackupSuffix;
    public string QuarantinePath => CachePath + QuarantineSuffix;
    public int MaxRecords { get; }
    public int Count => _order.Count;
    public IReadOnlyCollection<string> InFlight => _inFlight;

    public IReadOnlyList<EventDto> GetEvents()
    {
        lock (_cacheLock) return [.. _order.Select(id => _records[id])];
    }

    public void AddOrUpdate(EventDto record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var id = record.EventId ?? throw new ArgumentException("The record has no EventId.", nameof(record));
        lock (_cacheLock)
        {
            if (!_records.ContainsKey(id)) _order.Add(id);
            _records[id] = record;
            while (_order.Count > MaxRecords)
            {
                var oldest = _order[0];
                _order.RemoveAt(0);
                var dropped = _records[oldest];
                _records.Remove(oldest);
                _logger.Error("The event cache holds {0} records at most: dropped the oldest, {1} event {2}.", null, MaxRecords, dropped.EventName, oldest);
            }
            UpdateFile();
        }
    }

    public void Delete(EventDto record)
    {
        ArgumentNullException.ThrowIfNull(record);
        lock (_cacheLock)
        {
            _logger.Debug("Deleting {0} event with ID {1} from cache", record.EventName, record.EventId);
            if (record.EventId != null && _records.Remove(record.EventId)) _order.Remove(record.EventId);
            UpdateFile();
        }
    }

    /// <summary>Drops every record not yet delivered (the file goes too).</summary>
    public void Clear()
    {
        lock (_cacheLock)
        {
            _records.Clear();
            _order.Clear();
            UpdateFile();
        }
    }

    /// <summary>Hands every record not in flight to <paramref name="processor"/>, once each until it finishes.</summary>
    public void ProcessEvents(Action<EventDto, Action<EventDto>, Action<EventDto>> processor)
    {
        ArgumentNullException.ThrowIfNull(processor);
        List<EventDto> start;
        lock (_cacheLock)
        {
            start = [.. _order.Where(id => !_inFlight.Contains(id)).Select(id => _records[id])];
            foreach (var r in start) _inFlight.Add(r.EventId!);
        }
        foreach (var record in start)
            processor(record,
                done =>
                {
                    Delete(done);
                    lock (_cacheLock) _inFlight.Remove(done.EventId!);
                },
                failed =>
                {
                    lock (_cacheLock)
                    {
                        // A record dropped meanwhile (a withdrawn consent) is not written back.
                        if (_records.ContainsKey(failed.EventId!)) AddOrUpdate(failed);
                        _inFlight.Remove(failed.EventId!);
                    }
                });
    }

    /// <summary>
    /// Hands the records not in flight to <paramref name="processor"/> in batches of at most <paramref name="maxRecords"/>
    /// records and about <paramref name="maxBytes"/> bytes; a batch that succeeds is removed with one rewrite, one
    /// that fails is written back (with what the sender filled in) with one rewrite.
    /// </summary>
    public void ProcessBatches(Action<IReadOnlyList<EventDto>, Action<IReadOnlyList<EventDto>>, Action<IReadOnlyList<EventDto>>> processor, int maxRecords, int maxBytes)
    {
        ArgumentNullException.ThrowIfNull(processor);
        var batches = new List<List<EventDto>>();
        lock (_cacheLock)
        {
            List<EventDto>? batch = null;
            var bytes = 0;
            foreach (var id in _order)
            {
                if (_inFlight.Contains(id)) continue;
                var record = _records[id];
                var size = 1024 + (record.Payload == null ? 0 : 256);
                if (batch == null || batch.Count >= maxRecords || bytes + size > maxBytes)
                {
                    batches.Add(batch = []);
                    bytes = 0;
                }
                batch.Add(record);
                bytes += size;
                _inFlight.Add(id);
            }
        }
        foreach (var batch in batches)
            processor(batch,
                done =>
                {
                    lock (_cacheLock)
                    {
                        _logger.Debug("Deleting {0} delivered events from cache", done.Count);
                        foreach (var r in done)
                        {
                            if (r.EventId != null && _records.Remove(r.EventId)) _order.Remove(r.EventId);
                            _inFlight.Remove(r.EventId!);
                        }
                        UpdateFile();
                    }
                },
                failed =>
                {
                    lock (_cacheLock)
                    {
                        foreach (var r in failed)
                        {
                            // A record dropped meanwhile (a withdrawn consent) is not written back.
                            if (_records.ContainsKey(r.EventId!)) _records[r.EventId!] = r;
                            _inFlight.Remove(r.EventId!);
                        }
                        UpdateFile();
                    }
                });
    }

    private void RestoreBackup()
    {
        if (!File.Exists(BackupPath) || !Engine.Files.DataFolderLock.AllowsWriteTo(CachePath)) return;
        try
        {
            File.Copy(BackupPath, CachePath, overwrite: true);
            File.Delete(BackupPath);
            _logger.Error("The event cache's rewrite did not finish last time: its backup was restored.", null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _logger.Error("The event cache's backup could not be restored.", e);
        }
    }

    private void Read()
    {
        if (!File.Exists(CachePath)) return;
        string[] lines;
        try
        {
            lines = File.ReadAllLines(CachePath, Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _logger.Critical("The event cache cannot be read.", e);
            return;
        }
        var bad = new List<string>();
        for (var i = 0; i < lines.Length; i++)
        {
            try
            {
                var record = EventJson.ReadCacheLine(lines[i]);
                if (_records.ContainsKey(record.EventId!)) throw new FormatException("The record's id was read before.");
                _records[record.EventId!] = record;
                _order.Add(record.EventId!);
            }
            catch (Exception e) when (e is System.Text.Json.JsonException or FormatException or InvalidOperationException or KeyNotFoundException or ArgumentException)
            {
                // The line is logged as read (and kept in the quarantine file) so a corrupted record can be traced.
                _logger.Critical("Error encountered when deserializing event from cache, possible data corruption. Event: {0}", e, lines[i]);
                if (lines[i].Length > 0) bad.Add(lines[i]);
            }
        }
        if (bad.Count == 0 && lines.Length == _order.Count) return;
        try
        {
            if (bad.Count > 0 && Engine.Files.DataFolderLock.AllowsWriteTo(QuarantinePath)) File.AppendAllLines(QuarantinePath, bad, new UTF8Encoding(false));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _logger.Error("The event cache's quarantine file cannot be written.", e);
        }
        while (_order.Count > MaxRecords)
        {
            _records.Remove(_order[0]);
            _order.RemoveAt(0);
        }
        UpdateFile();
    }

    private void UpdateFile()
    {
        // A data folder moved or replaced under the game is another game's now: the cache stays in memory.
        if (!Engine.Files.DataFolderLock.AllowsWriteTo(CachePath)) return;
        try
        {
            if (_order.Count == 0)
            {
                File.Delete(CachePath);
                File.Delete(BackupPath);
                return;
            }
            if (File.Exists(CachePath)) File.Copy(CachePath, BackupPath, overwrite: true);
            var temporary = CachePath + TemporarySuffix;
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, 64 * 1024))
            using (var writer = new StreamWriter(stream, new UTF8Encoding(false)))
            {
                writer.NewLine = "\n";
                foreach (var id in _order) writer.WriteLine(EventJson.CacheLine(_records[id]));
            }
            File.Move(temporary, CachePath, overwrite: true);
            File.Delete(BackupPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _logger.Error("The event cache could not be written; its {0} records stay in memory for the next write.", e, _order.Count);
        }
    }
}
