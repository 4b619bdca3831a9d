/*
 * Runs one shop card whose two buttons each drive their own purchase controller and model. Setup
 * wires the clicks and completed purchases, paints the card in the factory's colours and then
 * follows the factory's ownership. SetUnlocked switches between the two containers and keeps the
 * cash, price and affordability subscriptions alive only while the card is unlocked. The config,
 * currency model, purchase pairs and controls must be assigned before Setup. Finished purchases
 * reach the outside through SkillPointsBought.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Tree.Shop;

/// <summary>
/// A district's card in the skill point shop: it sells 1 and 10 skill points for the district's cash and stays locked
/// (no cash, no prices) until the district's first factory is owned, then refreshes at once. A price shows white while
/// affordable and red otherwise; tapping a greyed-out button says that more cash is needed and buys nothing.
/// </summary>
public sealed class BuySkillPointView : AbstractView
{
    public static readonly Color EnoughCashColor = new(1, 1, 1, 1);
    public static readonly Color NotEnoughCashColor = Color.FromBytes(243, 69, 69, 255);

    /// <summary>
    /// Holds the cash, price and affordability subscriptions of the unlocked state; replacing or
    /// clearing it disposes them together.
    /// </summary>
    private readonly SerialDisposable _unlocked = new();

    public IEventBus? EventBus { get; set; }
    public BuySkillPointViewConfig Config { get; set; } = null!;
    public CashSkillPointPurchaseController SkillPointPurchaseController { get; set; } = null!;
    public CashSkillPointPurchaseModel SkillPointPurchaseModel { get; set; } = null!;
    public CashSkillPointPurchaseController TenSkillPointsPurchaseController { get; set; } = null!;
    public CashSkillPointPurchaseModel TenSkillPointsPurchaseModel { get; set; } = null!;
    public PopUpBannerController? PopUpBannerController { get; set; }
    public IOwnershipModel? FactoryOwnershipModel { get; set; }
    public ICurrencyModel CurrencyModel { get; set; } = null!;
    public VisualsForAllFactoriesConfig? VisualsForAllFactoriesConfig { get; set; }

    public SceneObject UnlockedContainer { get; set; } = null!;
    public SceneObject LockedContainer { get; set; } = null!;
    public Text CashLabel { get; set; } = null!;
    public Text CashAmount { get; set; } = null!;
    public Text Price { get; set; } = null!;
    public Text TenPrice { get; set; } = null!;
    public Text DistrictName { get; set; } = null!;
    public Text LockedText { get; set; } = null!;
    public Text ButtonText { get; set; } = null!;
    public Text TenButtonText { get; set; } = null!;
    public Image? CashIcon { get; set; }
    public Image? LockedCashIcon { get; set; }
    public Image? Frame { get; set; }
    public Image? LockedFrame { get; set; }
    public Button Button { get; set; } = null!;
    public Button TenButton { get; set; } = null!;
    public Engine.Transform? TutorialArrowParent { get; set; }

    public SkillPointShopCurrencyType CurrencyType => Config.CurrencyType;
    public Factory Factory => Config.Factory;
    /// <summary>
    /// A card without an ownership model counts as unlocked, matching the fallback at the end of
    /// Setup.
    /// </summary>
    public bool IsUnlocked => FactoryOwnershipModel?.IsPurchased.CurrentValue ?? true;

    /// <summary>The points of each completed purchase of this card.</summary>
    public Observable<int> SkillPointsBought => _bought;
    /// <summary>
    /// Emits the size of the pack bought, not the number of purchases: a purchase on the second
    /// button reports that model's amount.
    /// </summary>
    private readonly Subject<int> _bought = new();

    protected override void Setup()
    {
        _unlocked.AddTo(Disposer!);
        _bought.AddTo(Disposer!);
        Button.OnClickAsObservable().Subscribe(_ => SkillPointPurchaseController.Purchase()).AddTo(Disposer!);
        TenButton.OnClickAsObservable().Subscribe(_ => TenSkillPointsPurchaseController.Purchase()).AddTo(Disposer!);
        // A button that cannot be afforded is not interactable, so its taps arrive through this
        // separate stream and never reach Purchase.
        Button.NotInteractableClick.Merge(TenButton.NotInteractableClick)
            .Subscribe(_ => PopUpBannerController?.ShowBannerWithText(LocalizationService.NeedMoreCash())).AddTo(Disposer!);
        // Waits for the controller's completion signal instead of the click, so a purchase that
        // does not complete gives neither points nor sound. The amount is read when the signal
        // arrives.
        SkillPointPurchaseController.OnPurchaseComplete.Subscribe(_ => OnSkillPointsBought(SkillPointPurchaseModel.Amount.CurrentValue)).AddTo(Disposer!);
        TenSkillPointsPurchaseController.OnPurchaseComplete.Subscribe(_ => OnSkillPointsBought(TenSkillPointsPurchaseModel.Amount.CurrentValue)).AddTo(Disposer!);
        if (VisualsForAllFactoriesConfig is { } visuals)
        {
            // One icon serves both the locked and the unlocked picture; each target is optional
            // and is skipped when the card lacks it.
            var icon = Engine.Rendering.SpriteLibrary.Get(visuals.GetFactoryCashIcon(Factory));
            if (CashIcon != null) CashIcon.Sprite = icon;
            if (LockedCashIcon != null) LockedCashIcon.Sprite = icon;
            var colour = visuals.GetCashTextColor(Factory);
            if (Frame != null) Frame.Color = colour;
            if (LockedFrame != null) LockedFrame.Color = colour;
        }
        // Subscribing delivers the present ownership at once, so the card takes its right state
        // during Setup and follows later changes.
        if (FactoryOwnershipModel != null) FactoryOwnershipModel.IsPurchased.Subscribe(SetUnlocked).AddTo(Disposer!);
        else SetUnlocked(true);
    }

    private void SetUnlocked(bool unlocked)
    {
        UnlockedContainer.SetActive(unlocked);
        LockedContainer.SetActive(!unlocked);
        if (!unlocked)
        {
            // Dropped before the zero is written, so a later change of the balance cannot
            // overwrite it while the card is locked.
            _unlocked.Disposable = null;
            CashAmount.Value = "0";
            return;
        }
        // Each subscription below delivers its current value immediately, which fills in the cash,
        // prices and colours at the moment of unlocking. Collecting them in one composite lets the
        // next SetUnlocked end them all.
        var d = new CompositeDisposable();
        CurrencyModel.Amount.Subscribe(a => CashAmount.Value = LocalizationService.Amount(a, false)).AddTo(d);
        SkillPointPurchaseModel.Cost.Subscribe(c => Price.Value = LocalizationService.CashAmount(Factory, c, false)).AddTo(d);
        TenSkillPointsPurchaseModel.Cost.Subscribe(c => TenPrice.Value = LocalizationService.CashAmount(Factory, c, false)).AddTo(d);
        // Each pack is judged on its own: with cash for the small pack but not the large one, the
        // first button works in white while the second is greyed out with a red price.
        SkillPointPurchaseModel.CanAfford.Subscribe(a => Afford(Button, Price, a)).AddTo(d);
        TenSkillPointsPurchaseModel.CanAfford.Subscribe(a => Afford(TenButton, TenPrice, a)).AddTo(d);
        _unlocked.Disposable = d;
    }

    private static void Afford(Button button, Text price, bool canAfford)
    {
        // Turning interaction off also redirects taps to the banner set up above, so this flag
        // decides between buying and the message.
        button.Interactable = canAfford;
        price.Color = canAfford ? EnoughCashColor : NotEnoughCashColor;
    }

    private void OnSkillPointsBought(int amount)
    {
        // Listeners hear of the points before the sound is requested; without an event bus only
        // the sound is left out.
        _bought.OnNext(amount);
        EventBus?.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects));
    }

    protected override void Localize()
    {
        // Derived from the paying factory, so the labels name the district whose cash the card
        // takes.
        var district = Factory.ToDistrict();
        CashLabel.Value = LocalizationService.DistrictCashLabel(district);
        LockedText.Value = LocalizationService.UnlockDistrict(district);
        // The pack sizes are read when the texts are localized and are not observed, so a later
        // change of an amount shows only after the next localization.
        ButtonText.Value = LocalizationService.BuyAmount(SkillPointPurchaseModel.Amount.CurrentValue);
        TenButtonText.Value = LocalizationService.BuyAmount(TenSkillPointsPurchaseModel.Amount.CurrentValue);
        DistrictName.Value = LocalizationService.DistrictName(district);
    }

    protected override void OnDispose() { }
}
