using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Ui.Panels;

/// <summary>
/// Opens queued pop-ups one after another: at once while no panel is open, otherwise 3 frames after the last open
/// panel closed. Only a head that really opened leaves the queue; one whose <c>Open</c> changed nothing (it was
/// already shown) stays at the head and is tried again on the next frame on which no panel is open.
/// </summary>
public sealed class PanelQueueController : AbstractController
{
    public const int FramesAfterLastClose = 3;

    private readonly PanelSystemModel _panelSystemModel;
    private readonly FrameProvider _frameProvider;
    private readonly Queue<IVisibleController> _queue = new();
    private readonly SerialDisposable _retry = new();

    public PanelQueueController(PanelSystemModel panelSystemModel, FrameProvider frameProvider)
    {
        _panelSystemModel = panelSystemModel ?? throw new ArgumentNullException(nameof(panelSystemModel));
        _frameProvider = frameProvider ?? throw new ArgumentNullException(nameof(frameProvider));
        _retry.AddTo(Disposer);
        _panelSystemModel.IsAnyPanelOpen
            .Pairwise()
            .Where(pair => pair.Previous && !pair.Current)
            .SelectMany(_ => Observable.TimerFrame(FramesAfterLastClose, _frameProvider))
            .Subscribe(_ => DequeuePanel())
            .AddTo(Disposer);
    }

    public int QueuedCount => _queue.Count;

    public void EnqueuePanel(IVisibleController? controller)
    {
        if (controller == null) return;
        _queue.Enqueue(controller);
        DequeuePanel();
    }

    public void DequeuePanel()
    {
        if (IsDisposed || _panelSystemModel.IsAnyPanelOpen.CurrentValue || _queue.Count == 0) return;
        var head = _queue.Peek();
        var wasShown = head is VisibleController before && before.IsVisible;
        head.Open();
        var opened = head is not VisibleController after || (!wasShown && after.IsVisible);
        if (opened)
        {
            _queue.Dequeue();
            return;
        }
        _retry.Disposable = Observable.TimerFrame(1, _frameProvider).Subscribe(_ => DequeuePanel());
    }
}
