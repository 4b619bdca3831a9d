using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Enums;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Views;

/// <summary>
/// A store package in the shop: its title, description, ribbon, price and buy button. The button asks the store to
/// buy the bundle; it stays disabled until the store can sell the product, and a purchase that fails at once or later
/// is told in the banner with its reason.
/// </summary>
public class IapPackageView : AbstractView
{
    public IapBundleModel? BundleModel { get; set; }
    public IIapService? IapService { get; set; }
    public IapPurchaseModel? IapPurchaseModel { get; set; }
    public PopUpBannerController? Banner { get; set; }

    public Image? ForegroundImage { get; set; }
    public Text? PackageTitle { get; set; }
    public Text? PackageDescriptor { get; set; }
    public Text? RibbonText { get; set; }
    public Engine.SceneObject? Ribbon { get; set; }
    public Text? PriceDisplay { get; set; }
    public Button? PurchaseButton { get; set; }

    /// <summary>The icon the package shows (a sprite name), when it has one.</summary>
    public string? Icon { get; set; }

    protected override void Setup()
    {
        var bundle = BundleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the package has no bundle.");
        var store = IapService ?? throw new InvalidOperationException(SceneObject.Name + ": the package has no store.");
        if (ForegroundImage != null && Icon != null) ForegroundImage.Sprite = Engine.Rendering.SpriteLibrary.Get(Icon);
        IapPurchaseModel?.LocalizedPriceString.Subscribe(price =>
        {
            if (PriceDisplay != null) PriceDisplay.Value = price;
        }).AddTo(Disposer!);
        IapPurchaseModel?.IsPurchasable.Subscribe(_ => UpdateInteractable()).AddTo(Disposer!);
        UpdateInteractable();
        PurchaseButton?.OnClickAsObservable().Subscribe(_ => Purchase()).AddTo(Disposer!);
        // A failed purchase is told; one the player cancelled is not.
        store.OnPurchaseFailed.Where(f => f.Bundle.BundleId == bundle.BundleId && f.Reason != nameof(PurchaseFailureReason.UserCancelled))
            .Subscribe(_ => Banner?.ShowBannerWithText(LocalizationService.GetLocalizedTerm(LocaKeys.PurchaseDidNotComplete))).AddTo(Disposer!);
        RefreshItemDisplays();
    }

    /// <summary>Whether the store can sell this package now: it is ready and has the product.</summary>
    public bool CanPurchase => IapPurchaseModel?.IsPurchasable.CurrentValue == true;

    private void UpdateInteractable()
    {
        if (PurchaseButton != null) PurchaseButton.Interactable = CanPurchase;
    }

    private void Purchase()
    {
        if (!CanPurchase) return;
        try
        {
            IapService!.PurchaseProduct(BundleModel!);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or KeyNotFoundException or NotSupportedException)
        {
            // A purchase the store refuses at once leaves the package as it was; the player is told.
            Banner?.ShowBannerWithText(LocalizationService.GetLocalizedTerm(LocaKeys.PurchaseDidNotComplete));
        }
    }

    protected virtual string GetPackageName() => LocalizationService.IapPackageTitle(BundleModel!.BundleId);

    protected virtual string GetRibbonText() => LocalizationService.IapPackageRibbonText(BundleModel!.BundleId);

    private void RefreshItemDisplays()
    {
        if (BundleModel == null) return;
        if (PackageTitle != null) PackageTitle.Value = GetPackageName();
        if (PackageDescriptor != null) PackageDescriptor.Value = LocalizationService.IapPackageDescription(BundleModel.BundleId);
        var ribbon = GetRibbonText();
        if (RibbonText != null) RibbonText.Value = ribbon;
        Ribbon?.SetActive(ribbon.Length > 0);
    }

    protected override void Localize() => RefreshItemDisplays();

    protected override void OnDispose() { }
}
