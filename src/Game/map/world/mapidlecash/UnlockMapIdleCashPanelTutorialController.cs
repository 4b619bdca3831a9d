using _Scripts.Entities.Core;
using _Scripts.Services.EventBus;
using R3;

namespace _Scripts.Entities.MapIdleCashPanel;

/// <summary>Unlocks the map idle-cash panel's open button the first time the given factory is owned (at once when it already is).</summary>
public sealed class UnlockMapIdleCashPanelTutorialController : AbstractTutorialController
{
    public UnlockMapIdleCashPanelTutorialController(TutorialBaseModel model, IEventBus eventBus, IOwnershipModel factoryOwnershipModel) : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(factoryOwnershipModel);
        factoryOwnershipModel.IsPurchased.Where(owned => owned).Take(1).Subscribe(_ => UnlockTutorial()).AddTo(Disposer);
    }
}
