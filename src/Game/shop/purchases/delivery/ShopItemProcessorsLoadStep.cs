using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Skills;
using R3;

namespace _Scripts.Entities.Shop.Purchases.Delivery;

/// <summary>
/// Frame 26, after the purchase side's processors and before the shop's views: the processors of the trophies the
/// packages sell (each makes its trophy owned) and of the event skills in the special-offer packages (the event
/// starter packages: each sets its skill to its top level). Registering again for another factory replaces them.
/// </summary>
public sealed class ShopItemProcessorsLoadStep(IIapService store, PurchaseData data, IEventBus eventBus, Dictionary<int, SkillBundle> skills) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.IapShop, -5, Register)];

    public IReadOnlyDictionary<ItemId, IItemProcessor> Registered => _registered;

    private readonly Dictionary<ItemId, IItemProcessor> _registered = new();

    private void Register(FactoryLoadingContext c)
    {
        _registered.Clear();
        var provider = store.BundleProvider;
        if (c.Find<TrophiesBundle>() is { } trophies)
            foreach (var id in data.Currency.GetAllIdentifiers())
                if (data.Currency.GetItemModel(id) is TrophyItemModel trophy)
                    Add(provider, id, new TrophyItemProcessor(trophy, trophies.TrophyOwnershipModels, null, trophies.TrophyPurchaseModel, eventBus).AddTo(c.Disposer));
        foreach (var bundle in data.Bundles.Bundles.Where(b => b.Category == BundleCategory.SpecialOffers))
            foreach (var item in bundle.Items.OfType<SkillItemModel>())
                Add(provider, item.Id, new SkillItemProcessor(skills[item.SkillId].LevelController));
    }

    private void Add(BundleProvider provider, ItemId id, IItemProcessor processor)
    {
        provider.AddItemProcessor(id, processor);
        _registered[id] = processor;
    }
}
