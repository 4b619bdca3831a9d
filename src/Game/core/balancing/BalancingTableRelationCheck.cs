using System.Globalization;
using System.Reflection;

namespace _Scripts.Core.Balancing;

/// <summary>The values of a row's key columns, compared value by value.</summary>
internal readonly struct BalancingTableKeyValue : IEquatable<BalancingTableKeyValue>
{
    private readonly object?[] _values;

    private BalancingTableKeyValue(object?[] values) => _values = values;

    public static BalancingTableKeyValue Of(IReadOnlyList<FieldInfo> columns, object row)
    {
        var values = new object?[columns.Count];
        for (var i = 0; i < values.Length; i++) values[i] = columns[i].GetValue(row);
        return new BalancingTableKeyValue(values);
    }

    /// <summary>"BarrierId 1", or "Slot 1 and Level 2" for a key of several columns.</summary>
    public string Describe(IReadOnlyList<FieldInfo> columns)
    {
        var values = _values;
        return string.Join(" and ", columns.Select((c, i) => $"{c.Name} {Text(values[i])}"));
    }

    internal static string Text(object? value) => value switch
    {
        null => "null",
        string s => $"\"{s}\"",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    public bool Equals(BalancingTableKeyValue other)
    {
        if (_values.Length != other._values.Length) return false;
        for (var i = 0; i < _values.Length; i++)
            if (!Equals(_values[i], other._values[i])) return false;
        return true;
    }

    public override bool Equals(object? obj) => obj is BalancingTableKeyValue other && Equals(other);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        foreach (var value in _values) hash.Add(value);
        return hash.ToHashCode();
    }
}

/// <summary>
/// Checks the relations <see cref="BalancingTableRelations"/> declares between tables that have been read: the key of
/// a listed pair across both its files, and every reference whose two ends are read. A fault throws a
/// <see cref="BalancingTableException"/> naming the file, row and column that are wrong and the value no row has.
/// </summary>
internal static class BalancingTableRelationCheck
{
    /// <summary>One file of a table as read: its resource path and its rows.</summary>
    internal readonly record struct ReadFile(string ResourcePath, BalancingTableSchema Schema, System.Collections.IList Rows);

    /// <summary>
    /// Checks what the reading of <paramref name="info"/> made checkable. <paramref name="files"/> gives the files a
    /// name in the relations stands for (both files of a listed pair), or null when one of them is not read (or not in
    /// the set).
    /// </summary>
    public static void AfterReading(BalancingTableInfo info, Func<string, IReadOnlyList<ReadFile>?> files)
    {
        if (info.Binding == BalancingTableBinding.ListedPair && files(info.Name) is { } pair)
            CheckKeyAcross(BalancingTableSchema.For(info.TableType), pair);

        foreach (var reference in BalancingTableRelations.References)
        {
            if (!Names(info, reference.FromFile) && !Names(info, reference.ToFile)) continue;
            if (files(reference.FromFile) is not { } from || files(reference.ToFile) is not { } to) continue;
            Check(reference, from, to);
        }
    }

    /// <summary>Whether a file name of the relations is a file of <paramref name="info"/>'s table.</summary>
    public static bool Names(BalancingTableInfo info, string file) =>
        file == info.Name || (info.HasEventTwin && file == "Event" + info.Name);

    private static void CheckKeyAcross(BalancingTableSchema schema, IReadOnlyList<ReadFile> files)
    {
        var key = BalancingTableLoader.KeyColumns(schema);
        if (key.Length == 0) return;
        var seen = new Dictionary<BalancingTableKeyValue, (string Path, int Row)>();
        foreach (var file in files)
        {
            for (var index = 0; index < file.Rows.Count; index++)
            {
                var value = BalancingTableKeyValue.Of(key, file.Rows[index]!);
                if (seen.TryAdd(value, (file.ResourcePath, index))) continue;
                var first = seen[value];
                throw new BalancingTableException(file.ResourcePath, index, key[^1].Name,
                    $"repeats the {value.Describe(key)} of row {first.Row} of '{first.Path}' (the two files are one list).");
            }
        }
    }

    private static void Check(BalancingTableReference reference, IReadOnlyList<ReadFile> from, IReadOnlyList<ReadFile> to)
    {
        var targets = new HashSet<object?>();
        foreach (var file in to)
        {
            var column = Column(file, reference.ToFile, reference.ToColumn);
            foreach (var row in file.Rows) targets.Add(column.GetValue(row));
        }

        foreach (var file in from)
        {
            var column = Column(file, reference.FromFile, reference.FromColumn);
            var when = reference.When is { } name ? Column(file, reference.FromFile, name) : null;
            for (var index = 0; index < file.Rows.Count; index++)
            {
                var row = file.Rows[index]!;
                if (when != null && !reference.WhenValues.Contains((int)when.GetValue(row)!)) continue;
                var value = column.GetValue(row);
                if (targets.Contains(value)) continue;
                var condition = when == null ? "" : $" (its {when.Name} is {BalancingTableKeyValue.Text(when.GetValue(row))})";
                throw new BalancingTableException(file.ResourcePath, index, column.Name,
                    $"names {BalancingTableKeyValue.Text(value)}{condition}, but no row of {string.Join(" or ", to.Select(t => $"'{t.ResourcePath}'"))} has {reference.ToColumn} {BalancingTableKeyValue.Text(value)}.");
            }
        }
    }

    private static FieldInfo Column(ReadFile file, string table, string name) =>
        file.Schema.ColumnsByName.TryGetValue(name, out var column) ? column : throw new InvalidOperationException($"{table} has no column {name}.");
}
