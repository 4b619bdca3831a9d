using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Savegame.Data;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Data;
using _Scripts.Services.Savegame.Data.Districts;
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Data.Recipes;
using _Scripts.Services.Savegame.Data.Root;

namespace _Scripts.Services.Savegame.Io;

/// <summary>
/// Gives a loaded payload every entry that a new game of this build lists per table id and the payload lacks, with the
/// new game's values, before the wrappers are built over it. An older save (or one that lost an entry) may lack entries
/// that the tables have now: event objectives, trophies, super workers, recipes, districts, goals, skills, barriers.
/// <list type="bullet">
/// <item>A list marked <see cref="global::_Scripts.Services.Savegame.Data.KeyedListAttribute"/> gets the new game's entry of every key it lacks, at the new
/// game's place among the stored entries; entries of keys the new game does not have (ids the tables no longer list)
/// are kept as they are and ignored.</item>
/// <item>Entries that exist in both, and nested records that exist in both, are completed the same way, down to the
/// leaves. Entries added while playing (event factories, event districts, events, seasons) are completed against the
/// entry that the game would add for the same key.</item>
/// <item>Nothing else changes: values are kept, lists without the mark are kept as stored, and a missing record or
/// list (null) is left missing, so a damaged payload still fails to load and the backup is tried, never replaced by
/// new-game data.</item>
/// </list>
/// </summary>
public sealed class SavegameCompletion
{
    private static readonly ConcurrentDictionary<Type, SavegameCompletion.RecordField[]> FieldsByType = new();
    private static readonly ConcurrentDictionary<Type, (FieldInfo, RowIdAttribute)[]> IdFieldsByType = new();

    private readonly SavegameBuilder _builder;
    private readonly ILogger? _logger;
    private readonly ITimeService? _time;

    public SavegameCompletion(SavegameBuilder builder, ILogger? logger = null, ITimeService? time = null)
    {
        _builder = builder ?? throw new ArgumentNullException(nameof(builder));
        _logger = logger;
        _time = time;
    }

    /// <summary>Completes <paramref name="payload"/> in place; returns where entries were added (empty when none was).</summary>
    public IReadOnlyList<string> Complete(PayloadSavegameData payload)
    {
        ArgumentNullException.ThrowIfNull(payload);
        var changes = new List<string>();
        var unknown = new List<string>();
        Merge(payload, _builder.CreatePayloadSavegameData(), "Payload", changes, unknown);
        FindUnknownIds(payload, "Payload", unknown);
        if (changes.Count > 0)
        {
            const int shown = 12;
            var list = string.Join(", ", changes.Take(shown)) + (changes.Count > shown ? $" and {changes.Count - shown} more" : string.Empty);
            _logger?.Warning($"The savegame lacked {changes.Count} entries that a new game has; they were added with their new-game values: {list}");
        }
        if (unknown.Count > 0)
            _logger?.Warning($"The savegame holds {unknown.Count} entries of ids this build does not have; they are kept in the save and ignored: {string.Join(", ", unknown)}");
        KeepTimeLeftAfterClockSetBack(payload);
        return changes;
    }

    /// <summary>
    /// The device's clock set back behind the save's last write would lengthen every running boost by as much (its time
    /// left is its end less now). The running sales boosts (ad campaigns and the like) keep what they had left when the
    /// save was written: their ends move back by the same span. Schedules (events, seasons, offers) are not moved.
    /// </summary>
    private void KeepTimeLeftAfterClockSetBack(PayloadSavegameData payload)
    {
        if (_time == null || payload.SavegameSessionData is not { } session) return;
        var now = _time.ClientUtcNow.Ticks;
        var back = session.SessionEndTimestampTicks - now;
        if (back <= 0) return;
        var lists = new List<SalesModifierListSavegameData?> { payload.GlobalSalesModifierListSavegameData };
        if (payload.AllFactoriesSavegameData is { } factories)
            lists.AddRange((factories.AllFactories ?? []).Concat(factories.AllEventFactories ?? []).Select(f => f.FactorySalesModifierListSavegameData));
        var moved = 0;
        foreach (var timed in lists.SelectMany(l => l?.TemporarySalesModifiers ?? []).Select(m => m.TimedSavegameData))
        {
            if (timed == null || timed.ExpirationTimeInTicks <= now) continue;
            timed.ExpirationTimeInTicks = Math.Max(now, timed.ExpirationTimeInTicks - back);
            moved++;
        }
        if (moved > 0)
            _logger?.Warning($"The device's clock stands {TimeSpan.FromTicks(back)} behind the save's last write; {moved} running boosts keep the time they had left.");
    }

