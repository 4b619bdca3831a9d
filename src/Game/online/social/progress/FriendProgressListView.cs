using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Services.Online.Social.Progress;

/// <summary>
/// The list of a stack's friends. While it shows the camera does not scroll. A press outside it closes it one frame
/// later; a press inside keeps it open until the release; a release closes it unless the list is still scrolling.
/// </summary>
public sealed class FriendProgressListView : AbstractView, IPointerDownHandler
{
    public Canvas? Canvas { get; set; }
    public SceneObject? ListLayoutParent { get; set; }
    public ScrollRect? ScrollRect { get; set; }

    public IVisibleModel? VisibleModel { get; set; }
    public VisibleController? VisibleController { get; set; }
    public CameraMovementController? CameraMovementController { get; set; }

    private bool _hasClickedInside;
    private int _closeAttemptFrame = -1;
    private int _frame;

    public bool IsShown => VisibleModel?.Visible.CurrentValue == true;

    protected override void Setup() =>
        VisibleModel?.Visible.Subscribe(visible => CameraMovementController?.SetCanScroll(!visible)).AddTo(Disposer!);

    protected override void Update()
    {
        _frame++;
        if (!IsShown) return;
        if (_closeAttemptFrame >= 0 && _frame > _closeAttemptFrame)
        {
            _closeAttemptFrame = -1;
            AttemptClose();
        }
        if (Engine.Input.Input.GetMouseButtonDown(0)) _closeAttemptFrame = _frame;
        if (Engine.Input.Input.GetMouseButtonUp(0))
        {
            _hasClickedInside = false;
            AttemptClose();
        }
    }

    /// <summary>A press on the list itself keeps it open.</summary>
    public void OnPointerDown(PointerEventData eventData) => _hasClickedInside = true;

    public void AttemptClose()
    {
        if (ScrollRect != null && ScrollRect.Velocity.Length() > 0) return;
        if (!IsShown || _hasClickedInside) return;
        _hasClickedInside = false;
        VisibleController?.Close(CloseSource.UiInteraction);
    }

    public void SetSortingLayer(string layerName)
    {
        if (Canvas == null) return;
        var wasActive = SceneObject.ActiveSelf;
        SceneObject.SetActive(true);
        Canvas.OverrideSorting = true;
        Canvas.SortingLayerName = layerName;
        Canvas.SortingOrder = 10;
        SceneObject.SetActive(wasActive);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
