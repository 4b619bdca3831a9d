using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Slots;
using R3;

namespace _Scripts.Entities.FactoryFloor.Production;

/// <summary>Follows the managers and the workers of every unlocked workstation to keep <see cref="global::_Scripts.Entities.FactoryFloor.Production.WorkflowAutomationModel"/> current.</summary>
public sealed class WorkflowAutomationController : AbstractController
{
    private readonly WorkflowAutomationModel _model;
    private readonly SlotsModel _slots;

    /// <param name="bothManagersActive">The manager pool's flag that the warehouse and the market manager are both active.</param>
    public WorkflowAutomationController(WorkflowAutomationModel model, Observable<bool> bothManagersActive, SlotsModel slots)
    {
        _model = model;
        _slots = slots;
        bothManagersActive.Subscribe(model.SetHasBothManagersActive).AddTo(Disposer);
        foreach (var workstation in slots.UnlockedWorkstations) Follow(workstation.ProductionModel);
        slots.WorkstationAdded.Subscribe(w => Follow(w.ProductionModel)).AddTo(Disposer);
    }

    private void Follow(ProductionModel production) =>
        production.IsAutomated.Subscribe(_ =>
            _model.SetHasWorkersAssigned(_slots.UnlockedWorkstations.Any(w => w.ProductionModel.IsAutomated.CurrentValue))).AddTo(Disposer);
}
