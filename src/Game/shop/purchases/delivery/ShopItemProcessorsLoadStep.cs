using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Shop.Offers.Schedules;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Ui.Trophies;

namespace _Scripts.Entities.Shop.Purchases.Delivery;

/// <summary>
/// Frame 26, after the purchase side's processors and before the shop's views: the processors of the trophies the
/// packages sell (each makes its trophy owned) and of the event skills in the special-offer packages (the event
/// starter packages: each sets its skill to its top level). It runs right after the limited offers' schedules, so
/// the trophies the trophy offers sell get the processor that ends the shown offer once its trophy is owned.
/// Registering again for another factory replaces them.
/// </summary>
public sealed class ShopItemProcessorsLoadStep(IIapService store, PurchaseData data, IapShopFactory shop, Dictionary<int, SkillBundle> skills) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.IapShop, -4, Register)];

    public IReadOnlyDictionary<ItemId, IItemProcessor> Registered => _registered;

    private readonly Dictionary<ItemId, IItemProcessor> _registered = new();

    private void Register(FactoryLoadingContext c)
    {
        _registered.Clear();
        foreach (var (id, processor) in shop.CreateCurrencyItemProcessors(store.BundleProvider, data, c.Find<TrophiesBundle>(), skills, c.Disposer,
                     c.Find<TrophiesLimitedOfferScheduleModel>(), c.PayloadSavegame.RegularTrophiesSavegame.AllTrophiesSavegame,
                     // A composition without the prestige panels shows no trophy received panel.
                     c.Find<TrophySuccessfulPanel>()?.Controller))
            _registered[id] = processor;
    }
}
