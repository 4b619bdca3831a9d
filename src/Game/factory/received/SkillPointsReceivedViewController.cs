/*
 * Fills the shared view model with skill points only, opens the panel and schedules its closing.
 * The amounts are set before Open, so the panel does not open on those of an earlier show.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.FactoryFloor.Received;

/// <summary>Shows the received panel for skill points for 3 s; a new show restarts the close timer.</summary>
public sealed class SkillPointsReceivedViewController : AbstractController
{
    private readonly VisibleController _visibleController;
    private readonly CurrencyReceivedViewModel _model;
    private readonly TimeProvider _timeProvider;
    private readonly SerialDisposable _closeTimer = new();

    public SkillPointsReceivedViewController(VisibleController visibleController, CurrencyReceivedViewModel model, TimeProvider timeProvider)
    {
        _visibleController = visibleController ?? throw new ArgumentNullException(nameof(visibleController));
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _timeProvider = timeProvider ?? throw new ArgumentNullException(nameof(timeProvider));
        // Ties a close that is still pending to the controller's Disposer.
        _closeTimer.AddTo(Disposer);
    }

    public void ShowRewardPanel(double amountOfSkillPoints)
    {
        _model.ResetAmounts();
        _model.SetSkillPointAmount(amountOfSkillPoints);
        _visibleController.Open();
        // Assigning to the SerialDisposable disposes the previous timer. Shows at 0 s and 2 s
        // therefore close the panel once, at 5 s, not at 3 s.
        _closeTimer.Disposable = Observable.Timer(TimeSpan.FromSeconds(3), _timeProvider)
            .Subscribe(_ => _visibleController.Close(CloseSource.UiInteraction));
    }
}
