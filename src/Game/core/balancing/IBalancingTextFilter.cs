namespace _Scripts.Core.Balancing;

/// <summary>
/// Which text cells of a table a read keeps. A cell left out is checked as every cell is (a text or null) but holds
/// null, so a large table whose texts are needed only in part is read without making the rest.
/// </summary>
public interface IBalancingTextFilter
{
    /// <summary>Whether the text of <paramref name="column"/> is kept in <paramref name="row"/> (its cells read so far are set).</summary>
    bool Keeps(object row, string column);
}
