using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.LevelViews;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.FactoryFloor.Market;

/// <summary>Points at the market's level-up once workstation 1 has reached level 3, and ends when the market reaches level 10.</summary>
public sealed class MarketLevelUpTutorialController : AbstractController
{
    /// <param name="firstWorkstationLevel">
    /// Workstation 1's level, on a floor that builds the workstation before this tutorial: the level it stands at counts
    /// as a change, since the one it published when it was built came before this controller listened (so a game loaded
    /// again part-way through the tutorial points at the market's level-up again).
    /// </param>
    public MarketLevelUpTutorialController(ITutorialProgress tutorial, IEventBus eventBus, LevelModel marketLevel,
        ReadOnlyReactiveProperty<int>? firstWorkstationLevel = null)
    {
        ArgumentNullException.ThrowIfNull(tutorial);
        ArgumentNullException.ThrowIfNull(eventBus);
        if (tutorial.IsCompleted) return;
        var levels = eventBus.Receive<WorkstationLevelChangedEvent>().Where(e => e.Slot == 1).Select(e => e.Level);
        if (firstWorkstationLevel != null) levels = levels.Prepend(firstWorkstationLevel.CurrentValue);
        levels.Where(level => level >= TutorialConstants.UnlockMarketLevelUpButtonTutorialLevel).Take(1).Subscribe(_ =>
        {
            if (tutorial.IsCompleted) return;
            if (tutorial.State.CurrentValue == TutorialState.BeforeTutorial) tutorial.Start();
            tutorial.SetUserActionExpected(true);
            if (marketLevel.Level.CurrentValue >= TutorialConstants.UnlockWarehouseAtMarketLevel) tutorial.Finish();
        }).AddTo(Disposer);
        marketLevel.Level.Where(l => l >= TutorialConstants.UnlockWarehouseAtMarketLevel).Take(1).Subscribe(_ =>
        {
            if (tutorial.State.CurrentValue == TutorialState.TutorialRunning) tutorial.Finish();
        }).AddTo(Disposer);
    }
}
