using _Scripts.Core.Services.EventBus;
using R3;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>Reveals buying the next workstation once the warehouse reaches level 3 (also at once when it already has).</summary>
public sealed class UnlockPurchaseNextWorkstationTutorialController : AbstractTutorialController
{
    public UnlockPurchaseNextWorkstationTutorialController(TutorialBaseModel model, IEventBus eventBus, ReadOnlyReactiveProperty<int> warehouseLevel)
        : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(warehouseLevel);
        warehouseLevel.Where(l => l > TutorialConstants.FinishWarehouseTutorialAtLevel - 1).Subscribe(_ => UnlockTutorial()).AddTo(Disposer);
    }
}
