namespace _Scripts.Services.Debug.Console;

/// <summary>A page of the debug console: the table of its entries.</summary>
public interface IDebugOptionContainer
{
    IReadOnlyList<DebugEntry> Entries { get; }
}
