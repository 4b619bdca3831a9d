/*
 * Turns the selected bundle id into one row's texts and icon. Show looks the bundle up, sorts its
 * entries, takes the one at Index and stores the item with its free flag; Localize renders from
 * those stored fields, so it can run again without a new selection. Each row sorts for itself, so
 * rows complement each other only when they share the same bundle lookup and have different Index
 * values. OfferSelectionModel must be assigned before Setup, which subscribes to it once.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.FactoryFloor.Purchases.Items;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Services.Localization.Service;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.FullScreen;

/// <summary>
/// One of the full-screen offer's six reward rows: on each new selection it shows the bundle's item at its position
/// (the items ordered lead boost first, then the other boosts, then currencies and instant cash, then the rest), or
/// hides when the bundle has fewer items.
/// </summary>
public sealed class FullScreenOfferPanelItemView : AbstractView
{
    public OfferSelectionModel? OfferSelectionModel { get; set; }
    public Func<BundleId, BundleModel?>? BundleModels { get; set; }
    public Factory CurrentFactory { get; set; }
    public ConsumableBoostConfig? BoostConfig { get; set; }
    public IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostModel>? ConsumableBoostModels { get; set; }
    public int Index { get; set; }

    public Text? ItemInfoText { get; set; }
    public Text? ItemAmountText { get; set; }
    public Text? ItemPowerText { get; set; }
    public Image? ItemIcon { get; set; }

    private BundleModel? _bundleModel;
    private AbstractItemModel? _itemModel;
    private bool _isFree;

    public AbstractItemModel? Item => _itemModel;

    protected override void Setup()
    {
        SceneObject.SetActive(false);
        // Skip(1) drops the first value delivered, so the row stays hidden until a later one
        // arrives.
        OfferSelectionModel?.SelectedBundleId.Skip(1).Subscribe(Show).AddTo(Disposer!);
    }

    private void Show(BundleId id)
    {
        _bundleModel = BundleModels?.Invoke(id);
        // Index counts from zero: with three entries, index 2 gets the last and index 3 gets null,
        // which hides the row. An unknown bundle hides it too.
        var entry = _bundleModel == null ? null : SortedEntries(_bundleModel).ElementAtOrDefault(Index);
        _itemModel = entry?.Item;
        _isFree = entry?.IsFree ?? false;
        SceneObject.SetActive(_itemModel != null);
        Localize();
    }

    /// <summary>The bundle's entries by descending sort key; equal keys keep the bundle's order.</summary>
    public static IReadOnlyList<BundleItem> SortedEntries(BundleModel bundle)
    {
        // The lead is the boost with the largest amount; for amounts 2, 5, 5 the stable sort picks
        // the first 5. Without boosts it is null and matches no item.
        var lead = LeadBoostType(bundle);
        return bundle.Entries.Select((e, i) => (e, i)).OrderByDescending(x => SortKey(x.e.Item, lead)).ThenBy(x => x.i).Select(x => x.e).ToList();
    }

    /// <summary>
    /// Higher keys come first: 1000 for the lead, the enum's number for other boosts, 0 for
    /// currency and instant cash, -1 for the rest. The lead stays in front only while those enum
    /// numbers are below 1000. An unlisted item type throws, so a new one needs a key here.
    /// </summary>
    public static int SortKey(AbstractItemModel item, ConsumableBoostType? lead) => item.ItemType switch
    {
        IapItemType.PermanentBooster or IapItemType.Trophy or IapItemType.RecipeUpgrade or IapItemType.Skill or IapItemType.IdleTimeManager or IapItemType.NoAdOffer => -1,
        IapItemType.Currency or IapItemType.InstantCashItem => 0,
        IapItemType.Boost when item is ConsumableBoostItemModel b => b.ConsumableBoostType == lead ? 1000 : (int)b.ConsumableBoostType,
        _ => throw new ArgumentOutOfRangeException(nameof(item), item.ItemType, "No sort key for this item type."),
    };

    /// <summary>The boost a bundle leads with: the one it gives most of.</summary>
    public static ConsumableBoostType? LeadBoostType(BundleModel bundle) =>
        bundle.Items.OfType<ConsumableBoostItemModel>().OrderByDescending(b => b.Amount).Select(b => (ConsumableBoostType?)b.ConsumableBoostType).FirstOrDefault();

    protected override void Localize()
    {
        // Nothing is written before the first selection or for a hidden row, whose old texts
        // simply remain.
        if (_itemModel == null || _bundleModel == null) return;
        // Amount and power start empty so that a row changing from a boost to a currency loses the
        // boost's figures.
        string info, amount = "", power = "", icon;
        switch (_itemModel)
        {
            case InstantCashBundleItemModel i:
                info = LocalizationService.TimeInstantCashItem(i.TimeAmountSeconds);
                icon = BoostConfig?.GetItemImage(CurrentFactory.ToDistrict()) ?? "Cash_F1";
                break;
            case CurrencyItemModel c:
                info = LocalizationService.NumberCurrency(c.Amount, c.CurrencyType, CurrentFactory, _isFree, true);
                icon = c.CurrencyType switch
                {
                    RewardType.SuperCash => "SuperCash", RewardType.SkillPoints => "SkillPoint", RewardType.SuperGem => "SuperGem",
                    RewardType.EventTickets => "EventTickets", _ => "Cash_F1",
                };
                break;
            case ConsumableBoostItemModel b:
                info = LocalizationService.BoostOfferItemInfo(b.Id);
                amount = LocalizationService.TimesAmount(b.Amount);
                // The factor is read once per call, so a later change shows only at the next
                // Localize. A missing model leaves the power text empty; halves round to the even
                // number, 2.5 to 2 and 3.5 to 4.
                var factor = ConsumableBoostModels?.GetValueOrDefault(b.ConsumableBoostType)?.BoostFactor.CurrentValue;
                power = factor is { } f ? LocalizationService.AmountTimes((int)Math.Round(f, MidpointRounding.ToEven)) : "";
                icon = BoostConfig?.GetBoostIcon(b.ConsumableBoostType) ?? "boost";
                break;
            default:
                // The text here comes from the bundle's id, not the item, so two such items in one
                // bundle read alike.
                info = LocalizationService.IapPackageDescription(_bundleModel.BundleId);
                icon = _itemModel.ItemType switch { IapItemType.IdleTimeManager => "WorkerGold", IapItemType.NoAdOffer => "watchad", _ => "Clock" };
                break;
        }
        if (ItemInfoText != null) ItemInfoText.Value = info;
        if (ItemAmountText != null) ItemAmountText.Value = amount;
        if (ItemPowerText != null) ItemPowerText.Value = power;
        if (ItemIcon != null) ItemIcon.Sprite = SpriteLibrary.Get(icon);
    }

    protected override void OnDispose() { }
}
