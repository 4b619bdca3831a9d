using _Scripts.Core;
using _Scripts.Entities.Core;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.Factories;
using _Scripts.Entities.Factories.AvailableToBuy;
using _Scripts.Entities.Factories.Init;
using _Scripts.Entities.FactoryFloor;
using _Scripts.Entities.GameScene;
using _Scripts.Entities.Idle;
using _Scripts.Entities.Purchasing;
using _Scripts.Entities.Workstations.Init;
using _Scripts.Services.SceneManagement;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Time;
using R3;
using HudMapButton = _Scripts.Entities.Factories.ChangeFactoryButton.OpenMapButtonView;

namespace _Scripts.Entities.Map;

/// <summary>
/// What leads the player of a factory to the map and to the next factory, in a factory load:
/// <list type="bullet">
/// <item>frame 19: for every regular factory its ownership, price, purchase and change-factory model and controller
/// (the condition factory's slots and district cash decide whether it can be bought and afforded); the open-map button
/// in the HUD's bottom strip with its mark while a factory waits to be bought; the can-afford bubble of the next
/// factory in map order (none for the first and second factory, whose hint is the buy-first-factory tutorial's arrow at
/// the map button); that tutorial and the purchasable-factories controller;</item>
/// <item>frame 20: the pop-up that the factory numbered one above this one can now be bought;</item>
/// <item>frame 44: the enter-map tutorial, which reveals the map button from four unlocked slots.</item>
/// </list>
/// Publishes itself.
/// </summary>
public sealed class FactoryPurchaseHintsLoadStep(
    ChangeFactoryFactory changeFactories,
    OpenMapButtonFactory openMapButtons,
    FeatureTutorialFactory featureTutorials,
    VisibleFactory visibles,
    SceneManagementFactory sceneManagement,
    PanelSystemModel panelSystem,
    ITimeService timeService) : IFactoryLoadStep
{
    /// <summary>Order in frame 19: after the factory switching's own part.</summary>
    public const int Order = 10;

    /// <summary>Order of the pop-up in frame 20: after the factory background.</summary>
    public const int PopUpOrder = 20;

    private readonly Dictionary<Factory, IOwnershipModel> _ownerships = new();
    private readonly Dictionary<Factory, ChangeFactoryModel> _changeFactoryModels = new();
    private readonly Dictionary<Factory, ChangeFactoryController> _changeFactoryControllers = new();
    private readonly Dictionary<Factory, ConstantPriceModel> _prices = new();
    private readonly Dictionary<Factory, CashPurchaseController> _purchases = new();

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.ChangeFactory, Order, BuildFactorySwitching),
        new(FactoryLoadFrame.FactoryBackground, PopUpOrder, BuildFactoryAvailableToBuy),
        new(FactoryLoadFrame.EventFactory, 0, BuildEnterMapOnceTutorial),
    ];

    /// <summary>Every regular factory's ownership, change-factory model and controller, price and purchase, as seen from the open factory.</summary>
    public IReadOnlyDictionary<Factory, IOwnershipModel> FactoryOwnershipModels => _ownerships;
    public IReadOnlyDictionary<Factory, ChangeFactoryModel> ChangeFactoryModels => _changeFactoryModels;
    public IReadOnlyDictionary<Factory, ChangeFactoryController> ChangeFactoryControllers => _changeFactoryControllers;
    public IReadOnlyDictionary<Factory, ConstantPriceModel> PriceModels => _prices;
    public IReadOnlyDictionary<Factory, CashPurchaseController> PurchaseControllers => _purchases;

    public SceneManagementFacade? SceneManagementFacade { get; private set; }
    public PurchasableFactoriesModel? PurchasableFactories { get; private set; }
    public HudMapButton? OpenMapButton { get; private set; }

    /// <summary>The bubble of the next factory, when this factory has one.</summary>
    public CanAffordView? CanAffordBubble { get; private set; }

    public TutorialModel? BuyFirstFactoryTutorial { get; private set; }
    public TutorialModel? EnterMapOnceTutorial { get; private set; }

    /// <summary>The pop-up that a factory can now be bought, when this factory has one, and what opens and closes it.</summary>
    public FactoryAvailableToBuyView? FactoryAvailableToBuy { get; private set; }
    public McBundle<VisibleModel, VisibleController>? FactoryAvailableToBuyVisible { get; private set; }
    public Factory? FactoryAvailableToBuyFactory { get; private set; }

    private void BuildFactorySwitching(FactoryLoadingContext context)
    {
        context.Publish(this);
        var payload = context.PayloadSavegame;
        var current = context.Factory;
        var currentSlots = context.Get<ProductionFloorAssembly>().Slots.UnlockedSlots;
        var currentSession = context.Find<FactorySessionLoadStep>()?.Session;
        var regular = Enum.GetValues<Factory>().Where(f => !f.IsEventFactory()).ToList();
        var saves = new Dictionary<Factory, FactorySavegame>();
        foreach (var factory in regular)
        {
            saves[factory] = payload.GetFactorySavegame(factory)!;
            _ownerships[factory] = new OwnershipModel(saves[factory].OwnershipSavegame).AddTo(context.Disposer);
        }

        foreach (var factory in regular)
        {
            var condition = changeFactories.ConditionFactory(factory);
            var district = condition.ToDistrict();
            var price = _prices[factory] = new ConstantPriceModel(changeFactories.CostData, (int)factory).AddTo(context.Disposer);
            var purchase = _purchases[factory] = new CashPurchaseController(_ownerships[factory], price, context.CashModels[district],
                context.CashControllers[district]).AddTo(context.Disposer);
            var session = factory == current && currentSession != null
                ? currentSession
                : new FactorySessionModel(saves[factory].FactorySessionSavegame, saves[factory].FactoryIdleCashSavegame, timeService).AddTo(context.Disposer);
            // The open factory's slots grow while it runs; another factory's stay as it was left.
            ReadOnlyReactiveProperty<int> conditionSlots = condition == current ? currentSlots : saves[condition].SlotsSavegame.LevelSavegame.Level;
            var model = _changeFactoryModels[factory] = changeFactories.CreateChangeFactoryModel(factory, factory);
            _changeFactoryControllers[factory] = changeFactories.CreateChangeFactoryController(model, price, conditionSlots, _ownerships, purchase, session,
                _ownerships[factory]);
        }

        SceneManagementFacade = sceneManagement.CreateSceneManagementFacade(current);
        PurchasableFactories = changeFactories.CreatePurchasableFactoriesModel();
        var strip = context.Find<Ui.HudView>()?.BottomHudParent ?? context.Get<FactoryFloorView>().Overlay.Transform;
        OpenMapButton = changeFactories.CreateOpenMapButtonView(strip, SceneManagementFacade, PurchasableFactories, context.Get<ScrollableModel>());
        OpenMapButton.Transform.SetAsFirstSibling();

        var next = current.GetNextFactory();
        if (!current.IsEventFactory() && next != current && next is not (Factory.D1_F0_IronOreFactory or Factory.D1_F1_CopperFactory)
            && context.Find<HudLoadStep>()?.HudBubbleSystemView is { } bubbles)
        {
            CanAffordBubble = changeFactories.SetupCanAffordFactoryBubbleView(bubbles, _prices[next], _changeFactoryModels[next], _ownerships[next]);
            openMapButtons.SetupOpenMapButtonView(CanAffordBubble.GetComponent<OpenMapButtonView>()!, panelSystem, SceneManagementFacade, next);
        }

        var second = Factory.D1_F1_CopperFactory;
        BuyFirstFactoryTutorial = featureTutorials.CreateBuyFactoryTutorialModel(payload.AllTutorialsSavegame.ChooseFactoryPanelSavegame, current,
            OpenMapButton.TutorialArrowParent, [], _ownerships[second], _prices[second], _changeFactoryModels[second]);
        changeFactories.CreatePurchasableFactoriesController(PurchasableFactories, _ownerships, _changeFactoryModels, BuyFirstFactoryTutorial);
    }

    /// <summary>The pop-up watches the factory numbered one above this one, not the next in map order: a district's first factory offers the next district's.</summary>
    private void BuildFactoryAvailableToBuy(FactoryLoadingContext context)
    {
        var offered = (Factory)((int)context.Factory + 1);
        if (!_changeFactoryModels.TryGetValue(offered, out var model) || model.IsComingSoon) return;
        FactoryAvailableToBuyFactory = offered;
        FactoryAvailableToBuyVisible = visibles.CreateVisibleMcBundle(stackable: true);
        changeFactories.CreateFactoryAvailableToBuyViewController(model, _ownerships[offered], FactoryAvailableToBuyVisible.Controller);
        FactoryAvailableToBuy = changeFactories.SetupFactoryAvailableToBuyView(model, FactoryAvailableToBuyVisible.Model, FactoryAvailableToBuyVisible.Controller);
    }

    private void BuildEnterMapOnceTutorial(FactoryLoadingContext context)
    {
        if (OpenMapButton == null) return;
        List<Engine.UI.Image> highlights = OpenMapButton.GrowOutImage is { } ring ? [ring] : [];
        EnterMapOnceTutorial = featureTutorials.EnterMapOnceTutorialController(context.Factory, OpenMapButton.TutorialArrowParent, [OpenMapButton.SceneObject],
            highlights, context.Get<ProductionFloorAssembly>().Slots.UnlockedSlots);
    }
}
