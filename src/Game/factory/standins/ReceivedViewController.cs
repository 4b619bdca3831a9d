using _Scripts.Core;
using R3;

namespace _Scripts.Entities.Ui;

/// <summary>
/// Stand-in for the UI shell's received-panel base until the panel framework lands: showing starts a one-shot close
/// timer of the subclass's delay on the frame clock, then opens the panel.
/// </summary>
public abstract class ReceivedViewController : AbstractController
{
    private readonly TimeProvider _timeProvider;

    protected ReceivedViewController(VisibleController visibleController, TimeProvider timeProvider)
    {
        VisibleController = visibleController ?? throw new ArgumentNullException(nameof(visibleController));
        _timeProvider = timeProvider ?? throw new ArgumentNullException(nameof(timeProvider));
    }

    public VisibleController VisibleController { get; }

    protected abstract double GetRewardPanelCloseDelay();

    /// <summary>Starts a further close timer (the first to fire closes the panel) and opens the panel.</summary>
    public void ShowRewardPanel()
    {
        Observable.Timer(TimeSpan.FromSeconds(GetRewardPanelCloseDelay()), _timeProvider).Subscribe(_ => CloseReceivedPanel()).AddTo(Disposer);
        VisibleController.Open();
    }

    public void CloseReceivedPanel() => VisibleController.Close(CloseSource.UiInteraction);
}
