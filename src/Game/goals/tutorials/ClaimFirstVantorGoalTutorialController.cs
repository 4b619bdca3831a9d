using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Goals.Vantor;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Goals.Tutorials;

/// <summary>
/// The claim-first-goal tutorial: starts, once, the first time the warehouse is at level 3 or more and the market at 10 or
/// more; then, once, asks for the player's claim as soon as some Vantor goal is completed and not claimed. It ends
/// when the current goal's claim button is pressed (the tutorial view's finish button).
/// </summary>
public sealed class ClaimFirstVantorGoalTutorialController : AbstractTutorialController
{
    public const int MinWarehouseLevel = 3;
    public const int MinMarketLevel = 10;

    public ClaimFirstVantorGoalTutorialController(TutorialBaseModel model, IEventBus eventBus, LevelModel warehouseLevel, LevelModel marketLevel,
        IReadOnlyList<VantorGoalObjectiveModel> vantorGoals)
        : base(model, eventBus)
    {
        if (IsCompleted) return;
        warehouseLevel.Level.CombineLatest(marketLevel.Level, (w, m) => w >= MinWarehouseLevel && m >= MinMarketLevel)
            .Where(v => v).Take(1).Subscribe(_ => StartWithUserActionExpected()).AddTo(Disposer);
        var changes = vantorGoals.SelectMany(g => new[] { g.IsCompleted.AsUnitObservable(), g.IsClaimed.AsUnitObservable() })
            .Append(model.CurrentState.AsUnitObservable()).Merge();
        changes.Where(_ => IsRunning && vantorGoals.Any(g => g.IsCompleted.CurrentValue && !g.IsClaimed.CurrentValue))
            .Take(1).Subscribe(_ => model.SetIsUserActionExpected(true)).AddTo(Disposer);
    }
}
