using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.FactoryFloor.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Shop.Offers.Panels;

/// <summary>
/// One line of an offer's item list: the item's picture and what it gives (an amount of a currency, boosts, instant
/// cash time, an event skill), the text written again on every language change. Items an offer does not list (trophies,
/// which the offer's picture shows) get no line.
/// </summary>
public sealed class IapItemView : AbstractView
{
    public AbstractItemModel? Item { get; set; }
    public bool IsFree { get; set; }
    public Factory Factory { get; set; }
    public ConsumableBoostConfig? BoostConfig { get; set; }

    public Image? ItemImage { get; set; }
    public Text? DisplayText { get; set; }

    /// <summary>Whether an offer's item list has a line for <paramref name="item"/>.</summary>
    public static bool IsListed(AbstractItemModel item) => item is CurrencyItemModel or ConsumableBoostItemModel or InstantCashBundleItemModel or SkillItemModel;

    protected override void Setup()
    {
        var item = Item ?? throw new InvalidOperationException(SceneObject.Name + ": the item line has no item.");
        if (ItemImage != null) ItemImage.Sprite = SpriteLibrary.Get(IconOf(item));
    }

    protected override void Localize()
    {
        if (DisplayText != null && Item != null) DisplayText.Value = LineText(Item, IsFree, Factory);
    }

    protected override void OnDispose() { }

    private string IconOf(AbstractItemModel item) => item switch
    {
        CurrencyItemModel c => CurrencyIcon(c.CurrencyType),
        ConsumableBoostItemModel b => BoostConfig?.GetBoostIcon(b.ConsumableBoostType) ?? "boost",
        InstantCashBundleItemModel => CashIcon,
        SkillItemModel => "skillpoint",
        _ => throw NotListed(item),
    };

    /// <summary>
    /// What an item line reads: a currency's amount (a free one as an added item); a boost's name, factor and
    /// duration with its amount; the instant cash's time (a free one as an added item); an event skill's label.
    /// </summary>
    public static string LineText(AbstractItemModel item, bool isFree, Factory factory) => item switch
    {
        CurrencyItemModel c => LocalizationService.NumberCurrency(c.Amount, c.CurrencyType, factory, isFree, true),
        ConsumableBoostItemModel b => LocalizationService.BoostOfferRewardItemWithAmount(b.Id, b.Amount),
        InstantCashBundleItemModel i => isFree ? LocalizationService.PlusFreeInstantCashItem(i.TimeAmountSeconds) : LocalizationService.TimeInstantCashItem(i.TimeAmountSeconds),
        SkillItemModel => LocalizationService.GetLocalizedTerm(LocaKeys.SkillBoostLabel),
        _ => throw NotListed(item),
    };

    private string CashIcon => BoostConfig?.GetItemImage(Factory.ToDistrict()) ?? "Cash_F1";

    private string CurrencyIcon(RewardType type) => type switch
    {
        RewardType.SuperCash => "SuperCash",
        RewardType.SkillPoints => "SkillPoint",
        RewardType.SuperGem => "SuperGem",
        RewardType.EventTickets => "EventTickets",
        RewardType.Cash => CashIcon,
        _ => "check",
    };

    private static InvalidOperationException NotListed(AbstractItemModel item) => new("Unknown IapItemType:" + item.ItemType);
}
