using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Features;

/// <summary>
/// The button that opens a panel: it plays the open sound and opens the panel, unless the camera is scrolling or
/// (when blocked by open panels) a panel is open. It can also be disabled or hidden while any panel is open.
/// </summary>
public sealed class OpenVisibleView : AbstractView
{
    public Button? OpenPanel { get; set; }
    public bool BlockedByOpenPanels { get; set; }
    public bool HiddenWhenAnyPanelOpen { get; set; }
    public Engine.Transform? TutorialArrowParent { get; set; }

    public IVisibleController? VisibleController { get; set; }
    public PanelSystemModel? PanelSystemModel { get; set; }
    public ScrollableModel? ScrollableModel { get; set; }
    public IEventBus? EventBus { get; set; }

    protected override void Setup()
    {
        var button = OpenPanel ??= GetComponent<Button>() ?? throw new InvalidOperationException(SceneObject.Name + ": OpenVisibleView has no button.");
        PanelSystemModel?.OpenPanelCount.Subscribe(count =>
        {
            if (BlockedByOpenPanels) button.Interactable = count < 1;
            if (HiddenWhenAnyPanelOpen) button.SceneObject.SetActive(count < 1);
        }).AddTo(Disposer!);
        button.OnClickAsObservable().Subscribe(_ => OnClicked()).AddTo(Disposer!);
    }

    private void OnClicked()
    {
        if (ScrollableModel?.IsScrolling.CurrentValue == true) return;
        if (BlockedByOpenPanels && (PanelSystemModel?.OpenPanelCount.CurrentValue ?? 0) >= 1) return;
        OpenVisible();
    }

    public void OpenVisible()
    {
        EventBus?.Publish(new PlayAudioEvent(AudioName.PanelOpen, false, AudioChannel.SoundEffects));
        VisibleController?.Open();
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
