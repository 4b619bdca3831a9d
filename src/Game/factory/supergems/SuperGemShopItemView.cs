using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.SuperGems;

/// <summary>
/// A super-gem package in the shop: its amount and ribbon; after each confirmed purchase the gems fly from the
/// package to the super-gem display through its buffer. Stands in for the store's package template.
/// </summary>
public sealed class SuperGemShopItemView : AbstractView
{
    public SuperGemPurchaseModel? PurchaseModel { get; set; }
    public IConfirmedPurchaseController? ConfirmedPurchaseController { get; set; }
    public CurrencyBufferController? CurrencyBufferController { get; set; }
    public RectTransform? ParticleTarget { get; set; }
    public Text? AmountText { get; set; }
    public Text? RibbonText { get; set; }
    /// <summary>The deal ribbon's plate, shown while it has a text: on a package sold as a deal, and on any package while it is free.</summary>
    public Engine.SceneObject? RibbonObject { get; set; }
    /// <summary>Whether the package is sold as a deal (its look's setting): only then does its "% free" show.</summary>
    public bool HasDealRibbon { get; set; } = true;
    public BundlePurchaseButtonView? PurchaseButtonView { get; set; }

    protected override void Setup()
    {
        var model = PurchaseModel ?? throw new InvalidOperationException(SceneObject.Name + ": the package has no purchase model.");
        model.Amount.Subscribe(_ => Localize()).AddTo(Disposer!);
        model.Cost.Subscribe(_ => Localize()).AddTo(Disposer!);
        ConfirmedPurchaseController?.OnPurchaseConfirmed.Subscribe(_ => LaunchGems()).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (PurchaseModel == null) return;
        if (AmountText != null) AmountText.Value = LocalizationService.NumberSuperGems(PurchaseModel.Amount.CurrentValue);
        if (RibbonText != null)
        {
            RibbonText.Value = PurchaseModel.RibbonText;
            var shown = RibbonText.Value.Length > 0 && (HasDealRibbon || PurchaseModel.ConfirmCost <= 0);
            (RibbonObject ?? RibbonText.SceneObject).SetActive(shown);
        }
    }

    protected override void OnDispose() { }

    private void LaunchGems()
    {
        if (CurrencyBufferController == null || ParticleTarget == null || PurchaseModel == null) return;
        var r = GetComponent<RectTransform>()?.ScreenRect ?? default;
        CurrencyBufferController.UpdateBufferAndParticles(PurchaseModel.Amount.CurrentValue, new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2), ParticleTarget);
    }
}
