using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Ui;

/// <summary>
/// The HUD's shop button. It does nothing while the camera is being scrolled, nor while a panel is open when it is
/// blocked by open panels (it is then not interactable). A tap plays the panel sound, closes the open panels and opens
/// the shop at its section, or at the section a running tutorial leads to.
/// </summary>
public sealed class OpenShopPanelView : AbstractView
{
    public Button? OpenPanelButton { get; set; }
    public bool BlockedByOpenPanels { get; set; } = true;
    public IapShopSection OpenSection { get; set; } = IapShopSection.SuperCashHeader;
    public Engine.Transform? TutorialArrowParent { get; set; }

    /// <summary>The ring that grows out of the button and fades when the shop unlocks; hidden otherwise.</summary>
    public Image? GrowOutImage { get; set; }
    public Text? Label { get; set; }
    public IScrollState? ScrollableModel { get; set; }
    public ITutorialModel? OpenChestTutorialModel { get; set; }
    public ITutorialModel? BuyBoostTutorialModel { get; set; }

    /// <summary>Where the buy-boost tutorial leads: the section that sells the boost it has the player buy.</summary>
    public IapShopSection BuyBoostTutorialSection { get; set; } = IapShopSection.ConsumableBoostItems;

    public ShopModel? ShopModel { get; set; }
    public ShopController? ShopController { get; set; }
    public PanelSystemModel? PanelSystemModel { get; set; }
    public IEventBus? EventBus { get; set; }

    public bool IsBlocked =>
        ScrollableModel?.IsScrolling.CurrentValue == true || BlockedByOpenPanels && PanelSystemModel?.OpenPanelCount.CurrentValue >= 1;

    public IapShopSection GetOpenShopSection()
    {
        if (OpenChestTutorialModel?.CurrentState.CurrentValue == TutorialState.TutorialRunning) return IapShopSection.SuperWorkerChestItemsSmall;
        if (BuyBoostTutorialModel?.CurrentState.CurrentValue == TutorialState.TutorialRunning) return BuyBoostTutorialSection;
        return OpenSection;
    }

    public void OnButtonClicked()
    {
        if (IsBlocked || ShopController == null) return;
        var section = GetOpenShopSection();
        EventBus?.Publish(new PlayAudioEvent(AudioName.PanelOpen, false, AudioChannel.SoundEffects));
        EventBus?.Publish(new PanelWasOpenedEvent(null, false, false));
        ShopController.Open(section);
    }

    protected override void Setup()
    {
        if (BlockedByOpenPanels && PanelSystemModel != null && OpenPanelButton != null)
            PanelSystemModel.OpenPanelCount.Subscribe(count => OpenPanelButton.Interactable = count < 1).AddTo(Disposer!);
        OpenPanelButton?.OnClickAsObservable().Subscribe(_ => OnButtonClicked()).AddTo(Disposer!);
        ShopModel?.SetActiveIapSection(OpenSection);
    }

    protected override void Localize()
    {
        if (Label != null) Label.Value = LocalizationService.Shop();
    }

    protected override void OnDispose() { }
}
