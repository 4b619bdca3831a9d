using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Mystery;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Boosts.Tutorials;

/// <summary>
/// Leads to the shop's small mystery boost once the factory's second slot is unlocked, makes it free and guarantees
/// the tutorial boost from it. The tutorial ends on the next boost received, whatever its source, and on its own
/// purchase even when that boost was already the last one received; the price then returns. A tutorial completed
/// when this is built changes nothing.
/// </summary>
public sealed class BuyConsumableBoostTutorialController : AbstractTutorialController
{
    private readonly BuyBoostTutorialCostModel _cost;
    private readonly MysteryBoostController _mysteryBoost;

    public BuyConsumableBoostTutorialController(TutorialBaseModel model, IEventBus eventBus, R3.ReadOnlyReactiveProperty<int> unlockedSlots,
        ConsumableBoostReceivedModel received, BuyBoostTutorialCostModel cost, MysteryBoostController mysteryBoost, MysteryBoostReceivedModel mysteryReceived)
        : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(unlockedSlots);
        ArgumentNullException.ThrowIfNull(received);
        ArgumentNullException.ThrowIfNull(mysteryReceived);
        _cost = cost ?? throw new ArgumentNullException(nameof(cost));
        _mysteryBoost = mysteryBoost ?? throw new ArgumentNullException(nameof(mysteryBoost));
        if (IsCompleted) return;
        unlockedSlots.Where(s => s >= TutorialConstants.BuyConsumableBoostTutorialSlot).Take(1).Subscribe(_ => StartWithUserActionExpected()).AddTo(Disposer);
        Model.CurrentState.Subscribe(_ => UpdateTutorialCost()).AddTo(Disposer);
        received.ReceivedBoostModel.Skip(1).Subscribe(_ => FinishTutorial()).AddTo(Disposer);
        // The tutorial's own purchase may yield the boost the received model already holds, which notifies nothing there.
        mysteryReceived.ReceivedMysteryBoostModel.Skip(1).Where(m => m == mysteryBoost.Model).Subscribe(_ => FinishTutorial()).AddTo(Disposer);
    }

    public void UpdateTutorialCost() => _mysteryBoost.SetCost(IsCompleted ? _cost.OriginalCost : _cost.TutorialCost);
}
