using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>
/// Opens the rate-us panel once in a game, when exactly 5 slots are unlocked; a tutorial stored as running (the app
/// closed at the wrong moment) opens it as soon as the scene is built.
/// </summary>
public sealed class RateUsTutorialController : AbstractTutorialController
{
    public const int RateUsSlot = 5;

    public RateUsTutorialController(TutorialBaseModel model, IEventBus eventBus, ReadOnlyReactiveProperty<int> unlockedSlots, VisibleController rateUsPanel)
        : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(unlockedSlots);
        ArgumentNullException.ThrowIfNull(rateUsPanel);
        if (IsCompleted) return;
        unlockedSlots.Where(s => s == RateUsSlot && !IsRunning).Subscribe(_ => StartTutorial()).AddTo(Disposer);
        Model.CurrentState.Where(_ => IsRunning).Subscribe(_ =>
        {
            rateUsPanel.Open();
            FinishTutorial();
        }).AddTo(Disposer);
    }
}
