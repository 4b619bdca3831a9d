using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace _Scripts.Core.Balancing;

/// <summary>
/// The shape of one table class as the loader and writer see it: the <c>Params</c> field,
/// the row class and its columns in declaration order.
/// </summary>
public sealed class BalancingTableSchema
{
    private static readonly Dictionary<Type, BalancingTableSchema> Cache = new();

    private static readonly Type[] ColumnTypes = [typeof(int), typeof(float), typeof(double), typeof(bool), typeof(string)];

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Every table class comes from BalancingTableCatalog, which keeps all of it and its nested row class in a program compiled ahead of time.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Every table class comes from BalancingTableCatalog, which keeps all of it and its nested row class in a program compiled ahead of time.")]
    private BalancingTableSchema(Type tableType)
    {
        TableType = tableType;
        ParamsField = tableType.GetField("Params", BindingFlags.Public | BindingFlags.Instance)
            ?? throw new ArgumentException($"{tableType.Name} has no public Params field.", nameof(tableType));
        var listType = ParamsField.FieldType;
        if (!listType.IsGenericType || listType.GetGenericTypeDefinition() != typeof(List<>))
            throw new ArgumentException($"{tableType.Name}.Params is not a list.", nameof(tableType));
        RowType = listType.GetGenericArguments()[0];
        Columns = DeclarationOrder(RowType.GetFields(BindingFlags.Public | BindingFlags.Instance));
        foreach (var column in Columns)
        {
            if (Array.IndexOf(ColumnTypes, column.FieldType) < 0)
                throw new ArgumentException($"{tableType.Name} column {column.Name} has the unsupported type {column.FieldType.Name}.", nameof(tableType));
        }

        ColumnsByName = Columns.ToDictionary(c => c.Name, StringComparer.Ordinal);
        _utf8Names = Columns.Select(c => System.Text.Encoding.UTF8.GetBytes(c.Name)).ToArray();
    }

    /// <summary>
    /// The fields in declaration order: by metadata token, or as listed where the program keeps no tokens (compiled
    /// ahead of time, its reflection lists them in declaration order).
    /// </summary>
    internal static T[] DeclarationOrder<T>(T[] members) where T : MemberInfo
    {
        try
        {
            return members.OrderBy(m => m.MetadataToken).ToArray();
        }
        catch (InvalidOperationException)
        {
            return members;
        }
    }

    private readonly byte[][] _utf8Names;

    /// <summary>
    /// The position in <see cref="Columns"/> of the column named by <paramref name="utf8Name"/>, or -1. Rows usually
    /// list their columns in declaration order, so the column after <paramref name="previous"/> is tried first.
    /// </summary>
    public int IndexOf(ReadOnlySpan<byte> utf8Name, int previous)
    {
        var next = previous + 1;
        if (next < _utf8Names.Length && utf8Name.SequenceEqual(_utf8Names[next])) return next;
        for (var i = 0; i < _utf8Names.Length; i++)
            if (utf8Name.SequenceEqual(_utf8Names[i])) return i;
        return -1;
    }

    public Type TableType { get; }

    public FieldInfo ParamsField { get; }

    public Type RowType { get; }

    /// <summary>The row's columns in declaration order.</summary>
    public IReadOnlyList<FieldInfo> Columns { get; }

    public IReadOnlyDictionary<string, FieldInfo> ColumnsByName { get; }

    public static BalancingTableSchema For(Type tableType)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(tableType, out var schema))
            {
                schema = new BalancingTableSchema(tableType);
                Cache.Add(tableType, schema);
            }

            return schema;
        }
    }

    /// <summary>The rows of a table instance.</summary>
    public System.Collections.IList GetRows(object table) =>
        (System.Collections.IList)(ParamsField.GetValue(table) ?? throw new InvalidOperationException($"{TableType.Name}.Params is null."));
}
