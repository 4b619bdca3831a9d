using _Scripts.Entities.Ui;
using _Scripts.Core;
using _Scripts.Entities.Levels;
using _Scripts.Entities.Slots;
using R3;

namespace _Scripts.Entities.Warehouse;

/// <summary>Points at the warehouse's level-up once the market has reached level 10, and ends when the warehouse reaches level 3.</summary>
public sealed class WarehouseLevelUpTutorialController : AbstractController
{
    public WarehouseLevelUpTutorialController(ITutorialProgress tutorial, LevelModel marketLevel, LevelModel warehouseLevel)
    {
        ArgumentNullException.ThrowIfNull(tutorial);
        if (tutorial.IsCompleted) return;
        marketLevel.Level.Where(l => l >= TutorialConstants.UnlockWarehouseAtMarketLevel).Take(1).Subscribe(_ =>
        {
            if (tutorial.State.CurrentValue == TutorialState.BeforeTutorial) tutorial.Start();
            tutorial.SetUserActionExpected(true);
        }).AddTo(Disposer);
        warehouseLevel.Level.Where(l => l >= TutorialConstants.FinishWarehouseTutorialAtLevel).Take(1).Subscribe(_ =>
        {
            if (tutorial.State.CurrentValue == TutorialState.TutorialRunning) tutorial.Finish();
        }).AddTo(Disposer);
    }
}
