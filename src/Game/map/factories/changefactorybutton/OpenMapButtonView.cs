using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Prestige.MapButton;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Factories.ChangeFactoryButton;

/// <summary>
/// The factory scene's button to the map. It carries a mark while some factory waits to be bought, may be blocked or
/// hidden while a panel is open, ignores the tap that ends the player's drag of the floor and otherwise plays the panel sound and
/// opens the map. The tutorials point at <see cref="TutorialArrowParent"/>.
/// </summary>
public sealed class OpenMapButtonView : AbstractView, IFactoryMapButton
{
    public SceneObject? NotificationImage { get; set; }
    public bool BlockedByOpenPanels { get; set; }
    public bool HiddenWhenAnyPanelOpen { get; set; }
    public Button? OpenMapButton { get; set; }
    public Engine.Transform? TutorialArrowParentRef { get; set; }
    public Engine.Transform? ParticleTargetRef { get; set; }
    public Text? Label { get; set; }

    /// <summary>The ring the enter-map tutorial grows out of the button when the map is revealed.</summary>
    public Image? GrowOutImage { get; set; }

    public SceneManagementFacade? SceneManagementFacade { get; set; }
    public PurchasableFactoriesModel? PurchasableFactoriesModel { get; set; }
    public PanelSystemModel? PanelSystemModel { get; set; }
    public ScrollableModel? ScrollableModel { get; set; }
    public IEventBus? EventBus { get; set; }

    public Button Button => OpenMapButton ?? throw Missing(nameof(OpenMapButton));
    public Engine.Transform TutorialArrowParent => TutorialArrowParentRef ?? Transform;
    public RectTransform? Rect => GetComponent<RectTransform>();
    public Engine.Transform ParticleTarget => ParticleTargetRef ?? Transform;

    protected override void Setup()
    {
        var panels = PanelSystemModel ?? throw Missing(nameof(PanelSystemModel));
        var purchasable = PurchasableFactoriesModel ?? throw Missing(nameof(PurchasableFactoriesModel));
        var scenes = SceneManagementFacade ?? throw Missing(nameof(SceneManagementFacade));
        var bus = EventBus ?? throw Missing(nameof(EventBus));
        var scrolling = ScrollableModel ?? throw Missing(nameof(ScrollableModel));
        panels.OpenPanelCount.Subscribe(count =>
        {
            if (BlockedByOpenPanels) Button.Interactable = count < 1;
            if (HiddenWhenAnyPanelOpen) SceneObject.SetActive(count < 1);
        }).AddTo(Disposer!);
        if (NotificationImage != null)
            purchasable.AFactoryIsAvailableForPurchase.Subscribe(NotificationImage.SetActive).AddTo(Disposer!);
        Button.OnClickAsObservable().Subscribe(_ =>
        {
            // Only the tap that ends the player's drag of the floor is no tap: one while the camera glides to the lowest
            // workstation after a purchase (half a second) opens the map.
            if (scrolling.IsPlayerScrolling.CurrentValue) return;
            bus.Publish(new PlayAudioEvent(AudioName.PanelOpen, false, AudioChannel.SoundEffects));
            scenes.ToMap();
        }).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (Label != null) Label.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Map);
    }

    protected override void OnDispose() { }

    private InvalidOperationException Missing(string what) => new(SceneObject.Name + ": the open-map button has no " + what + ".");
}
