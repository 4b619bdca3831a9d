using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Ui.Panels;

/// <summary>Base of the reward-received pop-ups that close themselves after a delay of their own.</summary>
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

    /// <summary>Opens the pop-up and closes it after its delay; disposing the controller first cancels the close.</summary>
    public void ShowRewardPanel()
    {
        Observable.Timer(TimeSpan.FromSeconds(GetRewardPanelCloseDelay()), _timeProvider).Subscribe(_ => CloseReceivedPanel()).AddTo(Disposer);
        VisibleController.Open();
    }

    public void CloseReceivedPanel() => VisibleController.Close(CloseSource.UiInteraction);
}
