using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Map.Factories;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// The island of a regular factory: its building tinted by ownership, a lock while it is not owned, a question mark
/// while the factory before it is not owned either, its name, its buy button (with a shine while it can be afforded),
/// and while highlighted its enter button. A tap on an owned island highlights it with a short flash and a sound; a tap
/// on the building of one that cannot be afforded says why. Buying a factory highlights its island.
/// </summary>
public sealed class MapFactoryView : AbstractMapFactoryView
{
    public Image? LotHighlightSprite { get; set; }
    public Image? FactoryBuildingHighlightSprite { get; set; }
    public Image? LockImage { get; set; }
    public Image? QuestionmarkImage { get; set; }
    public SceneObject? ForeShadowingParent { get; set; }
    public Text? ForeShadowingExplanationText { get; set; }
    public Button? IslandButton { get; set; }
    public Button? BuyButton { get; set; }
    public Image? BuyShine { get; set; }
    public Text? PurchaseButtonText { get; set; }
    public Image? ResourceIcon { get; set; }
    public RectTransform? OutlineTransform { get; set; }
    public Image? PlotGrayOutSprite { get; set; }
    public Text? FactoryNameText { get; set; }
    /// <summary>The plate behind the name, grown with it as the camera zooms out.</summary>
    public Image? NamePlate { get; set; }
    public SceneObject? TextsParent { get; set; }
    public Button? OpenPopUpBannerButton { get; set; }
    public Engine.Transform? TutorialArrowPosition { get; set; }

    /// <summary>What a locked island asks before it can be bought (<see cref="IslandRequirementLabel"/>).</summary>
    public Text? RequirementText { get; set; }

    /// <summary>The plate under <see cref="RequirementText"/>, shown with it.</summary>
    public Image? RequirementPlate { get; set; }

    /// <summary>The factory's price, for the requirement text; without it the text names the workstation only.</summary>
    public _Scripts.Entities.FactoryFloor.Purchases.VariablePriceModel? PriceModel { get; set; }

    public MapConfig? MapConfig { get; set; }
    public HighlightedFactoryIslandModel? HighlightedFactoryIslandModel { get; set; }
    public IOwnershipModel? PreviousFactoryOwnershipModel { get; set; }
    public IOwnershipModel? OwnershipModel { get; set; }
    public ChangeFactoryController? ChangeFactoryController { get; set; }
    public MapFactoryController? MapFactoryController { get; set; }
    public string? ImportResourceSprite { get; set; }
    public System.Numerics.Vector3 OutlinePosition { get; set; }
    public System.Numerics.Vector3 OutlineRotation { get; set; }
    public PopUpBannerController? PopUpBannerController { get; set; }
    public MapDragGuard? DragGuard { get; set; }
    public Color BuildingColor { get; set; } = Color.White;

    public bool PreviousFactoryExists => PreviousFactoryOwnershipModel != null;

    private IOwnershipModel Ownership => OwnershipModel ?? throw new InvalidOperationException(SceneObject.Name + ": the island has no ownership model.");
    private HighlightedFactoryIslandModel Highlight => HighlightedFactoryIslandModel ?? throw new InvalidOperationException(SceneObject.Name + ": the island has no highlight model.");
    private MapConfig Config => MapConfig ?? throw new InvalidOperationException(SceneObject.Name + ": the island has no map config.");

    public override Factory GetFactory() => Change.ForFactory;

    public bool IsSelected => Change.ForFactory == Change.SelectedFactory;

    public bool IsHighlighted => Highlight.SelectedFactory.CurrentValue == Change.ForFactory;

