using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Recipes;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using Engine;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// Builds a factory's research panel wherever one is shown (the factory scene, the district research screen): the panel
/// with its visibility and close button, the status box of the district's running research, and a row per recipe with
/// its five level items. Everything goes into the given disposer.
/// </summary>
public sealed class RecipeUpgradePanelBuilder(RecipeUpgradeConfig config, PanelFactory panels, PanelSystemModel panelSystem, VisibleFactory visibles,
    ResourceIconsService icons, IEventBus eventBus, IRewardedVideoService video, VisualsForAllFactoriesConfig visuals)
{
    public RecipeUpgradeConfig Config => config;

    /// <summary>The panel under <paramref name="parent"/>, closed; it scrolls to <paramref name="focus"/>'s recipe each time it opens.</summary>
    public (McBundle<VisibleModel, PanelController> Panel, RecipeUpgradeListView View) CreatePanel(SceneObject parent, CurrentResearchStatusModel status,
        FocusRecipeModel? focus, CompositeDisposable d)
    {
        var panel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: false);
        var view = RecipeUpgradeListView.Create(parent, config.FontSize);
        visibles.SetupVisibleView(view.SceneObject.AddComponent<VisibleView>(), panel.Model, panel.Controller);
        view.CurrentResearchStatusModel = status;
        view.FocusRecipeModel = focus;
        view.AutoFocusOffset = config.AutoFocusOffset;
        view.Visible = panel.Model.Visible;
        view.CloseButton!.OnClickAsObservable().Subscribe(_ => panel.Controller.Close(CloseSource.UiInteraction)).AddTo(d);
        view.Initialize(d);
        return (panel, view);
    }

    /// <summary>The panel's header shows <paramref name="factory"/>: its picture, the resource it imports and its name.</summary>
    public RecipeUpgradePanelHeaderView SetupRecipeUpgradePanelHeaderView(RecipeUpgradeListView panel, Factory factory, Resource importResource, CompositeDisposable d)
    {
        var header = panel.Header ?? throw new InvalidOperationException("The research panel has no header.");
        header.CurrentFactory = factory;
        header.CurrentFactoryBaseResource = importResource;
        header.VisualsForAllFactoriesConfig = visuals;
        header.ResourceIconsService = icons;
        header.Initialize(d);
        return header;
    }

    /// <summary>The status box of the district's running research, in the panel's status container.</summary>
    public CurrentResearchStatusView CreateStatusView(RecipeUpgradeListView panel, CurrentResearchStatusModel status, DistrictResearch research,
        District district, PopUpBannerController? banner, CompositeDisposable d, IVisibleController? needMoreSuperCash = null)
    {
        var view = CurrentResearchStatusView.Create(panel.CurrentResearchStatusContainer!, config.FontSize);
        view.Model = status;
        view.ResourceIconLoaderService = icons;
        view.RecipeUpgradeConfig = config;
        view.SkipPrice = research.Skip?.SkipPrice;
        view.RewardController = research.RewardController;
        view.RewardModel = research.Reward;
        view.AdCooldownTimedModel = research.VideoCooldown.Model;
        view.AllRecipeUpgradeControllers = research.Controllers;
        view.District = district;
        view.EventBus = eventBus;
        view.RewardedVideos = video;
        view.PopUpBannerController = banner;
        view.NeedMoreSuperCash = needMoreSuperCash;
        view.Initialize(d);
        return view;
    }

    /// <summary>A recipe's row in the panel with an item per level from Bronze to Ruby, entered in the panel's rows by its output.</summary>
    public RecipeUpgradeView AddRow(RecipeUpgradeListView panel, RecipeUpgradeModel model, RecipeUpgradeController controller, OwnershipModel? hasPurchasedOnce,
        Factory factory, District district, CurrentResearchStatusModel status, Observable<TutorialState>? researchTutorialState, CompositeDisposable d)
    {
        var resource = model.OutputResource;
        var row = RecipeUpgradeView.Create(panel.RecipeUpgradesParent!, resource, config.FontSize);
        row.RecipeUpgradeModel = model;
        row.RecipeUpgradeConfig = config;
        row.ResourceIconLoaderService = icons;
        row.HasPurchasedOnceOwnershipModel = hasPurchasedOnce;
        row.CurrentResearchStatusModel = status;
        row.ResearchTutorialState = researchTutorialState;
        row.Factory = factory;
        foreach (var item in row.Items)
        {
            item.RecipeUpgradeConfig = config;
            item.ResourceIconLoaderService = icons;
            item.District = district;
            item.RecipeUpgradeModel = model;
            item.RecipeUpgradeController = controller;
            item.TimedModel = controller.ResearchTimer;
            item.EventBus = eventBus;
            item.CurrentResearchStatusModel = status;
            item.Initialize(d);
        }

        row.Initialize(d);
        panel.RecipeTransforms[resource] = row;
        return row;
    }
}
