/*
 * Binds one item card to its model and controller. Setup needs Model and Setting in place and
 * throws without them; the other references are optional and are skipped when null. Super-cash
 * changes flow into the model's CanAfford, which decides what a tap does, while gain changes flow
 * out of the model into the cash text. Localize writes the price and the span, which do not change
 * after construction, and rewrites the gain in the current language.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Map.IdleCash;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Ui.InstantCash;

/// <summary>
/// An instant-cash item in the shop: the item's picture, its span, the cash it pays now and its super-cash price. A
/// tap on the price buys it when the player can pay, else opens the need-more-super-cash panel.
/// </summary>
public sealed class InstantCashShopItemView : AbstractView
{
    public Image? IconImage { get; set; }
    public Image? SmallIconImage { get; set; }
    public Text? CashGainText { get; set; }
    public Text? SupercashCost { get; set; }
    public Text? IconDurationText { get; set; }
    public Engine.SceneObject? ShowWhenActiveParent { get; set; }
    public Engine.SceneObject? CashAmountParent { get; set; }
    public Button? BuyButton { get; set; }

    public ICurrencyModel? SuperCashModel { get; set; }
    public IBoostedIdleModel? IdleCash { get; set; }
    public ReadOnlyReactiveProperty<double>? IdleCashPerSecond { get; set; }
    public ShopConfig.InstantCashSetting? Setting { get; set; }
    public ReturnablePanelController? NeedMoreSuperCash { get; set; }
    public IVisibleController? ReturnTo { get; set; }
    public InstantCashShopItemController? Controller { get; set; }
    public InstantCashShopItemModel? Model { get; set; }
    public ConsumableBoostConfig? InstantCashItemConfig { get; set; }
    public District CurrentDistrict { get; set; }

    protected override void Setup()
    {
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the instant-cash item has no model.");
        var setting = Setting ?? throw new InvalidOperationException(SceneObject.Name + ": the instant-cash item has no setting.");
        if (InstantCashItemConfig != null)
        {
            var sprite = SpriteLibrary.Get(InstantCashItemConfig.GetItemImage(CurrentDistrict));
            if (IconImage != null) IconImage.Sprite = sprite;
            if (SmallIconImage != null) SmallIconImage.Sprite = sprite;
        }
        // Only one of the two pictures is active at a time: the 30-minute item uses the small one,
        // every other type the large one. Both got the same sprite above.
        var small = setting.InstantCashItemType == InstantCashItemType.IC_30m;
        SmallIconImage?.SceneObject.SetActive(small);
        IconImage?.SceneObject.SetActive(!small);
        // Affordability is read at the moment of the tap, so the handler can be attached before
        // the super-cash subscription below. Without a SuperCashModel it stays false and each tap
        // opens the need-more panel.
        BuyButton?.OnClickAsObservable().Subscribe(_ =>
        {
            if (model.CanAfford.CurrentValue) Controller?.Purchase();
            else NeedMoreSuperCash?.Open(ReturnTo);
        }).AddTo(Disposer!);
        // A reactive property emits its current value on subscribing, so both objects get their
        // state during Setup. In the built card the amount lies inside the active parent, so it
        // shows only with the setting enabled and an income above 0.
        IdleCashPerSecond?.Subscribe(perSecond =>
        {
            ShowWhenActiveParent?.SetActive(setting.Enabled);
            CashAmountParent?.SetActive(perSecond > 0);
        }).AddTo(Disposer!);
        SuperCashModel?.Amount.Subscribe(model.UpdateCanAfford).AddTo(Disposer!);
        model.CashGain.Subscribe(_ => WriteGain()).AddTo(Disposer!);
        Localize();
    }

    private void WriteGain()
    {
        // The model's value is formatted as it stands; computing it is the controller's work, so a
        // gain that was never set is written as 0.
        if (CashGainText != null && Model != null) CashGainText.Value = LocalizationService.CashAmount(CurrentDistrict, Model.CashGain.CurrentValue, false);
    }

    protected override void Localize()
    {
        if (Model == null) return;
        // Rounding affects the label only; paying and the affordability check use the exact
        // ConfirmCost. Math.Round takes halves to the even number, so 2.5 is written as 2 and 3.5
        // as 4.
        if (SupercashCost != null) SupercashCost.Value = LocalizationService.SupercashAmount(Math.Round(Model.ConfirmCost));
        if (IconDurationText != null) IconDurationText.Value = LocalizationService.Time(Model.InstantTimeSeconds, 2);
        WriteGain();
    }

    protected override void OnDispose() { }
}
