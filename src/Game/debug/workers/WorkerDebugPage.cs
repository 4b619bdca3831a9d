using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Workers.Enums;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace _Scripts.Services.Debug.Workers;

/// <summary>The worker page: cards, unlocks, resets and levels of super workers, ability cooldowns, and chests.</summary>
public sealed class WorkerDebugPage : IDebugOptionContainer
{
    private readonly WorkerCheats _cheats;
    private WorkerId _workerId;
    private int _cardAmount;
    private ChestType _chestType = ChestType.Small;
    private int _chestAmount;

    public WorkerDebugPage(CheatsConfig config, WorkerCheats cheats)
    {
        ArgumentNullException.ThrowIfNull(config);
        _cheats = cheats ?? throw new ArgumentNullException(nameof(cheats));
        var c = config.WorkerCategory;
        Entries =
        [
            DebugEntry.Choice(c, "Worker", () => _workerId, v => Changed(() => _workerId = v, nameof(WorkerId))),
            DebugEntry.Number(c, "Card Amount", () => _cardAmount, v => Changed(() => _cardAmount = (int)v, "CardAmount"), 1, 0, 100_000, 10, wholeNumber: true),
            DebugEntry.Button(c, "Add Cards", () => _cheats.AddCardsForWorkerId(_workerId, _cardAmount), 2),
            DebugEntry.Button(c, "Add amount for all Cards", () => _cheats.AddCardsForAllWorkers(_cardAmount), 2),
            DebugEntry.Button(c, "Unlock All Workers", _cheats.UnlockAllSuperWorkers, 3),
            DebugEntry.Button(c, "Reset Card", () => _cheats.ResetCardForWorkerId(_workerId), 4),
            DebugEntry.Button(c, "Reset All Cards", _cheats.ResetAllCards, 5),
            DebugEntry.Button(c, "Set selected Cooldown to 5s", () => _cheats.ReduceCooldownForWorkerId(_workerId), 6),
            DebugEntry.Button(c, "Set all Cooldowns to 5s", _cheats.ReduceAllCooldowns, 7),
            DebugEntry.Choice(c, "Chest-Type", () => _chestType, v => Changed(() => _chestType = v, nameof(ChestType)), 10),
            DebugEntry.Number(c, "Chests Amount", () => _chestAmount, v => Changed(() => _chestAmount = (int)v, "ChestsAmount"), 11, 0, 100, wholeNumber: true),
            DebugEntry.Button(c, "Open Chests", () => _cheats.OpenChestsForType(_chestType, _chestAmount), 12),
            DebugEntry.Button(c, "Add Many Chests (4W, 3S, 2G)", _cheats.AddABunchOfChests, 13),
            DebugEntry.Button(c, "Open Chests From Queue", _cheats.OpenChestsFromQueue, 14),
            DebugEntry.Button(c, "Max Worker Level", () => _cheats.MaxWorkerForWorkerId(_workerId), 15),
            DebugEntry.Button(c, "Max ALL Worker Levels", _cheats.MaxAllWorkers, 16),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }

    public WorkerId WorkerId
    {
        get => _workerId;
        set => _workerId = value;
    }

    private static void Changed(Action write, string name)
    {
        write();
        DebugOptions.Current.OnPropertyChanged(name);
    }
}
