using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.FactoryFloor.Tutorials;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Map.ChangeFactory;
using _Scripts.Entities.Map.Factories.AvailableToBuy;
using _Scripts.Entities.Map.Factories.Bubble;
using _Scripts.Entities.Map.Factories.Init;
using _Scripts.Entities.Prestige.MapButton;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using HudMapButton = _Scripts.Entities.Map.Factories.ChangeFactoryButton.OpenMapButtonView;

namespace _Scripts.Entities.Map.Factories;

/// <summary>
/// What leads the player of a factory to the map and to the next factory, in a factory load, over the change-factory
/// models that the factory switching builds for every regular factory (<see cref="global::_Scripts.Entities.Map.ChangeFactory.ChangeFactoryLoadStep"/>):
/// <list type="bullet">
/// <item>frame 19: the open-map button in the HUD's bottom strip with its mark while a factory waits to be bought; the
/// can-afford bubble of the next factory in map order (none for the first and second factory, whose hint is the
/// buy-first-factory tutorial's arrow at the map button); that tutorial and the purchasable-factories controller;</item>
/// <item>frame 20: the pop-up that the factory numbered one above this one can now be bought;</item>
/// <item>frame 44: the enter-map tutorial, which reveals the map button from four unlocked slots.</item>
/// </list>
/// Publishes the scene-management facade and the map button (also as the prestige's <see cref="global::_Scripts.Entities.Prestige.MapButton.IFactoryMapButton"/>).
/// </summary>
public sealed class FactoryPurchaseHintsLoadStep(
    ChangeFactoryFactory changeFactories,
    OpenMapButtonFactory openMapButtons,
    FeatureTutorialFactory featureTutorials,
    VisibleFactory visibles,
    SceneManagementFactory sceneManagement,
    PanelSystemModel panelSystem) : IFactoryLoadStep
{
    /// <summary>Order of the pop-up in frame 20: after the factory background.</summary>
    public const int PopUpOrder = 20;

    private FactorySwitching? _switching;

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.ChangeFactory, FactoryLoadOrder.InChangeFactory.MapButton, BuildFactorySwitching),
        new(FactoryLoadFrame.FactoryBackground, PopUpOrder, BuildFactoryAvailableToBuy),
        new(FactoryLoadFrame.EventFactory, 0, BuildEnterMapOnceTutorial),
    ];

    public IEnumerable<Type> Publishes => [typeof(SceneManagementFacade), typeof(HudMapButton), typeof(IFactoryMapButton)];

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
        var switching = _switching = context.Get<FactorySwitching>();
        var current = context.Factory;
        var ownerships = switching.Ownerships;
        var models = switching.ChangeFactoryModels;
        var prices = switching.Prices;

        SceneManagementFacade = context.Publish(sceneManagement.CreateSceneManagementFacade(current));
        PurchasableFactories = changeFactories.CreatePurchasableFactoriesModel();
        var strip = context.Find<HudView>()?.BottomHudParent ?? context.Get<FactoryFloorView>().Overlay.Transform;
        OpenMapButton = changeFactories.CreateOpenMapButtonView(strip, SceneManagementFacade, PurchasableFactories, context.Get<ScrollableModel>());
        OpenMapButton.Transform.SetAsFirstSibling();
        context.Publish(OpenMapButton);
        context.Publish<IFactoryMapButton>(OpenMapButton);

        var next = current.GetNextFactory();
        if (!current.IsEventFactory() && next != current && next is not (Factory.D1_F0_IronOreFactory or Factory.D1_F1_CopperFactory)
            && context.Get<HudBubbleColumn>().View is { } bubbles)
        {
            CanAffordBubble = changeFactories.SetupCanAffordFactoryBubbleView(bubbles, prices[next], models[next], ownerships[next]);
            openMapButtons.SetupOpenMapButtonView(CanAffordBubble.GetComponent<Bubble.OpenMapButtonView>()!, panelSystem, SceneManagementFacade, next);
        }

        BuyFirstFactoryTutorial = featureTutorials.CreateBuyFactoryTutorialModel(context.PayloadSavegame.AllTutorialsSavegame.ChooseFactoryPanelSavegame, current,
            OpenMapButton.TutorialArrowParent, [], switching.FactoryTwoOwnership, switching.FactoryTwoPrice, switching.FactoryTwoChangeFactoryModel);
        changeFactories.CreatePurchasableFactoriesController(PurchasableFactories, ownerships, models, BuyFirstFactoryTutorial);
    }

    /// <summary>The pop-up watches the factory numbered one above this one, not the next in map order: a district's first factory offers the next district's.</summary>
    private void BuildFactoryAvailableToBuy(FactoryLoadingContext context)
    {
        if (_switching == null) return;
        var offered = (Factory)((int)context.Factory + 1);
        if (!_switching.ChangeFactoryModels.TryGetValue(offered, out var model) || model.IsComingSoon) return;
        FactoryAvailableToBuyFactory = offered;
        FactoryAvailableToBuyVisible = visibles.CreateVisibleMcBundle(stackable: true);
        changeFactories.CreateFactoryAvailableToBuyViewController(model, _switching.Ownerships[offered], FactoryAvailableToBuyVisible.Controller);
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
