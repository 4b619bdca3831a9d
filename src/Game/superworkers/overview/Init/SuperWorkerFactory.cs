/*
 * Assembles the super-worker screen from templates, models and views. CreateSuperWorkerScreenPanel
 * makes the cards first; its map from worker model to card object then goes to
 * CreateSuperWorkerCategoriesViews, which moves those cards into categories, stacks the categories
 * and reports their places to the panel from CreateSuperWorkerPanelView. The views created here
 * get their models and config assigned before Initialize, and that order must be kept. Most
 * lifetimes hang on the scene's disposer, but the currency counters take theirs from the caller,
 * and a single card can too.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.SuperWorkers.Cards;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Tutorials;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Ui.WorkerVisuals;
using _Scripts.Entities.Workers.Roster;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.Overview.Init;

/// <summary>
/// Builds the super-worker screen of a scene: a card per super worker, the categories they fall into (legendary with
/// its coming-soon places, epic by rank, then each regular district with its rares before its commons), the screen
/// panel, the roster's upgrade badge and the buttons that open the screen.
/// </summary>
public sealed class SuperWorkerFactory : AbstractFactory
{
    public const int LegendaryComingSoonCardCount = 2;
    /// <summary>
    /// Lies below the ranks in the table, so an epic worker missing from it sorts after the listed
    /// ones.
    /// </summary>
    public const int EpicSuperWorkerDefaultOrder = -1;

    /// <summary>
    /// Ranks are sorted in descending order: E_Titania with 60 stands first and E_Thunder with 10
    /// last of those listed. The steps of ten leave room to insert a worker without renumbering the
    /// others.
    /// </summary>
    private static readonly IReadOnlyDictionary<WorkerId, int> EpicSuperWorkerOrder = new Dictionary<WorkerId, int>
    {
        [WorkerId.E_Titania] = 60,
        [WorkerId.E_Greta] = 50,
        [WorkerId.E_Xenon] = 40,
        [WorkerId.E_KingCurtis] = 30,
        [WorkerId.E_FreddyFrosting] = 20,
        [WorkerId.E_Thunder] = 10,
    };

    private readonly WorkerConfig _workerConfig;
    private readonly ChestRewardAnimationConfig _chestRewardAnimationConfig;
    private readonly IEventBus _eventBus;

    public SuperWorkerFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, WorkerConfig workerConfig,
        ChestRewardAnimationConfig chestRewardAnimationConfig, IEventBus eventBus) : base(sceneDisposalService, currentScene)
    {
        _workerConfig = workerConfig ?? throw new ArgumentNullException(nameof(workerConfig));
        _chestRewardAnimationConfig = chestRewardAnimationConfig ?? throw new ArgumentNullException(nameof(chestRewardAnimationConfig));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
    }

    /// <summary>The display rank within a special category, highest first: the epic rank table (−1 when absent), else the id's number.</summary>
    public static int GetSuperWorkerOrder(WorkerId workerId, WorkerRarity workerRarity) =>
        workerRarity == WorkerRarity.Epic ? EpicSuperWorkerOrder.GetValueOrDefault(workerId, EpicSuperWorkerDefaultOrder) : (int)workerId;

    /// <summary>
    /// The controller is given the same model instance that the bundle exposes, so whoever holds
    /// the bundle, such as the button that opens the screen, sees what the controller writes.
    /// </summary>
    public McBundle<SuperWorkersUpgradeAvailabilityModel, SuperWorkersUpgradeAvailabilityController> CreateSuperWorkersUpgradeAvailabilityBundle(
        IReadOnlyList<SuperWorkerBundle> superWorkerBundles)
    {
        var model = AddToScene(new SuperWorkersUpgradeAvailabilityModel());
        return new(model, AddToScene(new SuperWorkersUpgradeAvailabilityController(model, superWorkerBundles)));
    }

    /// <summary>A card for every super worker, in list order, each following its worker for good.</summary>
    public SuperWorkerScreenBundle CreateSuperWorkerScreenPanel(IReadOnlyList<SuperWorkerBundle> allSuperWorkerBundles,
        SuperWorkerUpgradeController superWorkerUpgradeController, Engine.Transform cardsParent, ITutorialModel? superWorkerUpgradeTutorialModel = null)
    {
        ArgumentNullException.ThrowIfNull(allSuperWorkerBundles);
        // Both maps are keyed by the worker model and filled through the indexer. A worker listed
        // twice would overwrite its entries here yet still add a second card to the lists below,
        // so the input should name each worker once.
        var transforms = new Dictionary<IWorkerModel, SceneObject>();
        var levels = new Dictionary<IWorkerModel, LevelModel>();
        var cards = new List<SuperWorkerItemView>();
        var tutorialModels = new List<SuperWorkerTutorialModel>();
        var tutorialParents = new List<SceneObject>();
        foreach (var bundle in allSuperWorkerBundles)
        {
            // Each card gets its own tutorial model, made for its worker id and tied to the
            // scene's disposer; the optional upgrade tutorial model, by contrast, is one instance
            // shared by all the cards.
            var tutorialModel = SuperWorkerTutorialFactory.CreateSuperWorkerTutorialModel(bundle.WorkerModel.WorkerId.CurrentValue, SceneDisposer);
            var card = CreateSuperWorkerItemView(cardsParent, bundle, superWorkerUpgradeController, new SuperWorkerOverviewItemSetupStrategy(true), tutorialModel,
                superWorkerUpgradeTutorialModel);
            transforms[bundle.WorkerModel] = card.SceneObject;
            levels[bundle.WorkerModel] = bundle.LevelMcBundle.Model;
            cards.Add(card);
            // The card, tutorial model and tutorial parent are added in the same pass, so index i
            // means the same worker in all three lists. Adding to one of them conditionally would
            // break that match.
            tutorialModels.Add(tutorialModel);
            tutorialParents.Add(card.TutorialParent!);
        }
        return new(transforms, levels, cards, tutorialModels, tutorialParents);
    }

    /// <summary>
    /// One card over a worker's models, set up by <paramref name="setupStrategy"/>; the reward panel passes no upgrade
    /// controller and no tutorial model, and its factory load's <paramref name="disposer"/> (the scene's by default).
    /// </summary>
    public SuperWorkerItemView CreateSuperWorkerItemView(Engine.Transform parent, SuperWorkerBundle bundle, SuperWorkerUpgradeController? superWorkerUpgradeController,
        ISuperWorkerCardSetupStrategy setupStrategy, SuperWorkerTutorialModel? upgradeTutorialModel = null, ITutorialModel? upgradeSuperWorkerTutorialModel = null,
        CompositeDisposable? disposer = null)
    {
        // The object name ends in the worker id, which tells the cards apart in the scene tree.
        var card = SuperWorkerCardTemplates.CreateItem(parent, SuperWorkerCardTemplates.CardNamePrefix + bundle.WorkerModel.WorkerId.CurrentValue);
        card.WorkerModel = bundle.WorkerModel;
        card.LevelModel = bundle.LevelMcBundle.Model;
        card.SuperGemCostLadderModel = bundle.SuperGemCostLadderMcBundle.Model;
        card.CardCashModel = bundle.CardCurrencyBundle.Model;
        // Both tutorial models and the upgrade controller may be null, as they are for cards shown
        // outside the overview; the setup strategy is what adapts the card to the place it is used
        // in.
        card.UpgradeTutorialModel = upgradeTutorialModel;
        card.UpgradeSuperWorkerTutorialModel = upgradeSuperWorkerTutorialModel;
        card.SuperWorkerUpgradeController = superWorkerUpgradeController;
        card.SetupStrategy = setupStrategy;
        card.WorkerConfig = _workerConfig;
        card.ChestRewardAnimationConfig = _chestRewardAnimationConfig;
        card.EventBus = _eventBus;
        // Comes last because the card's setup works from the properties assigned above. A caller's
        // disposer ends the card with that caller's own lifetime; without one it lasts as long as
        // the scene.
        card.Initialize(disposer ?? SceneDisposer);
        return card;
    }

    /// <summary>
    /// Makes a placeholder with no worker model behind it, only a rarity and the config. It is not
    /// positioned here: CreateSuperWorkerCategoryView passes it to PlaceCard like a real card.
    /// </summary>
    public SuperWorkerComingSoonItemView CreateSuperWorkerComingSoonItemView(WorkerRarity rarity, Engine.Transform parent)
    {
        var view = SuperWorkerCardTemplates.CreateComingSoon(parent);
        view.Rarity = rarity;
        view.WorkerConfig = _workerConfig;
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>
    /// The categories in their order, each under <paramref name="categoriesParent"/> below the one before: legendary
    /// (with <see cref="LegendaryComingSoonCardCount"/> coming-soon cards) and epic, made even when empty, then every
    /// regular district that has a super worker, its cards by rarity from highest to lowest (ties keep the card order).
    /// The epic and legendary workers stay in their own categories although the roster gives some of them a district.
    /// </summary>
    public List<SuperWorkerCategoryView> CreateSuperWorkerCategoriesViews(IReadOnlyDictionary<IWorkerModel, SceneObject> superWorkerTransforms,
        RectTransform categoriesParent, SuperWorkerPanelView? panel = null)
    {
        // These two are added without a count check, so legendary and epic keep the first two
        // places even when the player's roster has no such worker.
        var categories = new List<SuperWorkerCategoryView>
        {
            CreateSpecialCategoryView(WorkerRarity.Legendary, superWorkerTransforms, categoriesParent, LegendaryComingSoonCardCount),
            CreateSpecialCategoryView(WorkerRarity.Epic, superWorkerTransforms, categoriesParent, 0),
        };
        // Event districts are skipped, so a worker of lower rarity that belongs to one gets no
        // category, and its card stays under the parent it was created in.
        foreach (var district in Enum.GetValues<District>().Where(d => !d.IsEventDistrict()).Order())
        {
            var cards = superWorkerTransforms.Where(p => p.Key.District.CurrentValue == district && p.Key.Rarity.CurrentValue is not (WorkerRarity.Epic or WorkerRarity.Legendary))
                .OrderByDescending(p => p.Key.Rarity.CurrentValue).ToList();
            // The check is required, not just cosmetic: without a rarity,
            // CreateSuperWorkerCategoryView names the category after its first card and would fail
            // on an empty list.
            if (cards.Count > 0) categories.Add(CreateSuperWorkerCategoryView(cards, categoriesParent, 0));
        }
        // Running top edge of the next category, growing downwards. With heights of, say, 400 and
        // 300 and a spacing of 20, the categories start at 0 and 420 and y ends at 740.
        var y = 0f;
        var places = new List<(SceneObject, float, float)>();
        foreach (var category in categories)
        {
            var rt = category.GetComponent<RectTransform>()!;
            // The height follows from the number of children, coming-soon cards included, so the
            // cards must already be under ItemsParent when this runs.
            var height = SuperWorkerOverviewTemplates.CategoryHeight(category.ItemsParent!.ChildCount);
            SuperWorkerUi.Place(rt, 0, y, SuperWorkerOverviewTemplates.ListWidth, height);
            // Records the top and bottom of the category itself; the spacing below it belongs to
            // no category.
            places.Add((category.SceneObject, y, y + height));
            y += height + SuperWorkerOverviewTemplates.CategorySpacing;
        }
        // Sizes the list to its content, with one spacing left under the last category. The width
        // stays as it was.
        categoriesParent.SizeDelta = new(categoriesParent.SizeDelta.X, y);
        // Done after the layout, since the panel needs the final places. Without a panel the
        // categories are still built and placed.
        panel?.SetCategories(places, SuperWorkerCardTemplates.Height);
        return categories;
    }

    /// <summary>
    /// Gathers workers by rarity alone and ignores their district, which is why the district loop
    /// has to leave epic and legendary out: a card has one parent, and a second category would take
    /// it away from the first.
    /// </summary>
    private SuperWorkerCategoryView CreateSpecialCategoryView(WorkerRarity rarity, IReadOnlyDictionary<IWorkerModel, SceneObject> superWorkerTransforms,
        RectTransform categoriesParent, int comingSoonPaddingAmount)
    {
        // Highest order first. Epic uses the rank table, while legendary falls back to the numeric
        // id, so a legendary worker with a larger id stands earlier.
        var cards = superWorkerTransforms.Where(p => p.Key.Rarity.CurrentValue == rarity)
            .OrderByDescending(p => GetSuperWorkerOrder(p.Key.WorkerId.CurrentValue, rarity)).ToList();
        return CreateSuperWorkerCategoryView(cards, categoriesParent, comingSoonPaddingAmount, rarity);
    }

    private SuperWorkerCategoryView CreateSuperWorkerCategoryView(List<KeyValuePair<IWorkerModel, SceneObject>> cards, RectTransform parent,
        int comingSoonPaddingAmount, WorkerRarity? rarity = null)
    {
        // A special category is named for its rarity, such as "Epic Super Workers", and a regular
        // one for the district of its first card. The list may therefore be empty only when a
        // rarity is given.
        var name = rarity is { } r ? r + " Super Workers" : cards[0].Key.District.CurrentValue + " Super Workers";
        var view = SuperWorkerOverviewTemplates.CreateCategory(parent.Transform, name);
        view.SuperWorkerModels = cards.Select(c => c.Key).ToList();
        view.SpecialRarity = rarity;
        // One index runs through both loops, so coming-soon cards continue after the real ones:
        // with three legendary workers these take places 0 to 2 and the two coming-soon cards 3
        // and 4.
        var index = 0;
        foreach (var (_, card) in cards) PlaceCard(card, view.ItemsParent!, index++);
        // The callers that ask for padding also pass a rarity, so the Legendary fallback only
        // satisfies the nullable type.
        for (var i = 0; i < comingSoonPaddingAmount; i++)
            PlaceCard(CreateSuperWorkerComingSoonItemView(rarity ?? WorkerRarity.Legendary, view.ItemsParent!).SceneObject, view.ItemsParent!, index++);
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>
    /// Moves a card into a category and gives it the grid place of its index. The position is set
    /// after the change of parent because it is relative to the new one, and the scale is reset to
    /// one so that nothing carries over from the former parent.
    /// </summary>
    private static void PlaceCard(SceneObject card, Engine.Transform itemsParent, int index)
    {
        card.Transform.SetParent(itemsParent, false);
        var rt = card.GetComponent<RectTransform>()!;
        rt.AnchoredPosition = SuperWorkerOverviewTemplates.CardPosition(index);
        card.Transform.LocalScale = System.Numerics.Vector3.One;
    }

    /// <summary>The screen's panel over its visible model and panel controller, with its categories of cards.</summary>
    public SuperWorkerPanelView CreateSuperWorkerPanelView(Engine.Transform parent, IVisibleModel screenVisibleModel, VisibleController screenController,
        ITutorialModel? upgradeSuperWorkerTutorialModel = null)
    {
        // The categories are not made here. Pass the returned panel to
        // CreateSuperWorkerCategoriesViews, which hands them over through SetCategories.
        var view = SuperWorkerOverviewTemplates.CreatePanel(parent);
        view.SuperWorkerScreenVisibleModel = screenVisibleModel;
        view.SuperWorkerPanelController = screenController;
        view.UpgradeSuperWorkerTutorialModel = upgradeSuperWorkerTutorialModel;
        // The VisibleView sits on the panel's own object and shares its visible model and
        // controller, so both components follow the same shown state.
        var visible = view.SceneObject.AddComponent<VisibleView>();
        visible.VisibleModel = screenVisibleModel;
        visible.VisibleController = screenController;
        visible.Initialize(SceneDisposer);
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>
    /// Object names given to the counters in CreateCounter. They tell apart displays that come from
    /// the same currency factory, so each must stay distinct.
    /// </summary>
    public const string SuperGemsCounterName = "Super Worker Screen Super Gems";
    public const string PanelSuperGemsCounterName = "Worker Panel Super Gems";
    public const string PanelSuperCashCounterName = "Worker Panel Super Cash";

    /// <summary>The gap between two currency displays side by side.</summary>
    private const float CounterGap = 20;

    /// <summary>The player's super gems on the screen, under its title at the left, in the HUDs' currency display.</summary>
    public static CurrencyView CreateSuperGemsCounter(SuperWorkerPanelView view, SceneCurrencyFactory currencies, ICurrencyModel superGems, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(view);
        // A missing parent throws before a currency view is requested, so no half-placed counter
        // is left behind. The 0 puts the counter at the parent's left edge.
        return CreateCounter(view.CountersParent ?? throw new InvalidOperationException("The super-worker screen has no place for its counters."), SuperGemsCounterName,
            currencies, superGems, CurrencyViewType.SuperGems, 0, disposer);
    }

    /// <summary>The player's super gems and super cash above the worker panel's card, side by side from the left.</summary>
    public static void CreateWorkerPanelCounters(SuperWorkerUpgradePanelView view, SceneCurrencyFactory currencies, ICurrencyModel superGems, ICurrencyModel superCash,
        CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(view);
        var parent = view.CountersParent ?? throw new InvalidOperationException("The worker panel has no place for its counters.");
        var gems = CreateCounter(parent, PanelSuperGemsCounterName, currencies, superGems, CurrencyViewType.SuperGems, 0, disposer);
        // The second counter starts where the first ends plus the gap: gems 200 wide put the cash
        // at 220. If the gems have no RectTransform the width counts as 0 and the cash starts at
        // 20.
        var width = gems.GetComponent<RectTransform>()?.SizeDelta.X ?? 0;
        CreateCounter(parent, PanelSuperCashCounterName, currencies, superCash, CurrencyViewType.SuperCash, width + CounterGap, disposer);
    }

    /// <summary>
    /// Takes a view from the currency factory, binds it to the currency without shop or info, then
    /// renames and places it at offset x. The caller's disposer decides how long it lives.
    /// </summary>
    private static CurrencyView CreateCounter(Engine.Transform parent, string name, SceneCurrencyFactory currencies, ICurrencyModel currency, CurrencyViewType type,
        float x, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(currencies);
        var counter = currencies.SetupCurrencyView(currencies.CreateCurrencyView(), parent, currency, null, type, Factory.D1_F0_IronOreFactory,
            hasShop: false, hasInfo: false);
        var o = counter.SceneObject;
        // Remembers the name the view came with, so that disposal can put it back.
        var pooled = o.Name;
        o.Name = name;
        // Anchor and pivot are both at the left middle, so x is the distance from the parent's
        // left edge to the counter's left edge. The view keeps its own size.
        if (o.GetComponent<RectTransform>() is { } rect) rect.Place(new(0, 0.5f), rect.SizeDelta, new(x, 0), new(0, 0.5f));
        Disposable.Create(() =>
        {
            // The object may already be gone when the disposer runs, for example with its parent;
            // it must then be neither renamed nor destroyed again.
            if (o.IsDestroyed) return;
            // The former name is restored before Destroy, so code reacting to the destruction
            // finds the object under the name it was made with. Keep these two steps in this
            // order.
            o.Name = pooled;
            SceneObject.Destroy(o);
        }).AddTo(disposer);
        return counter;
    }

    /// <summary>A button that opens the screen, with the roster's upgrade badge.</summary>
    public OpenSuperWorkerScreenView SetupOpenSuperWorkerScreenView(OpenSuperWorkerScreenView view, PanelSystemModel? panelSystem, ScrollableModel? scrollableModel,
        VisibleController superWorkerScreenVisibleController, SuperWorkersUpgradeAvailabilityModel superWorkersUpgradeAvailabilityModel)
    {
        // The panel system and the scrollable model are optional and passed on as null where a
        // scene has none. The view itself is supplied by the caller and returned after being
        // wired.
        view.PanelSystemModel = panelSystem;
        view.ScrollableModel = scrollableModel;
        view.EventBus = _eventBus;
        view.SuperWorkerScreenVisibleController = superWorkerScreenVisibleController;
        view.SuperWorkersUpgradeAvailabilityModel = superWorkersUpgradeAvailabilityModel;
        // Runs after the assignments above so that the button's setup finds them, and ties the
        // view's subscriptions to the scene.
        view.Initialize(SceneDisposer);
        return view;
    }
}
