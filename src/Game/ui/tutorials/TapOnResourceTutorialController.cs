using _Scripts.Core.FactoryFloor.Transport;
using _Scripts.Core.Services.EventBus;
using R3;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>Starts when a transporter first turns back after construction: tap the workstation to produce; its tap-to-work button finishes it.</summary>
public sealed class TapOnResourceTutorialController : AbstractTutorialController
{
    public TapOnResourceTutorialController(TutorialBaseModel model, IEventBus eventBus) : base(model, eventBus)
    {
        eventBus.Receive<TransporterStateChangedEvent>().Where(e => e.State == TransporterState.Return).Take(1).Subscribe(_ =>
        {
            StartTutorial();
            Model.SetIsUserActionExpected(true);
        }).AddTo(Disposer);
    }
}
