using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>
/// A way into the super-worker screen (the HUD button, the map's button and building): a tap opens the screen unless
/// the camera is being scrolled; a badge shows while some super worker can be upgraded; the button can be blocked or
/// hidden while any panel is open.
/// </summary>
public sealed class OpenSuperWorkerScreenView : AbstractView
{
    public Button? Button { get; set; }
    public bool BlockedByOpenPanels { get; set; }
    public bool HiddenWhenAnyPanelOpen { get; set; }
    public SceneObject? NotificationIcon { get; set; }
    public SceneObject? TutorialParent { get; set; }
    public Text? SuperWorkersLabel { get; set; }

    /// <summary>What hides with <see cref="HiddenWhenAnyPanelOpen"/>: the button's own object unless told otherwise.</summary>
    public SceneObject? HiddenObject { get; set; }

    public PanelSystemModel? PanelSystemModel { get; set; }
    public ScrollableModel? ScrollableModel { get; set; }
    public IEventBus? EventBus { get; set; }
    public VisibleController? SuperWorkerScreenVisibleController { get; set; }
    public SuperWorkersUpgradeAvailabilityModel? SuperWorkersUpgradeAvailabilityModel { get; set; }

    /// <summary>Whether a tap now is the end of a drag of the map; none where nothing drags.</summary>
    public Func<bool>? IgnoresTaps { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        PanelSystemModel?.OpenPanelCount.Subscribe(count =>
        {
            if (BlockedByOpenPanels) Button!.Interactable = count == 0;
            if (HiddenWhenAnyPanelOpen) (HiddenObject ?? SceneObject).SetActive(count == 0);
        }).AddTo(d);
        Button!.OnClickAsObservable().Subscribe(_ => OnClick()).AddTo(d);
        SuperWorkersUpgradeAvailabilityModel?.IsUpgradeAvailable.Subscribe(v => NotificationIcon?.SetActive(v)).AddTo(d);
    }

    private void OnClick()
    {
        if (ScrollableModel?.IsScrolling.CurrentValue == true || IgnoresTaps?.Invoke() == true) return;
        SuperWorkerScreenVisibleController!.Open();
        EventBus?.Publish(new PlayAudioEvent(AudioName.PanelOpen, false, AudioChannel.SoundEffects));
    }

    protected override void Localize()
    {
        if (SuperWorkersLabel != null) SuperWorkersLabel.Value = SuperWorkerViewTerms.SuperWorkers();
    }

    protected override void OnDispose() { }
}
