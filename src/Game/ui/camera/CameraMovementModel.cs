/*
 * Holds the scroll state of one camera and carries scroll requests from the controller to the
 * view. State sits in reactive properties, which give a new subscriber the current value and then
 * only changes. Requests are subjects, which replay nothing, so one sent before the view
 * subscribes is lost. The model applies no rules itself: the controller decides what CanScroll
 * becomes.
 */
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>Whether a scene's camera may scroll and rests at an edge, and the requests to scroll it.</summary>
public sealed class CameraMovementModel : AbstractModel
{
    /// <summary>
    /// Starts true, but CameraMovementController overwrites it with its own rule while it is being
    /// constructed.
    /// </summary>
    private readonly ReactiveProperty<bool> _canScroll = new(true);
    private readonly ReactiveProperty<bool> _isAtTop = new(false);
    private readonly ReactiveProperty<bool> _isAtBottom = new(false);
    private readonly Subject<Unit> _onScrollToTop = new();
    private readonly Subject<Unit> _onScrollToTopForced = new();
    private readonly Subject<Unit> _onScrollToBottom = new();
    private readonly Subject<Unit> _onScrollToBottomForced = new();

    public CameraMovementModel()
    {
        // Disposer owns the properties and subjects, so subscriptions to them end together with
        // the model.
        Disposer.Add(_canScroll);
        Disposer.Add(_isAtTop);
        Disposer.Add(_isAtBottom);
        Disposer.Add(_onScrollToTop);
        Disposer.Add(_onScrollToTopForced);
        Disposer.Add(_onScrollToBottom);
        Disposer.Add(_onScrollToBottomForced);
    }

    public ReadOnlyReactiveProperty<bool> CanScroll => _canScroll;
    public ReadOnlyReactiveProperty<bool> IsAtTop => _isAtTop;
    public ReadOnlyReactiveProperty<bool> IsAtBottom => _isAtBottom;
    public Observable<Unit> OnScrollToTop => _onScrollToTop;
    public Observable<Unit> OnScrollToTopForced => _onScrollToTopForced;
    public Observable<Unit> OnScrollToBottom => _onScrollToBottom;
    public Observable<Unit> OnScrollToBottomForced => _onScrollToBottomForced;

    public void SetCanScroll(bool value) => _canScroll.Value = value;
    public void SetIsAtTop(bool value) => _isAtTop.Value = value;
    public void SetIsAtBottom(bool value) => _isAtBottom.Value = value;
    public void SendScrollToTop() => _onScrollToTop.OnNext(Unit.Default);
    public void SendScrollToTopForced() => _onScrollToTopForced.OnNext(Unit.Default);
    public void SendScrollToBottom() => _onScrollToBottom.OnNext(Unit.Default);
    public void SendScrollToBottomForced() => _onScrollToBottomForced.OnNext(Unit.Default);
}
