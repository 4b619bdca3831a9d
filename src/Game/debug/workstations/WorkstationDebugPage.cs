#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace _Scripts.Services.Debug.Workstations;

/// <summary>The workstation page: maxes, unlocks, equalizes or resets the open factory's workstations.</summary>
public sealed class WorkstationDebugPage : IDebugOptionContainer
{
    public WorkstationDebugPage(CheatsConfig config, WorkstationCheats cheats)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(cheats);
        var c = config.WorkstationCategory;
        Entries =
        [
            DebugEntry.Button(c, "Max out Workstations", cheats.MaxWorkstations, 1),
            DebugEntry.Button(c, "Max out Workstations (except last)", cheats.MaxWorkstationsButNotLast, 2),
            DebugEntry.Button(c, "Unlock All", cheats.UnlockAllWorkstations, 10),
            DebugEntry.Button(c, "Unlock All & Max out", cheats.UnlockAndMaxAllWorkstations, 11),
            DebugEntry.Button(c, "Unlock All & Max out (Except last)", cheats.UnlockAndMaxAllButLastWorkstations, 12),
            DebugEntry.Button(c, "Equalize Workstations", cheats.EqualizeWorkstations, 21),
            DebugEntry.Button(c, "Reset Workstations", cheats.ResetWorkstations, 29),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }
}
