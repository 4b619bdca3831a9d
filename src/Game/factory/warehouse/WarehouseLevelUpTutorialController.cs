/*
 * Two one-shot subscriptions, made in the constructor, drive the tutorial from the two level
 * streams; each checks the tutorial's state when it fires, and the Disposer ends whichever is
 * still waiting.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.FactoryFloor.Warehouse;

/// <summary>Points at the warehouse's level-up once the market has reached level 10, and ends when the warehouse reaches level 3.</summary>
public sealed class WarehouseLevelUpTutorialController : AbstractController
{
    public WarehouseLevelUpTutorialController(ITutorialProgress tutorial, LevelModel marketLevel, LevelModel warehouseLevel)
    {
        ArgumentNullException.ThrowIfNull(tutorial);
        if (tutorial.IsCompleted) return;
        marketLevel.Level.Where(l => l >= TutorialConstants.UnlockWarehouseAtMarketLevel).Take(1).Subscribe(_ =>
        {
            // A tutorial that is already running is not started again, but the call below still
            // marks the user action as expected.
            if (tutorial.State.CurrentValue == TutorialState.BeforeTutorial) tutorial.Start();
            tutorial.SetUserActionExpected(true);
        }).AddTo(Disposer);
        warehouseLevel.Level.Where(l => l >= TutorialConstants.FinishWarehouseTutorialAtLevel).Take(1).Subscribe(_ =>
        {
            if (tutorial.State.CurrentValue == TutorialState.TutorialRunning) tutorial.Finish();
        }).AddTo(Disposer);
    }
}
