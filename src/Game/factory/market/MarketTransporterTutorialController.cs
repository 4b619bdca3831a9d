using _Scripts.Entities.Ui;
using _Scripts.Core;
using _Scripts.Entities.Production;
using _Scripts.Entities.Slots;
using _Scripts.Services.EventBus;
using R3;

namespace _Scripts.Entities.Market;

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
            if (tutorial.State.CurrentValue == TutorialState.BeforeTutorial) tutorial.Start();
            tutorial.SetUserActionExpected(true);
        }).AddTo(Disposer);
        firstTransporterTapped.Subscribe(_ =>
        {
            if (tutorial.State.CurrentValue == TutorialState.TutorialRunning) tutorial.Finish();
        }).AddTo(Disposer);
    }
}
