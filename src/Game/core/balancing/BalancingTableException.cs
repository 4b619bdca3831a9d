namespace _Scripts.Core.Balancing;

/// <summary>
/// A balancing table file that cannot be turned into its table: the message names the file,
/// and where they apply the row index (0-based, as in <c>Params</c>) and the column.
/// </summary>
public sealed class BalancingTableException : Exception
{
    public BalancingTableException(string resourcePath, int? row, string? column, string problem, Exception? inner = null)
        : base(Compose(resourcePath, row, column, problem), inner)
    {
        ResourcePath = resourcePath;
        Row = row;
        Column = column;
    }

    /// <summary>Resource path of the table file.</summary>
    public string ResourcePath { get; }

    /// <summary>Index of the offending row in <c>Params</c>, when the fault lies in a row.</summary>
    public int? Row { get; }

    /// <summary>The offending column, when the fault lies in one.</summary>
    public string? Column { get; }

    private static string Compose(string resourcePath, int? row, string? column, string problem)
    {
        var where = $"Balancing table '{resourcePath}'";
        if (row is { } r)
            where += $", row {r}";
        if (column is not null)
            where += $", column '{column}'";
        return $"{where}: {problem}";
    }
}
