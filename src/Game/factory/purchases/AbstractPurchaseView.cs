/*
 * Binds a price model to a button and a cost text. Setup subscribes to price and affordability and
 * leaves the click wiring to the subclass, while Localize lets the subclass prepare its renderer
 * and then draws the price. PriceModel must be assigned before Setup runs, whereas the button and
 * the text are optional.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>
/// Shows a price with the renderer of the view, enables the purchase button exactly while the price is affordable
/// and colours the price accordingly.
/// </summary>
public abstract class AbstractPurchaseView : AbstractView
{
    public VariablePriceModel? PriceModel { get; set; }
    public Factory Factory { get; set; }
    public Button? PurchaseButton { get; set; }
    public Text? CostText { get; set; }
    public ICostDisplayRenderer? CostDisplayRenderer { get; protected set; }
    public Color AffordableFontColor { get; set; } = Color.FromBytes(224, 214, 206);
    public Color NotAffordableFontColor { get; set; } = Color.FromBytes(243, 69, 69);

    protected override void Setup()
    {
        var price = PriceModel ?? throw new InvalidOperationException(SceneObject.Name + ": the purchase view has no price model.");
        price.Price.Subscribe(_ => RenderCost()).AddTo(Disposer!);
        price.CanAfford.Subscribe(canAfford =>
        {
            if (PurchaseButton != null) PurchaseButton.Interactable = canAfford;
            if (CostText != null) CostText.Color = canAfford ? AffordableFontColor : NotAffordableFontColor;
        }).AddTo(Disposer!);
        SetupPurchaseButtonAction();
    }

    protected override void Localize()
    {
        // The renderer has to exist before the price is drawn, because RenderCost silently skips
        // drawing without one.
        SetupCostDisplay();
        RenderCost();
    }

    protected override void OnDispose() { }

    protected abstract void SetupPurchaseButtonAction();

    protected abstract void SetupCostDisplay();

    private void RenderCost()
    {
        // A price emission can arrive before Localize has supplied the renderer, so a missing part
        // means no drawing instead of an exception.
        if (CostText != null && PriceModel != null && CostDisplayRenderer != null)
            CostDisplayRenderer.Render(CostText, PriceModel.Price.CurrentValue, Factory);
    }
}
