using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>
/// Points the player of the first factory at the first barrier's buttons until it has been unlocked once: the arrow
/// shows while the cash covers the cost and no other tutorial's arrow shows. Any other factory completes it on load.
/// </summary>
public sealed class UnlockFirstBarrierTutorialController : AbstractTutorialController
{
    public const int TutorialId = TutorialConstants.UnlockFirstBarrierTutorialId;

    public UnlockFirstBarrierTutorialController(Factory currentFactory, TutorialSystemStateController tutorialSystemStateController,
        BarrierUnlockModel barrierUnlockModel, TutorialBaseModel tutorialModel, ICurrencyModel cashModel, IEventBus eventBus)
        : base(tutorialModel, eventBus)
    {
        ArgumentNullException.ThrowIfNull(tutorialSystemStateController);
        ArgumentNullException.ThrowIfNull(barrierUnlockModel);
        ArgumentNullException.ThrowIfNull(cashModel);
        if (IsCompleted) return;
        StartWithUserActionExpected();
        Observable.Merge(barrierUnlockModel.Cost.AsUnitObservable(), cashModel.Amount.AsUnitObservable(),
                tutorialSystemStateController.Model.ArrowsOnScreenCount.AsUnitObservable())
            .Subscribe(_ => Model.SetIsUserActionExpected(cashModel.Amount.CurrentValue >= barrierUnlockModel.Cost.CurrentValue
                                                          && !tutorialSystemStateController.IsAnyOtherTutorialArrowActiveThan(Model)))
            .AddTo(Disposer);
        if ((int)currentFactory > (int)TutorialConstants.UnlockFirstBarrierTutorialFactory)
        {
            FinishTutorial();
            return;
        }
        barrierUnlockModel.HasUnlockedOnce.Where(once => once).Take(1).Subscribe(_ => FinishTutorial()).AddTo(Disposer);
    }
}
