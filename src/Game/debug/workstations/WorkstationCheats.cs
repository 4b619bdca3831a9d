using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Map.Barriers;

namespace _Scripts.Services.Debug.Workstations;

/// <summary>
/// Sets the levels of the open factory's workstations (slot s is its s-th unlocked workstation) or unlocks every slot.
/// A level is written straight into its level model (never above the slot's top level): no cost is paid and the game's
/// own rules follow the new level.
/// Everything does nothing while no slots controller is registered.
/// </summary>
public sealed class WorkstationCheats
{
    /// <summary>The levels "Equalize Workstations" gives slots 1 to 30; a higher slot takes slot 30's.</summary>
    private static readonly int[] EqualLevels =
    [
        688, 669, 655, 642, 630, 608, 595, 583, 570, 557, 526, 510, 494, 481, 469,
        427, 415, 402, 388, 374, 329, 296, 263, 229, 196, 151, 118, 82, 42, 1,
    ];

    private readonly BarrierCheats? _barrierCheats;

    public WorkstationCheats(BarrierCheats? barrierCheats) => _barrierCheats = barrierCheats;

    /// <summary>The open factory's slots controller; null between factory loads.</summary>
    public SlotsController? SlotsController { get; set; }

    /// <summary>The level "Equalize Workstations" gives <paramref name="slot"/> (from 1).</summary>
    public static int EqualLevelOf(int slot) => EqualLevels[Math.Clamp(slot, 1, EqualLevels.Length) - 1];

    public void MaxWorkstations() => ForEachSlot((w, _, _) => w.LevelModel.MaxLevel);

    public void MaxWorkstationsButNotLast() => ForEachSlot((w, slot, count) => slot == count ? w.LevelModel.MaxLevel - 1 : w.LevelModel.MaxLevel);

    /// <summary>Removes every barrier, then unlocks every slot; without the barrier cheats nothing changes.</summary>
    public void UnlockAllWorkstations()
    {
        if (_barrierCheats == null || SlotsController == null) return;
        _barrierCheats.RemoveAllBarriers();
        SlotsController.SetToMaxLevel();
    }

    public void UnlockAndMaxAllWorkstations()
    {
        UnlockAllWorkstations();
        MaxWorkstations();
    }

    public void UnlockAndMaxAllButLastWorkstations()
    {
        UnlockAllWorkstations();
        MaxWorkstationsButNotLast();
    }

    public void EqualizeWorkstations() => ForEachSlot((_, slot, _) => EqualLevelOf(slot));

    public void ResetWorkstations() => ForEachSlot((_, _, _) => 1);

    private void ForEachSlot(Func<WorkstationParts, int, int, int> level)
    {
        if (SlotsController is not { } slots) return;
        var count = slots.WorkstationCount;
        for (var slot = 1; slot <= count; slot++)
        {
            var workstation = slots.GetWorkstation(slot);
            // A slot's level table may end below the wanted level: its top level is as far as a level can go.
            workstation.LevelModel.UpdateLevel(Math.Clamp(level(workstation, slot, count), 1, Math.Max(1, workstation.LevelModel.MaxLevel)));
        }
    }
}
