using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.SuperGems.Init;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Shop.Offers;
using _Scripts.Entities.Shop.Offers.Schedules;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Shop.SuperGems.Init;
using _Scripts.Entities.Skills;
using _Scripts.Services.Savegame.Wrappers.Districts;
using Engine;
using R3;

namespace _Scripts.Entities.Shop.Panel;

/// <summary>
/// The in-app shop's views: takes the shop panel (with the in-app shop inside it) from its pool, which the load step binds
/// and initializes, and makes the factory of its super-gem items.
/// </summary>
public sealed class IapShopFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    private ViewPool<ShopPanelView>? _panels;

    protected override void SetupViewPools() =>
        _panels = CreateViewPool(p => new Template<ShopPanelView>(ShopPanelTemplates.PanelName, ShopPanelTemplates.BuildPanel).Instantiate(p));

    public ShopPanelView TakePanel()
    {
        Initialize();
        return GetView(_panels ?? throw new InvalidOperationException("The shop panel's pool is not set up."));
    }

    /// <summary>The factory of the super-gem items, in this scene.</summary>
    public SuperGemShopFactory CreateSuperGemShopFactory(SuperGemsShopItemsImporter importer, ITimeService time, SuperGemsCurrencyShopItemsConfig? looks = null) =>
        new(SceneDisposalService, CurrentScene, EventBus, SceneRoot, importer, time, looks);

    /// <summary>Initializes <paramref name="view"/> into the scene's disposer.</summary>
    public T Setup<T>(T view) where T : AbstractView
    {
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>
    /// Registers with the store's bundle provider the processors of the trophies the packages sell (each makes its trophy
    /// owned; none where the scene has no trophies; a trophy the trophy offers sell gets the limited-offer processor,
    /// which also ends the shown offer once that trophy is owned) and of the event skills in the special-offer packages
    /// (each sets its skill to its top level), replacing earlier ones; returns them by item id. A trophy delivered opens the
    /// trophy received panel of the current scene among <paramref name="trophyPanels"/>.
    /// </summary>
    public Dictionary<ItemId, IItemProcessor> CreateCurrencyItemProcessors(BundleProvider provider, PurchaseData data, TrophiesBundle? trophies,
        IReadOnlyDictionary<int, SkillBundle> skills, CompositeDisposable d, TrophiesLimitedOfferScheduleModel? trophyOffers = null,
        AllTrophiesSavegame? offeredTrophies = null, TrophyReceivedPanels? trophyPanels = null)
    {
        var registered = new Dictionary<ItemId, IItemProcessor>();
        void Add(ItemId id, IItemProcessor processor)
        {
            provider.AddItemProcessor(id, processor);
            registered[id] = processor;
        }
        if (trophies != null)
            foreach (var id in data.Currency.GetAllIdentifiers())
                if (data.Currency.GetItemModel(id) is TrophyItemModel trophy)
                    Add(id, (TrophyLimitedOfferItemProcessor.IsSoldByTrophyOffers(trophy.Trophy)
                        ? new TrophyLimitedOfferItemProcessor(trophy, trophies.TrophyOwnershipModels, trophyPanels, trophies.TrophyPurchaseModel, EventBus,
                            trophyOffers?.TrophiesChooser, trophyOffers, offeredTrophies)
                        : new TrophyItemProcessor(trophy, trophies.TrophyOwnershipModels, trophyPanels, trophies.TrophyPurchaseModel, EventBus)).AddTo(d));
        foreach (var bundle in data.Bundles.Bundles.Where(b => b.Category == BundleCategory.SpecialOffers))
            foreach (var item in bundle.Items.OfType<SkillItemModel>())
                Add(item.Id, new SkillItemProcessor(skills[item.SkillId].LevelController));
        return registered;
    }
}
