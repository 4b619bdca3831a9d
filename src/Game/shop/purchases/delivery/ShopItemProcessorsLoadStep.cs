using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Shop.Offers.Schedules;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Skills;

namespace _Scripts.Entities.Shop.Purchases.Delivery;

/// <summary>
/// Frame 26, after the purchase side's processors and before the shop's views: the processors of the trophies the
/// packages sell (each makes its regular trophy owned and shows it on the trophy received panel of the scene the
/// player is in) and of the event skills in the special-offer packages (the event
/// starter packages: each sets its skill to its top level). It runs right after the limited offers' schedules, so
/// the trophies the trophy offers sell get the processor that ends the shown offer once its trophy is owned.
/// Registering again for another factory replaces them.
/// </summary>
public sealed class ShopItemProcessorsLoadStep(IIapService store, PurchaseData data, IapShopFactory shop, Dictionary<int, SkillBundle> skills,
    TrophyReceivedPanels? trophyPanels = null) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.IapShop, -4, Register)];

    public IReadOnlyDictionary<ItemId, IItemProcessor> Registered => _registered;

    private readonly Dictionary<ItemId, IItemProcessor> _registered = new();

    private void Register(FactoryLoadingContext c)
    {
        _registered.Clear();
        // The trophies sold are regular ones, also while an event factory is open; a composition without trophies sells none.
        foreach (var (id, processor) in shop.CreateCurrencyItemProcessors(store.BundleProvider, data, c.Find<RegularTrophySet>()?.Bundle, skills, c.Disposer,
                     c.Find<TrophiesLimitedOfferScheduleModel>(), c.PayloadSavegame.RegularTrophiesSavegame.AllTrophiesSavegame, trophyPanels))
            _registered[id] = processor;
    }
}
