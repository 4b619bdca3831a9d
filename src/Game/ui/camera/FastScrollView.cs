/*
 * Connects two buttons to the camera controller and keeps their visibility in step with the panels
 * and the camera. Setup does all the wiring: clicks go out as a sound event and a scroll request,
 * while panel count and top state come in as streams. Every subscription is added to the view's
 * Disposer, so it ends with the view.
 */
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>Two buttons that scroll the factory to its top or its lowest workstation; hidden under panels, the up button also at the top.</summary>
public sealed class FastScrollView : AbstractView
{
    public Button? UpButton { get; set; }
    public Button? DownButton { get; set; }
    public IEventBus? EventBus { get; set; }
    public CameraMovementModel? CameraMovementModel { get; set; }
    public ICameraMovementController? CameraMovementController { get; set; }
    public PanelSystemModel? PanelSystemModel { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        // Only the two visibility sources are mandatory. A missing button, event bus or controller
        // is skipped by the null-conditional calls.
        var model = CameraMovementModel ?? throw new InvalidOperationException(SceneObject.Name + ": the fast scroll buttons have no camera movement model.");
        var panels = PanelSystemModel ?? throw new InvalidOperationException(SceneObject.Name + ": the fast scroll buttons have no panel system.");
        // The bus and controller are read at click time, not captured here, so a later assignment
        // takes effect.
        UpButton?.OnClickAsObservable().Subscribe(_ =>
        {
            EventBus?.Publish(new PlayAudioEvent(AudioName.UIInteract, false, AudioChannel.SoundEffects));
            CameraMovementController?.ScrollToTop(false);
        }).AddTo(d);
        DownButton?.OnClickAsObservable().Subscribe(_ =>
        {
            EventBus?.Publish(new PlayAudioEvent(AudioName.UIInteract, false, AudioChannel.SoundEffects));
            CameraMovementController?.ScrollToBottom(false);
        }).AddTo(d);
        var noPanelOpen = panels.OpenPanelCount.Select(c => c < 1);
        noPanelOpen.Subscribe(free => DownButton?.SceneObject.SetActive(free)).AddTo(d);
        // Emits once both sources have a value, then on each change of either. With no panel open
        // and the camera at the top, true && !true gives false: the up button hides while the down
        // button stays.
        noPanelOpen.CombineLatest(model.IsAtTop, (free, atTop) => free && !atTop).Subscribe(show => UpButton?.SceneObject.SetActive(show)).AddTo(d);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