    protected override void Setup()
    {
        base.Setup();
        var settingUp = true;
        // Mended: the island highlights itself when its factory is bought, not at every build (else the last island
        // built would be highlighted and offer to enter a factory that is not owned).
        Ownership.IsPurchased.Subscribe(owned =>
        {
            UpdateDisplays();
            if (IslandButton != null) IslandButton.Interactable = owned;
            if (!settingUp && owned) MapFactoryController?.UpdateSelectedFactory();
        }).AddTo(Disposer!);
        if (PreviousFactoryOwnershipModel != null)
        {
            PreviousFactoryOwnershipModel.IsPurchased.Skip(1).Subscribe(_ => UpdateDisplays()).AddTo(Disposer!);
            Change.CanAfford.Skip(1).Subscribe(_ => UpdateDisplays()).AddTo(Disposer!);
        }
        Change.CanBuy.Skip(1).Subscribe(_ => UpdateDisplays()).AddTo(Disposer!);
        IslandButton?.OnClickAsObservable().Where(_ => !IsScrolling).Subscribe(_ => MapFactoryController?.UpdateSelectedFactory()).AddTo(Disposer!);
        Highlight.SelectedFactory.Skip(1).Where(f => f == Change.ForFactory).Subscribe(_ =>
        {
            StartHighlight(FactoryBuildingHighlightSprite);
            StartHighlight(LotHighlightSprite);
            EventBus?.Publish(new PlayAudioEvent(AudioName.UIInteract, false, AudioChannel.SoundEffects));
        }).AddTo(Disposer!);
        Highlight.SelectedFactory.Subscribe(_ => UpdateHighlight()).AddTo(Disposer!);
        OpenPopUpBannerButton?.OnClickAsObservable().Where(_ => !IsScrolling).Subscribe(_ => ShowPopUpBannerText()).AddTo(Disposer!);
        if (ResourceIcon != null && ImportResourceSprite != null) ResourceIcon.Sprite = Engine.Rendering.SpriteLibrary.Get(ImportResourceSprite);
        foreach (var placed in new[] { OutlineTransform?.Transform, PlotGrayOutSprite?.Transform, LotHighlightSprite?.Transform })
        {
            if (placed == null) continue;
            if (placed.SceneObject.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = new System.Numerics.Vector2(OutlinePosition.X, OutlinePosition.Y);
            else placed.LocalPosition = OutlinePosition;
            placed.LocalEulerAngles = OutlineRotation;
        }
        // The event-factory teaser stands on the second island once the tutorial that announces event factories exists.
        ForeShadowingParent?.SetActive(false);
        settingUp = false;
        UpdateDisplays();
    }

    private bool IsScrolling => DragGuard?.IgnoresTaps == true;

    public void UpdateDisplays()
    {
        if (ChangeFactoryModel == null || OwnershipModel == null) return;
        var owned = Ownership.IsPurchased.CurrentValue;
        var canBuy = Change.CanBuy.CurrentValue;
        var canAfford = Change.CanAfford.CurrentValue;
        var comingSoon = Change.IsComingSoon;
        var previousOwned = PreviousFactoryOwnershipModel?.IsPurchased.CurrentValue ?? true;
        LockImage?.SceneObject.SetActive(previousOwned && !owned);
        QuestionmarkImage?.SceneObject.SetActive(!previousOwned);
        // Mended: an owned island needs no lock banner, and its banner button would take the taps that highlight it.
        OpenPopUpBannerButton?.SceneObject.SetActive(previousOwned && !canAfford && !owned);
        if (FactorySprite != null) FactorySprite.Color = BuildingColor * Config.GetSpriteColor(owned);
        // An owned factory's condition still holds; it is not offered again.
        BuyButton?.SceneObject.SetActive(previousOwned && canBuy && !comingSoon && !owned);
        // Until then the island says which workstation unlocks it and what it will cost.
        var asks = previousOwned && !canBuy && !comingSoon && !owned;
        RequirementText?.SceneObject.SetActive(asks);
        RequirementPlate?.SceneObject.SetActive(asks);
        PlotGrayOutSprite?.SceneObject.SetActive(!owned);
        BuyShine?.SceneObject.SetActive(canAfford && !owned);
        UpdateOutline();
        OnIdleCashChanged();
        UpdateHighlight();
    }

    /// <summary>The highlighted island offers to enter its factory (only an owned one) and hides its labels meanwhile.</summary>
    private void UpdateHighlight()
    {
        if (ChangeFactoryModel == null || OwnershipModel == null) return;
        var highlighted = IsHighlighted;
        EnterButton?.SceneObject.SetActive(highlighted && Ownership.IsPurchased.CurrentValue);
        TextsParent?.SetActive(!highlighted || !Ownership.IsPurchased.CurrentValue);
    }

    public void ShowPopUpBannerText()
    {
        if (Ownership.IsPurchased.CurrentValue) return;
        if (PreviousFactoryOwnershipModel is { } previous && !previous.IsPurchased.CurrentValue) return;
        var text = Change.CanBuy.CurrentValue
            ? LocalizationService.NotEnough(LocalizationService.DistrictCash(Change.RequiredFactory.ToDistrict()))
            // Mended: says which workstation unlocks this factory (the event factories' wording named the wrong reward).
            : LocalizationService.BuyWorkstationNumberInFactory(Change.RequiredSlots, LocalizationService.Factory(Change.RequiredFactory));
        PopUpBannerController?.ShowBannerWithText(text);
    }

    protected override bool ShouldShowIdleCash() =>
        OwnershipModel != null && Ownership.IsPurchased.CurrentValue && HasIdleCashToCollect && !IsSelected;

    protected override void OnEnterFactoryButtonClicked()
    {
        if (IsScrolling) return;
        MapFactoryController?.OnEnterButtonClicked();
        ChangeFactoryController?.LoadFactory(Scenes.MapScene);
    }

    private void StartHighlight(Image? sprite)
    {
        if (sprite == null) return;
        var config = Config;
        sprite.Color = sprite.Color.WithAlpha(0);
        var sequence = Tweens.Sequence()
            .AppendCallback(() => sprite.SceneObject.SetActive(true))
            .Append(sprite.TweenFade(config.FlashMaxOpacity, config.FlashTimeIn).SetEase(config.FlashEaseIn))
            .Append(sprite.TweenFade(0, config.FlashTimeOut).SetEase(config.FlashEaseOut))
            .AppendCallback(() => sprite.SceneObject.SetActive(false));
        Disposable.Create(() => { if (!sequence.IsComplete) sequence.Complete(); }).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        base.Localize();
        if (ChangeFactoryModel == null) return;
        if (PurchaseButtonText != null) PurchaseButtonText.Value = LocalizationService.Buy();
        if (FactoryNameText != null) FactoryNameText.Value = LocalizationService.Factory(Change.ForFactory);
        if (ForeShadowingExplanationText != null)
            ForeShadowingExplanationText.Value = LocalizationService.UnlockWorkstationXInFactory(Change.RequiredSlots, Change.RequiredFactory);
        if (RequirementText != null) RequirementText.Value = RequirementLine();
    }

    /// <summary>Writes the requirement text again (once the price is known).</summary>
    public void RefreshTexts()
    {
        if (RequirementText != null && ChangeFactoryModel != null) RequirementText.Value = RequirementLine();
    }

    /// <summary>"Workstation 15" (of the factory before, which a tap on the building names) and, below, the factory's price.</summary>
    public string RequirementLine()
    {
        var line = LocalizationService.GetFormattedLocalizationTerm(_Scripts.Services.Localization.LocaKeys.WorkstationX, Change.RequiredSlots);
        return PriceModel == null ? line : line + "\n" + LocalizationService.CashAmount(Change.RequiredFactory, PriceModel.Price.CurrentValue, false);
    }
}
