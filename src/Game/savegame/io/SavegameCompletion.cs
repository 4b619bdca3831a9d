using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using _Scripts.Services.Savegame.SavegameData;
using _Scripts.Utils;
using QMW.Logging;

namespace _Scripts.Services.Savegame;

/// <summary>
/// Gives a loaded payload every record that a new game of this build has and the payload lacks, with the new game's
/// values, before the wrappers are built over it. An older save (or a damaged one) may lack entries that the tables
/// have now: event objectives, trophies, super workers, recipes, districts, goals, anything listed per table id.
/// <list type="bullet">
/// <item>A record field that is missing (null) takes the new game's record.</item>
/// <item>A list marked <see cref="KeyedListAttribute"/> gets the new game's entry of every key it lacks, at the new
/// game's place; entries of keys the new game does not have (ids the tables no longer list) are kept as they are.
/// Entries added at run time (event factories, event districts, events, seasons) are completed against the entry a
/// new one of the same key would get.</item>
/// <item>Any other list of records is completed by position: entry i against the new game's entry i, and the new
/// game's entries beyond the stored count are added.</item>
/// <item>Null entries of a list hold nothing and are dropped; values (numbers, flags, texts) are never changed.</item>
/// </list>
/// Entries that exist in both are completed the same way, down to the leaves.
/// </summary>
public sealed class SavegameCompletion
{
    private static readonly ConcurrentDictionary<Type, RecordField[]> FieldsByType = new();

    private readonly SavegameBuilder _builder;
    private readonly ILogger? _logger;

    public SavegameCompletion(SavegameBuilder builder, ILogger? logger = null)
    {
        _builder = builder ?? throw new ArgumentNullException(nameof(builder));
        _logger = logger;
    }

    /// <summary>Completes <paramref name="payload"/> in place; returns where records were added or dropped (empty when none was).</summary>
    public IReadOnlyList<string> Complete(PayloadSavegameData payload)
    {
        ArgumentNullException.ThrowIfNull(payload);
        var changes = new List<string>();
        Merge(payload, _builder.CreatePayloadSavegameData(), "Payload", changes);
        if (changes.Count > 0)
        {
            const int shown = 12;
            var list = string.Join(", ", changes.Take(shown)) + (changes.Count > shown ? $" and {changes.Count - shown} more" : string.Empty);
            _logger?.Warning($"The savegame lacked {changes.Count} records that a new game has; they were added with their new-game values: {list}");
        }
        return changes;
    }

    private void Merge(AbstractSavegameData stored, AbstractSavegameData fresh, string path, List<string> changes)
    {
        foreach (var field in Fields(stored.GetType()))
        {
            var freshValue = field.Info.GetValue(fresh);
            var storedValue = field.Info.GetValue(stored);
            var at = path + "." + field.Info.Name;
            if (storedValue is null)
            {
                if (freshValue is null) continue;
                field.Info.SetValue(stored, freshValue);
                changes.Add(at);
                continue;
            }
            if (field.IsRecord)
            {
                if (freshValue is AbstractSavegameData freshRecord) Merge((AbstractSavegameData)storedValue, freshRecord, at, changes);
            }
            else if (field.ElementIsRecord)
            {
                var list = (IList)storedValue;
                var freshList = freshValue as IList;
                DropNulls(list, at, changes);
                if (field.Key is { } key) MergeKeyed(list, freshList, key, at, changes);
                else if (freshList != null) MergeByPosition(list, freshList, at, changes);
            }
        }
    }

    private void MergeKeyed(IList stored, IList? fresh, KeyPath key, string path, List<string> changes)
    {
        var storedKeys = new Dictionary<int, AbstractSavegameData>();
        foreach (AbstractSavegameData entry in stored)
            if (key.Read(entry) is { } k) storedKeys.TryAdd(k, entry);

        if (fresh != null)
        {
            var freshKeys = new HashSet<int>();
            for (var i = 0; i < fresh.Count; i++)
            {
                if (fresh[i] is not AbstractSavegameData entry || key.Read(entry) is not { } k || !freshKeys.Add(k)) continue;
                if (storedKeys.TryGetValue(k, out var match))
                {
                    Merge(match, entry, $"{path}[{key.Name}={k}]", changes);
                    continue;
                }
                // At the new game's place, counted among the entries already in the list.
                stored.Insert(Math.Min(InsertionIndex(stored, fresh, i, key), stored.Count), entry);
                storedKeys[k] = entry;
                changes.Add($"{path}[{key.Name}={k}]");
            }
        }

        // Entries the new game has none of (added while playing): completed against a new entry of the same key.
        foreach (var (k, entry) in storedKeys)
        {
            if (fresh != null && ContainsKey(fresh, key, k)) continue;
            if (Template(entry) is { } template) Merge(entry, template, $"{path}[{key.Name}={k}]", changes);
        }
    }

