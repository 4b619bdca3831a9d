using _Scripts.Entities.Map.Barriers;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace _Scripts.Services.Debug.Barriers;

/// <summary>The barrier page: shortens the barrier being unlocked to 5 s, or removes every barrier of the open factory.</summary>
public sealed class BarrierDebugPage : IDebugOptionContainer
{
    public BarrierDebugPage(CheatsConfig config, BarrierCheats cheats)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(cheats);
        Entries =
        [
            DebugEntry.Button(config.BarrierCategory, "Reduce Current Barrier Time to 5s", cheats.ReduceCurrentBarrierTime),
            DebugEntry.Button(config.BarrierCategory, "Remove All Barriers", cheats.RemoveAllBarriers),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }
}
