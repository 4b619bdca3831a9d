namespace _Scripts.Core.Balancing;

/// <summary>
/// Marks a balancing table: a class with one public field <c>Params</c>, the list of its
/// nested row class <c>Param</c>, whose public fields are the table's columns.
/// </summary>
public interface IBalancingTable
{
}
