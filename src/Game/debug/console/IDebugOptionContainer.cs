namespace _Scripts.Services.Cheats;

/// <summary>A page of the debug console: the table of its entries.</summary>
public interface IDebugOptionContainer
{
    IReadOnlyList<DebugEntry> Entries { get; }
}
