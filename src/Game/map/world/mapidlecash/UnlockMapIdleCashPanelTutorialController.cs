using _Scripts.Core.Models;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Map.World.MapIdleCash;

/// <summary>Unlocks the map idle-cash panel's open button the first time the given factory is owned (at once when it already is).</summary>
public sealed class UnlockMapIdleCashPanelTutorialController : AbstractTutorialController
{
    public UnlockMapIdleCashPanelTutorialController(TutorialBaseModel model, IEventBus eventBus, IOwnershipModel factoryOwnershipModel) : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(factoryOwnershipModel);
        factoryOwnershipModel.IsPurchased.Where(owned => owned).Take(1).Subscribe(_ => UnlockTutorial()).AddTo(Disposer);
    }
}
