using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Files;
using Engine.Runtime;

namespace Engine.Storage;

/// <summary>
/// An <see cref="IKeyValueStore"/> kept in one JSON file:
/// <c>{"ints":{"key":1},"floats":{"key":0.5},"strings":{"key":"text"}}</c>, written atomically by
/// <see cref="Save"/>. A file that cannot be read or parsed, or that is larger than <see cref="MaxFileBytes"/>
/// (settings are small; such a file is damage and would only eat memory), is moved aside (renamed with a
/// ".corrupt-" suffix, never deleted), reported on the engine log, and the store starts empty, so start-up never
/// stops on it. A write that fails (a read-only folder, a full disk) is reported once and never thrown: the values
/// stay in memory and the next <see cref="Save"/> tries again.
/// </summary>
public sealed class JsonKeyValueStore : IKeyValueStore
{
    private const string IntsSection = "ints";
    private const string FloatsSection = "floats";
    private const string StringsSection = "strings";

    /// <summary>The largest settings file that is read; a larger one is moved aside unread.</summary>
    public const long MaxFileBytes = 4 * 1024 * 1024;

    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly TimeProvider _clock;
    private bool _dirty;

    /// <param name="filePath">The settings file.</param>
    /// <param name="clock">Dates the name an unreadable file is moved aside to; the machine's clock by default.</param>
    public JsonKeyValueStore(string filePath, TimeProvider? clock = null)
    {
        FilePath = Path.GetFullPath(filePath);
        _clock = clock ?? TimeProvider.System;
        Load();
    }

    public string FilePath { get; }

    /// <summary>Where the unreadable file was moved when this store was opened; null when it loaded cleanly.</summary>
    public string? MovedAsidePath { get; private set; }

    /// <summary>Why the last <see cref="Save"/> could not write the file; null once a save has succeeded.</summary>
    public Exception? LastSaveError { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);
    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, value);
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) _dirty = true;
    }

    public void DeleteAll()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        _dirty = true;
    }

    public void Save()
    {
        if (!_dirty && File.Exists(FilePath)) return;
        var root = new JsonObject
        {
            [IntsSection] = Section<int>(static v => JsonValue.Create(v)),
            [FloatsSection] = Section<float>(static v => JsonValue.Create(v)),
            [StringsSection] = Section<string>(static v => JsonValue.Create(v)),
        };
        try
        {
            AtomicFile.WriteAllText(FilePath, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // Settings are never worth stopping the game for; the first failure of a run is reported, the rest
            // would only repeat it at every change.
            if (LastSaveError == null)
                EngineLog.Error($"Stored settings could not be written to '{FilePath}'; the game goes on with them in memory and tries again at the next change.", ex);
            LastSaveError = ex;
            return;
        }
        _dirty = false;
        if (LastSaveError != null) EngineLog.Info($"Stored settings written to '{FilePath}' again.");
        LastSaveError = null;

        // Each section names its value's own JsonValue.Create, which needs no serializer metadata.
        JsonObject Section<T>(Func<T, JsonValue?> create)
        {
            var o = new JsonObject();
            foreach (var (k, v) in _values.OrderBy(p => p.Key, StringComparer.Ordinal))
                if (v is T t) o[k] = create(t);
            return o;
        }
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out var old) && old.Equals(value)) return;
        _values[key] = value;
        _dirty = true;
    }

    private void Load()
    {
        if (!File.Exists(FilePath)) return;
        try
        {
            var length = new FileInfo(FilePath).Length;
            if (length > MaxFileBytes)
                throw new InvalidDataException($"The settings file holds {length} bytes; stored settings are never larger than {MaxFileBytes}.");
            var root = JsonNode.Parse(File.ReadAllText(FilePath)) as JsonObject
                       ?? throw new JsonException("The settings file does not hold a JSON object.");
            foreach (var (name, node) in root)
            {
                if (node is not JsonObject section) throw new JsonException($"Section '{name}' is not an object.");
                foreach (var (key, value) in section)
                {
                    if (value is null) throw new JsonException($"Key '{key}' in '{name}' has no value.");
                    _values[key] = name switch
                    {
                        IntsSection => value.GetValue<int>(),
                        FloatsSection => value.GetValue<float>(),
                        StringsSection => value.GetValue<string>(),
                        _ => throw new JsonException($"Unknown section '{name}'."),
                    };
                }
            }
        }
        // Running out of memory while reading is what a damaged file does to the reader: it is corruption too.
        catch (Exception ex) when (ex is JsonException or IOException or InvalidDataException or UnauthorizedAccessException or InvalidOperationException or FormatException
                                       or OutOfMemoryException)
        {
            _values.Clear();
            MoveAside(ex);
        }
    }

    private void MoveAside(Exception reason)
    {
        var stamp = _clock.GetUtcNow().UtcDateTime;
        var aside = $"{FilePath}.corrupt-{stamp:yyyyMMdd-HHmmss}";
        for (var n = 1; File.Exists(aside); n++) aside = $"{FilePath}.corrupt-{stamp:yyyyMMdd-HHmmss}-{n}";
        try
        {
            File.Move(FilePath, aside);
            MovedAsidePath = aside;
            EngineLog.Warning($"Stored settings '{FilePath}' could not be read and were moved to '{aside}'; starting with empty settings.", reason);
        }
        catch (Exception moveFailure) when (moveFailure is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Stored settings '{FilePath}' could not be read nor moved aside; starting with empty settings.", reason);
        }
        _dirty = true;
    }
}
