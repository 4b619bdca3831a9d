/*
 * Drives one tutorial from two streams: the first finished production starts it and expects the
 * tap, and a tap while it runs finishes it.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.FactoryFloor.Market;

/// <summary>Points at the first market transporter after the first finished production cycle; its tap ends the tutorial.</summary>
public sealed class MarketTransporterTutorialController : AbstractController
{
    public MarketTransporterTutorialController(ITutorialProgress tutorial, IEventBus eventBus, Observable<Unit> firstTransporterTapped)
    {
        ArgumentNullException.ThrowIfNull(tutorial);
        ArgumentNullException.ThrowIfNull(eventBus);
        if (tutorial.IsCompleted) return;
        eventBus.Receive<WorkstationProductionFinishedEvent>().Take(1).Subscribe(_ =>
        {
            // A tutorial that is already running is not started again; only the expected action is
            // set.
            if (tutorial.State.CurrentValue == TutorialState.BeforeTutorial) tutorial.Start();
            tutorial.SetUserActionExpected(true);
        }).AddTo(Disposer);
        // Has no Take(1), so a tap before the tutorial runs is ignored without using up the
        // subscription.
        firstTransporterTapped.Subscribe(_ =>
        {
            if (tutorial.State.CurrentValue == TutorialState.TutorialRunning) tutorial.Finish();
        }).AddTo(Disposer);
    }
}
