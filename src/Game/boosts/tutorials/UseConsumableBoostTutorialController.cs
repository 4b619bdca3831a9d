using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Boosts.Tutorials;

/// <summary>
/// Follows the buy tutorial: leads through the inventory to use a boost, and ends when any boost starts running
/// (a boost already running when it starts does not count until the total becomes active again). A tutorial
/// completed when this is built does nothing.
/// </summary>
public sealed class UseConsumableBoostTutorialController : AbstractTutorialController
{
    private readonly ITutorialModel _previous;

    public UseConsumableBoostTutorialController(TutorialBaseModel model, IEventBus eventBus, ITutorialModel previousTutorial, TotalActiveConsumableBoostModel total)
        : base(model, eventBus)
    {
        _previous = previousTutorial ?? throw new ArgumentNullException(nameof(previousTutorial));
        ArgumentNullException.ThrowIfNull(total);
        if (IsCompleted) return;
        _previous.CurrentState.Subscribe(_ => UpdateTutorialState()).AddTo(Disposer);
        total.IsActive.Where(active => active).Subscribe(_ => FinishTutorial()).AddTo(Disposer);
    }

    public void UpdateTutorialState()
    {
        if (_previous.CurrentState.CurrentValue != TutorialState.AfterTutorial) return;
        StartTutorial();
        Model.SetIsUserActionExpected(true);
    }
}
