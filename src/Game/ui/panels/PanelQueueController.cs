using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Ui.Panels;

/// <summary>
/// Opens queued pop-ups one after another: at once while no panel is open, otherwise 3 frames after the last open
/// panel closed. Only a head that really opened leaves the queue; one whose <c>Open</c> changed nothing (it was
/// already shown) stays at the head and is tried again on the next frame on which no panel is open.
/// <para>
/// A queue that greets a start (<see cref="GreetTheStart"/>) lets at most <see cref="PopUpGreetingConfig.GreetingPopUps"/> pop-ups open
/// by themselves before the player has played: its own heads and the pop-ups that open by themselves outside it (the
/// idle panel, <see cref="CountInTheGreeting"/>); the panels the player opens do not count. Once they have opened, the
/// queue rests: each head waits until the player has played <see cref="PopUpGreetingConfig.RestSeconds"/> with no panel open, and the queue
/// rests again after it, until it is empty. The greeting ends with the first such stretch of play, or as soon as the
/// player acts (<see cref="EndTheGreetingOn"/>): what the player's own play brings then is no greeting.
/// </para>
/// </summary>
public sealed class PanelQueueController : AbstractController
{
    public const int FramesAfterLastClose = 3;

    private readonly PanelSystemModel _panelSystemModel;
    private readonly FrameProvider _frameProvider;
    private readonly Queue<IVisibleController> _queue = new();
    private readonly SerialDisposable _retry = new();
    private bool _greets;
    private bool _greeting;
    private int _greeted;
    private bool _resting;
    private long _quietSince;
    private int _greetingPopUps;
    private int _restFrames;

    public PanelQueueController(PanelSystemModel panelSystemModel, FrameProvider frameProvider)
    {
        _panelSystemModel = panelSystemModel ?? throw new ArgumentNullException(nameof(panelSystemModel));
        _frameProvider = frameProvider ?? throw new ArgumentNullException(nameof(frameProvider));
        _retry.AddTo(Disposer);
        _panelSystemModel.IsAnyPanelOpen
            .Pairwise()
            .Where(pair => pair.Previous && !pair.Current && _greets)
            .Subscribe(_ => _quietSince = _frameProvider.GetFrameCount())
            .AddTo(Disposer);
        _panelSystemModel.IsAnyPanelOpen
            .Pairwise()
            .Where(pair => pair.Previous && !pair.Current)
            .SelectMany(_ => Observable.TimerFrame(FramesAfterLastClose, _frameProvider))
            .Subscribe(_ => DequeuePanel())
            .AddTo(Disposer);
    }

    public int QueuedCount => _queue.Count;

    /// <summary>Whether the queue holds its heads back until the player has played a while (see the class summary).</summary>
    public bool IsResting => _resting;

    /// <summary>Greets the start of a scene: at most <see cref="PopUpGreetingConfig.GreetingPopUps"/> pop-ups open by themselves before play.</summary>
    public void GreetTheStart(PopUpGreetingConfig greeting)
    {
        ArgumentNullException.ThrowIfNull(greeting);
        _greetingPopUps = greeting.GreetingPopUps;
        _restFrames = greeting.RestFrames;
        _greets = _greeting = true;
        _quietSince = _frameProvider.GetFrameCount();
        _greeted = 0;
        _resting = false;
    }

    /// <summary>Counts <paramref name="popUp"/>, which opens by itself outside the queue, in the start's greeting each time it shows.</summary>
    public void CountInTheGreeting(IVisibleModel popUp)
    {
        ArgumentNullException.ThrowIfNull(popUp);
        popUp.Visible.Pairwise().Where(pair => !pair.Previous && pair.Current).Subscribe(_ => OnGreetingPopUpOpened()).AddTo(Disposer);
        if (popUp.Visible.CurrentValue) OnGreetingPopUpOpened();
    }

    /// <summary>Ends the start's greeting at the first value of <paramref name="play"/> (the player acting); what was held back still waits for a stretch of play.</summary>
    public void EndTheGreetingOn(Observable<Unit> play)
    {
        ArgumentNullException.ThrowIfNull(play);
        play.Take(1).Subscribe(_ => _greeting = false).AddTo(Disposer);
    }

    public void EnqueuePanel(IVisibleController? controller)
    {
        if (controller == null) return;
        _queue.Enqueue(controller);
        DequeuePanel();
    }

    public void DequeuePanel()
    {
        if (IsDisposed || _panelSystemModel.IsAnyPanelOpen.CurrentValue || _queue.Count == 0) return;
        if (_resting)
        {
            var quiet = _frameProvider.GetFrameCount() - _quietSince;
            if (quiet < _restFrames)
            {
                _retry.Disposable = Observable.TimerFrame((int)(_restFrames - quiet), _frameProvider).Subscribe(_ => DequeuePanel());
                return;
            }
            // The player has played a while: the greeting is over; this head opens and the queue rests again after it.
            _greeting = false;
        }
        var head = _queue.Peek();
        var wasShown = head is VisibleController before && before.IsVisible;
        head.Open();
        var opened = head is not VisibleController after || (!wasShown && after.IsVisible);
        if (opened)
        {
            // A head that decided at its turn not to open leaves nothing open and uses none of the greeting.
            if (_panelSystemModel.IsAnyPanelOpen.CurrentValue) OnGreetingPopUpOpened();
            _queue.Dequeue();
            if (_queue.Count == 0 && !_greeting) _resting = false;
            return;
        }
        _retry.Disposable = Observable.TimerFrame(1, _frameProvider).Subscribe(_ => DequeuePanel());
    }

    private void OnGreetingPopUpOpened()
    {
        if (!_greeting) return;
        // A panel after a long stretch of play: the start's greeting was over already.
        if (_frameProvider.GetFrameCount() - _quietSince >= _restFrames)
        {
            _greeting = false;
            return;
        }
        if (++_greeted >= _greetingPopUps) _resting = true;
    }
}
