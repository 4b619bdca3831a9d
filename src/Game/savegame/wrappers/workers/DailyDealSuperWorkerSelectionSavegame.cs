using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Services.Savegame.Data.Workers;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Workers;

/// <summary>The daily deal of one daily-deal chest.</summary>
public sealed class DailyDealSuperWorkerSelectionSavegame : AbstractSavegame
{
    private readonly ReactiveProperty<WorkerId> _superWorkerId;

    public DailyDealSuperWorkerSelectionSavegame(DailyDealSuperWorkerSelectionSavegameData? data)
        : base(data)
    {
        var d = data!;
        ChestType = (ChestType)d.ChestType;
        _superWorkerId = SavegameProperty.BindEnum<WorkerId>(d.SuperWorkerId, v => d.SuperWorkerId = v);
        LastSelectionUpdateTimeStampSavegame = new TimeStampSavegame(d.LastSelectionUpdateTimeStampSavegameData);
        OwnershipSavegame = new OwnershipSavegame(d.OwnershipSavegameData);
    }

    /// <summary>The chest this deal belongs to; copied when wrapped and never written back.</summary>
    public ChestType ChestType { get; }

    /// <summary>The super worker currently offered.</summary>
    public ReadOnlyReactiveProperty<WorkerId> SuperWorkerId => _superWorkerId;

    public TimeStampSavegame LastSelectionUpdateTimeStampSavegame { get; }

    /// <summary>Whether the current deal was bought.</summary>
    public OwnershipSavegame OwnershipSavegame { get; }

    public void SetSuperWorkerId(WorkerId superWorkerId) => _superWorkerId.Value = superWorkerId;
}
