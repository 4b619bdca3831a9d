using System.Collections.Concurrent;
using _Scripts.Core.Balancing;

namespace Game.Tests.Support;

/// <summary>
/// The balancing tables as the play sessions of this test process read them: each file's bytes are parsed once, and
/// every game gets its own copy of the parsed table (a new table and list, each row copied field by field: every column
/// is a number, a flag or a string), so a test that changes a table of its game changes no other game's. A file whose
/// bytes differ from the ones parsed before (a test's own content) is parsed anew, and a table that fails to parse
/// fails as it would have, every time.
/// </summary>
public static class SharedTables
{
    private static readonly ConcurrentDictionary<(Type Type, string Path), (byte[] Utf8, IBalancingTable Table)> Parsed = new();

    private static readonly Func<object, object> CopyRow =
        (Func<object, object>)Delegate.CreateDelegate(typeof(Func<object, object>),
            typeof(object).GetMethod(nameof(MemberwiseClone), System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!);

    /// <summary>A table set over <paramref name="host"/>'s content that reads each table when first needed, as the game's own does.</summary>
    public static BalancingTableSet For(Engine.Runtime.GameHost host) => new BalancingTableLoader(host.Assets, Parse).OnDemand();

    /// <summary>A table of its own for the bytes of <paramref name="resourcePath"/>, parsed or copied from the one parsed before.</summary>
    public static IBalancingTable Parse(Type tableType, byte[] utf8, string resourcePath)
    {
        if (Parsed.TryGetValue((tableType, resourcePath), out var known) && known.Utf8.AsSpan().SequenceEqual(utf8)) return Copy(known.Table);
        var table = BalancingTableLoader.Parse(tableType, utf8, resourcePath);
        // The kept one is a copy: no game ever holds it.
        Parsed.TryAdd((tableType, resourcePath), (utf8.ToArray(), Copy(table)));
        return table;
    }

    private static IBalancingTable Copy(IBalancingTable table)
    {
        var schema = BalancingTableSchema.For(table.GetType());
        var copy = (IBalancingTable)Activator.CreateInstance(table.GetType())!;
        var rows = schema.GetRows(copy);
        foreach (var row in schema.GetRows(table)) rows.Add(CopyRow(row!));
        return copy;
    }
}