    private void Merge(AbstractSavegameData stored, AbstractSavegameData fresh, string path, List<string> changes, List<string> unknown)
    {
        foreach (var field in Fields(stored.GetType()))
        {
            if (field.Info.GetValue(stored) is not { } storedValue) continue;
            var freshValue = field.Info.GetValue(fresh);
            var at = path + "." + field.Info.Name;
            if (field.Key is { } key) MergeKeyed((IList)storedValue, freshValue as IList, key, at, changes, unknown);
            else if (freshValue is AbstractSavegameData freshRecord) Merge((AbstractSavegameData)storedValue, freshRecord, at, changes, unknown);
        }
    }

    private void MergeKeyed(IList stored, IList? fresh, SavegameCompletion.KeyPath key, string path, List<string> changes, List<string> unknown)
    {
        var storedKeys = new Dictionary<int, AbstractSavegameData>();
        foreach (var item in stored)
            if (item is AbstractSavegameData entry && key.Read(entry) is { } k) storedKeys.TryAdd(k, entry);

        if (fresh != null)
        {
            var freshKeys = new HashSet<int>();
            for (var i = 0; i < fresh.Count; i++)
            {
                if (fresh[i] is not AbstractSavegameData entry || key.Read(entry) is not { } k || !freshKeys.Add(k)) continue;
                if (storedKeys.TryGetValue(k, out var match))
                {
                    Merge(match, entry, $"{path}[{key.Name}={k}]", changes, unknown);
                    continue;
                }
                // At the new game's place, counted among the entries already in the list.
                stored.Insert(Math.Min(InsertionIndex(stored, fresh, i, key), stored.Count), entry);
                storedKeys[k] = entry;
                changes.Add($"{path}[{key.Name}={k}]");
            }
        }

        // Entries the new game has none of (added while playing): completed against a new entry of the same key. One
        // of a list that the new game fills, which the game does not add while playing, is of an id the tables no
        // longer have: it is named once here, and its readers skip it.
        foreach (var (k, entry) in storedKeys)
        {
            if (fresh != null && ContainsKey(fresh, key, k)) continue;
            if (Template(entry) is { } template) Merge(entry, template, $"{path}[{key.Name}={k}]", changes, unknown);
            else if (fresh is { Count: > 0 }) unknown.Add($"{path}[{key.Name}={k}]");
        }
    }

    /// <summary>
    /// Every field marked <see cref="RowIdAttribute"/> under <paramref name="record"/> that names a value this build does
    /// not define. The key of a keyed list's entry (<paramref name="key"/>) that the merge of its list named already is
    /// not named twice.
    /// </summary>
    private static void FindUnknownIds(AbstractSavegameData record, string path, List<string> unknown, FieldInfo? key = null)
    {
        foreach (var (field, ids) in IdFields(record.GetType()))
            if (field.GetValue(record) is int value && !ids.IsKnown(value)
                && (field != key || !unknown.Exists(u => u.EndsWith($"[{field.Name}={value}]", StringComparison.Ordinal))))
                unknown.Add($"{path}.{field.Name}={value}");
        foreach (var field in Fields(record.GetType()))
        {
            var at = path + "." + field.Info.Name;
            switch (field.Info.GetValue(record))
            {
                case AbstractSavegameData nested:
                    FindUnknownIds(nested, at, unknown);
                    break;
                case IList list:
                    for (var i = 0; i < list.Count; i++)
                        if (list[i] is AbstractSavegameData entry) FindUnknownIds(entry, $"{at}[{i}]", unknown, field.Key?.Field);
                    break;
            }
        }
    }

    // After the stored entry whose key comes last among the new game's entries before position i.
    private static int InsertionIndex(IList stored, IList fresh, int freshIndex, SavegameCompletion.KeyPath key)
    {
        for (var j = freshIndex - 1; j >= 0; j--)
        {
            if (fresh[j] is not AbstractSavegameData before || key.Read(before) is not { } k) continue;
            for (var s = stored.Count - 1; s >= 0; s--)
                if (stored[s] is AbstractSavegameData entry && key.Read(entry) == k) return s + 1;
        }
        return 0;
    }

