namespace _Scripts.Core.Balancing;

/// <summary>
/// The indexes that importers build over a table's rows when they are initialised. Building an
/// index is where a duplicate key fails, so a bad table stops the start-up; looking up a key that
/// the table lacks fails with the dictionary's key-not-found error, also on a table with no rows.
/// </summary>
public static class BalancingTableIndex
{
    /// <summary>Rows keyed by one column; a repeated key fails with the dictionary's duplicate-key error.</summary>
    public static Dictionary<TKey, TRow> ByKey<TRow, TKey>(IEnumerable<TRow> rows, Func<TRow, TKey> key)
        where TKey : notnull
    {
        ArgumentNullException.ThrowIfNull(rows);
        var index = new Dictionary<TKey, TRow>();
        foreach (var row in rows)
            index.Add(key(row), row);
        return index;
    }

    /// <summary>
    /// Rows indexed by tier (such as a workstation slot) and then by level, in row order. A second
    /// row of the same tier and level fails with "Tier {0} contains duplicate level: {1}", carrying
    /// the index's duplicate-key error as inner exception.
    /// </summary>
    public static Dictionary<int, Dictionary<int, TRow>> ByTierAndLevel<TRow>(IEnumerable<TRow> rows, Func<TRow, int> tier, Func<TRow, int> level)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var index = new Dictionary<int, Dictionary<int, TRow>>();
        foreach (var row in rows)
        {
            var t = tier(row);
            if (!index.TryGetValue(t, out var levels))
            {
                levels = new Dictionary<int, TRow>();
                index.Add(t, levels);
            }

            var l = level(row);
            try
            {
                levels.Add(l, row);
            }
            catch (ArgumentException e)
            {
                throw new ArgumentException(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Tier {0} contains duplicate level: {1}", t, l), e);
            }
        }

        return index;
    }
}
