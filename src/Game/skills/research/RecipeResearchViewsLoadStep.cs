using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Recipes;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// The research views of a factory load (frame 30, after the district's research and its skills): the status of the
/// district's running research, the research panel with a row per recipe of the open factory and its status box, the
/// recipe the panel scrolls to when it opens, the floor's "Research Button" that opens the panel, and the banner that
/// names an upgraded recipe. Publishes the <see cref="global::_Scripts.Entities.Skills.Research.ResearchPanel"/>.
/// </summary>
public sealed class RecipeResearchViewsLoadStep(RecipeUpgradeConfig config, RecipeUpgradePanelBuilder builder, VisibleFactory visibles,
    IEventBus eventBus, TimeProvider clock) : IFactoryLoadStep
{

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.Recipes, FactoryLoadOrder.InRecipes.ResearchViews, Build)];

    public IEnumerable<Type> Publishes => [typeof(ResearchPanel)];

    public CurrentResearchStatusModel? Status { get; private set; }
    public McBundle<VisibleModel, PanelController>? Panel { get; private set; }
    public RecipeUpgradeListView? PanelView { get; private set; }
    public RecipeUpgradeButtonView? Button { get; private set; }
    public RecipeUpgradedView? BannerView { get; private set; }
    public McBundle<VisibleModel, VisibleController>? Banner { get; private set; }
    public RecipeUpgradedViewController? BannerController { get; private set; }

    /// <summary>The recipe the panel scrolls to when it opens; the level-up panels' research rows set it.</summary>
    public FocusRecipeModel? Focus { get; private set; }
    public FocusRecipeController? FocusController { get; private set; }

    /// <summary>Sets the recipe the panel scrolls to and opens the panel.</summary>
    public void OpenFocused(Resource recipe)
    {
        FocusController?.FocusResource(recipe);
        Panel?.Controller.Open();
    }

    private void Build(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var research = c.Get<DistrictResearch>();
        var floor = c.Get<FactoryFloorView>();
        var hud = c.Find<HudView>()?.SceneObject ?? floor.Overlay;
        var sceneRoot = hud.Parent ?? hud;

        Status = RecipeUpgradeFactory.CreateCurrentResearchStatusModel(d);
        RecipeUpgradeFactory.CreateCurrentResearchStatusController(Status, research, d);

        Focus = new FocusRecipeModel().AddTo(d);
        FocusController = new FocusRecipeController(Focus).AddTo(d);
        (Panel, PanelView) = builder.CreatePanel(sceneRoot, Status, Focus, d);
        builder.SetupRecipeUpgradePanelHeaderView(PanelView, c.Factory, c.Get<ProductionFloorAssembly>().Resources.GetImportResourceForFactory(c.Factory), d);
        builder.CreateStatusView(PanelView, Status, research, c.District, c.Find<PopUpBannerController>(), d);

        var recipes = c.FactorySavegame.AllRecipesSavegame.AllRecipes;
        var tutorialState = c.PayloadSavegame.AllTutorialsSavegame.RecipeUpgradesButtonTutorialArrowSavegame.TutorialState;
        foreach (var (resource, model) in c.Get<ProductionFloorAssembly>().RecipeUpgrades)
        {
            if (!research.Controllers.TryGetValue(resource, out var controller)) continue;
            var saved = recipes.FirstOrDefault(r => r.Output.Value == resource);
            var bought = saved == null ? null : new OwnershipModel(saved.HasPurchasedOnceOwnershipSavegame).AddTo(d);
            builder.AddRow(PanelView, model, controller, bought, c.Factory, c.District, Status, tutorialState, d);
        }
        // Until its research tutorial is over the first factory researches only the tutorial's recipe, which opens it.
        var factory = c.Factory;
        PanelView.EmptyMessage = () => factory == TutorialConstants.RecipeUpgradeTutorialFactory && tutorialState.CurrentValue != TutorialState.AfterTutorial
            ? LocalizationService.GetFormattedLocalizationTerm(LocaKeys.ResearchPanelEmptyFirstRecipe,
                LocalizationService.ResourceSingular(TutorialConstants.RecipeUpgradeTutorialResource))
            : LocalizationService.GetLocalizedTerm(LocaKeys.ResearchPanelEmpty);

        Button = RecipeUpgradeButtonView.Create(floor.Floor, config);
        var rect = Button.GetComponent<RectTransform>()!;
        rect.Place(new System.Numerics.Vector2(config.ButtonAnchor[0], config.ButtonAnchor[1]), new System.Numerics.Vector2(config.ButtonSize[0], config.ButtonSize[1]),
            new System.Numerics.Vector2(config.ButtonPosition[0], config.ButtonPosition[1]), new System.Numerics.Vector2(0.5f, 0.5f));
        Button.CurrentResearchStatusModel = Status;
        Button.Button!.OnClickAsObservable().Subscribe(_ => Panel.Controller.Open()).AddTo(d);
        Button.Initialize(d);
        c.Publish(new ResearchPanel(Panel, PanelView, Button, FocusController));

        Banner = visibles.CreateVisibleMcBundle(stackable: true);
        BannerView = RecipeUpgradedView.Create(sceneRoot, config.FontSize);
        visibles.SetupVisibleView(BannerView.SceneObject.AddComponent<VisibleView>(), Banner.Model, Banner.Controller);
        var bannerModel = new RecipeUpgradedModel().AddTo(d);
        BannerView.Model = bannerModel;
        BannerView.Initialize(d);
        BannerController = new RecipeUpgradedViewController(research.Models.Values, bannerModel, Banner.Controller, eventBus, clock).AddTo(d);

        Disposable.Create(() =>
        {
            foreach (var o in new[] { PanelView.SceneObject, Button.SceneObject, BannerView.SceneObject })
                if (!o.IsDestroyed) Engine.SceneObject.Destroy(o);
        }).AddTo(d);
    }
}