    private static bool ContainsKey(IList list, SavegameCompletion.KeyPath key, int k)
    {
        foreach (var item in list)
            if (item is AbstractSavegameData entry && key.Read(entry) == k) return true;
        return false;
    }

    /// <summary>What the game makes when it adds an entry of this key while playing; null when it makes none or cannot.</summary>
    private AbstractSavegameData? Template(AbstractSavegameData entry)
    {
        try
        {
            return entry switch
            {
                FactorySavegameData f when ((Factory)f.Factory).IsKnown() => _builder.CreateFactorySavegameData(((Factory)f.Factory).ToDistrict(), (Factory)f.Factory, false),
                DistrictSavegameData d when Enum.IsDefined((District)d.DistrictId) => _builder.CreateDistrictSavegameData(0, (District)d.DistrictId),
                EventSavegameData e => _builder.CreateEventFactorySavegameData(e.EventID),
                EventSeasonSavegameData s => _builder.CreateEventSeasonSavegameData(s.Id, (EventSeasonTheme)s.EventSeasonTheme, 0, 0, s.IsCheatModified),
                // Workstations of the slots bought while playing (a new game has the first slot's only).
                WorkstationSavegameData w when _builder.IsKnownSlot(w.Slot) => _builder.CreateWorkstationSavegameData(default, w.Slot),
                WorkstationRecordSavegameData r when _builder.IsKnownSlot(r.Slot) => _builder.CreateWorkstationRecordSavegameData(r.Slot),
                _ => null,
            };
        }
        catch (Exception e) when (e is ArgumentException or KeyNotFoundException or InvalidOperationException)
        {
            // An id this build does not know: the entry is kept as it is.
            return null;
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Only record classes reach here (a stored record's class, or the element class of a keyed list of records): AbstractSavegameData keeps the public fields of every record class.")]
    private static SavegameCompletion.RecordField[] Fields(Type type) => FieldsByType.GetOrAdd(type, static t => t
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Select(SavegameCompletion.RecordField.For)
        .Where(f => f != null)
        .Cast<SavegameCompletion.RecordField>()
        .ToArray());

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Only record classes reach here (a stored record's class, or the element class of a list of records): AbstractSavegameData keeps the public fields of every record class.")]
    private static (FieldInfo Field, RowIdAttribute Ids)[] IdFields(Type type) => IdFieldsByType.GetOrAdd(type, static t => t
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Select(f => (Field: f, Ids: f.GetCustomAttribute<RowIdAttribute>()))
        .Where(f => f.Ids != null && f.Field.FieldType == typeof(int))
        .Select(f => (f.Field, f.Ids!))
        .ToArray());

    /// <summary>A nested record, a keyed list of records, or another list of records.</summary>
    private sealed record RecordField(FieldInfo Info, SavegameCompletion.KeyPath? Key)
    {
        public static SavegameCompletion.RecordField? For(FieldInfo info)
        {
            var type = info.FieldType;
            if (typeof(AbstractSavegameData).IsAssignableFrom(type)) return new SavegameCompletion.RecordField(info, null);
            var listOfRecords = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
                && typeof(AbstractSavegameData).IsAssignableFrom(type.GetGenericArguments()[0]);
            if (info.GetCustomAttribute<KeyedListAttribute>() is not { } keyed) return listOfRecords ? new SavegameCompletion.RecordField(info, null) : null;
            if (!listOfRecords)
                throw new InvalidOperationException($"{info.DeclaringType?.Name}.{info.Name} is marked as a keyed list but holds no list of records.");
            return new SavegameCompletion.RecordField(info, SavegameCompletion.KeyPath.Parse(type.GetGenericArguments()[0], keyed.KeyPath, info));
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

        /// <summary>The entry's own field that holds the key, or null when the key lies in a nested record.</summary>
        public FieldInfo? Field => _steps.Length == 1 ? _steps[0] : null;

        [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Only record classes reach here (a stored record's class, or the element class of a keyed list of records): AbstractSavegameData keeps the public fields of every record class.")]
        public static SavegameCompletion.KeyPath Parse(Type element, string path, FieldInfo list)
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
            return new SavegameCompletion.KeyPath(steps.ToArray(), steps[^1].Name);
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