    // After the stored entry whose key comes last among the new game's entries before position i.
    private static int InsertionIndex(IList stored, IList fresh, int freshIndex, KeyPath key)
    {
        for (var j = freshIndex - 1; j >= 0; j--)
        {
            if (fresh[j] is not AbstractSavegameData before || key.Read(before) is not { } k) continue;
            for (var s = stored.Count - 1; s >= 0; s--)
                if (stored[s] is AbstractSavegameData entry && key.Read(entry) == k) return s + 1;
        }
        return 0;
    }

    private static bool ContainsKey(IList list, KeyPath key, int k)
    {
        foreach (var item in list)
            if (item is AbstractSavegameData entry && key.Read(entry) == k) return true;
        return false;
    }

    private void MergeByPosition(IList stored, IList fresh, string path, List<string> changes)
    {
        for (var i = 0; i < fresh.Count; i++)
        {
            if (fresh[i] is not AbstractSavegameData entry) continue;
            if (i < stored.Count) Merge((AbstractSavegameData)stored[i]!, entry, $"{path}[{i}]", changes);
            else
            {
                stored.Add(entry);
                changes.Add($"{path}[{i}]");
            }
        }
    }

    private static void DropNulls(IList list, string path, List<string> changes)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] != null) continue;
            list.RemoveAt(i);
            changes.Add($"{path}[{i}] (null, dropped)");
        }
    }

    /// <summary>What the game makes when it adds an entry of this key while playing; null when it makes none or cannot.</summary>
    private AbstractSavegameData? Template(AbstractSavegameData entry)
    {
        try
        {
            return entry switch
            {
                FactorySavegameData f => _builder.CreateFactorySavegameData(((Factory)f.Factory).ToDistrict(), (Factory)f.Factory, false),
                DistrictSavegameData d => _builder.CreateDistrictSavegameData(0, (District)d.DistrictId),
                EventSavegameData e => _builder.CreateEventFactorySavegameData(e.EventID),
                EventSeasonSavegameData s => _builder.CreateEventSeasonSavegameData(s.Id, (EventSeasonTheme)s.EventSeasonTheme, 0, 0, s.IsCheatModified),
                _ => null,
            };
        }
        catch (Exception e) when (e is ArgumentException or KeyNotFoundException or InvalidOperationException)
        {
            // An id this build does not know: the entry is kept as it is.
            return null;
        }
    }

    private static RecordField[] Fields(Type type) => FieldsByType.GetOrAdd(type, static t => t
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Select(RecordField.For)
        .Where(f => f != null)
        .Cast<RecordField>()
        .ToArray());

    private sealed record RecordField(FieldInfo Info, bool IsRecord, bool ElementIsRecord, KeyPath? Key)
    {
        public static RecordField? For(FieldInfo info)
        {
            var type = info.FieldType;
            if (typeof(AbstractSavegameData).IsAssignableFrom(type)) return new RecordField(info, true, false, null);
            if (!type.IsGenericType || type.GetGenericTypeDefinition() != typeof(List<>)) return null;
            var element = type.GetGenericArguments()[0];
            if (!typeof(AbstractSavegameData).IsAssignableFrom(element)) return null;
            var key = info.GetCustomAttribute<KeyedListAttribute>() is { } keyed ? KeyPath.Parse(element, keyed.KeyPath, info) : null;
            return new RecordField(info, false, true, key);
        }
    }

    /// <summary>The integer field that holds an entry's key, reached through the nested records of its path.</summary>
    private sealed class KeyPath
    {
        private readonly FieldInfo[] _steps;

        private KeyPath(FieldInfo[] steps, string name)
        {
            _steps = steps;
            Name = name;
        }

        public string Name { get; }

        public static KeyPath Parse(Type element, string path, FieldInfo list)
        {
            var steps = new List<FieldInfo>();
            var type = element;
            foreach (var name in path.Split('.'))
            {
                var field = type.GetField(name, BindingFlags.Public | BindingFlags.Instance)
                    ?? throw new InvalidOperationException($"{list.DeclaringType?.Name}.{list.Name} is keyed by {path}, but {type.Name} has no field {name}.");
                steps.Add(field);
                type = field.FieldType;
            }
            if (type != typeof(int)) throw new InvalidOperationException($"{list.DeclaringType?.Name}.{list.Name} is keyed by {path}, which is no integer.");
            return new KeyPath(steps.ToArray(), steps[^1].Name);
        }

        public int? Read(AbstractSavegameData entry)
        {
            object? at = entry;
            foreach (var step in _steps)
            {
                if (at is null) return null;
                at = step.GetValue(at);
            }
            return at as int?;
        }
    }
}
