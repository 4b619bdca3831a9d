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
    /// <summary>The deal ribbon's plate: shown only on a package sold as a deal, whatever its text.</summary>
    public Engine.SceneObject? RibbonObject { get; set; }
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
            // Without a plate of its own the ribbon shows wherever the package gives gems free.
            if (RibbonObject == null) RibbonText.SceneObject.SetActive(RibbonText.Value.Length > 0);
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
