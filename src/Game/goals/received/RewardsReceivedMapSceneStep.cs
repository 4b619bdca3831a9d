using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Consumables.Init;
using _Scripts.Entities.Map.Trophies;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Prestige.Panels.Init;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Shop.Map;
using _Scripts.Entities.Shop.Offers.Map;
using _Scripts.Entities.Skills.Received;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Trophies;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Goals.Received;

/// <summary>
/// The map's "Rewards received" step: a store bundle completed while the map is current shows the purchase rewards
/// panel there, its instant-cash items priced at the current factory's income; a trophy offer shows the map's trophy
/// received panel and then the banner of its currencies. The panel lies over the map's offer
/// panels (a purchase from the super-worker screen's offer closes the offer over that screen) and under the store's
/// loading foreground and purchase sheet.
/// </summary>
public sealed class RewardsReceivedMapSceneStep(RewardsReceivedFactory received, PanelSystemModel panelSystem,
    SceneBoostParts boosts, ConsumableBoostConfig boostConfig, ISceneDisposalService? sceneDisposal = null, ICurrencyReceivedPanel? currencyReceived = null, PrestigeViewFactory? prestigeViews = null,
    TrophyReceivedPanels? trophyPanels = null) : IMapSceneStep
{
    public const string Step = "Rewards received";

    public const string DimName = "Own Dim";

    /// <summary>Above the map's full-screen and VIP offers, below the loading foreground.</summary>
    public const int SortingOrder = MapPurchaseLayers.VipOfferPanel + 2;

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.EventObjectivesAndEventIsland, 30, Build)];

    public IapBundleRewardsReceivedController? Controller { get; private set; }
    public IapBundleRewardsReceivedView? View { get; private set; }
    public RewardsReceivedMediationController? Mediation { get; private set; }

    /// <summary>The map's trophy received panel, where the scene has the trophies and the prestige views.</summary>
    public TrophySuccessfulPanel? TrophySuccessfulPanel { get; private set; }

    /// <summary>The banner of a trophy offer's currencies, shown once the trophy received panel has closed.</summary>
    public IRewardsReceivedController? TrophyOfferBanner { get; private set; }

    private void Build(MapSceneContext map)
    {
        ArgumentNullException.ThrowIfNull(map);
        received.Initialize();
        var instantCash = map.Get<MapInstantCash>();
        var converter = received.CreateIapItemToRewardItemConverter(instantCash.CurrentIdle, () => null, instantCash.Seconds);
        Controller = received.CreateIapBundleRewardsReceivedMvcBundle(converter, panelSystem, map.Find<FlyingParticlesQueueController>(), boosts.BoostModels, map.CurrentFactory, boostConfig);
        View = received.View;
        if (View?.GetComponent<Engine.UI.Canvas>() is { } canvas) canvas.SortingOrder = SortingOrder;
        // A trophy offer bought here shows its trophy on the map's trophy received panel, then its currencies' banner.
        TrophySuccessfulPanel = prestigeViews != null && map.Find<MapTrophySets>() is { } trophies
            ? prestigeViews.SetupTrophySuccessfulView(trophies.Regular, panelSystem, trophyPanels)
            : null;
        TrophyOfferBanner = currencyReceived?.BuildTrophyOfferBanner(TrophySuccessfulPanel?.Model, received.SceneDisposer);
        Mediation = received.CreateRewardsReceivedMediationController(Controller, null, TrophyOfferBanner);
        // The super workers' step builds their screen only where the super workers are bound.
        if (View is { VisibleModel: { } visible } view) Dim = BuildDim(view, visible, map.Find<SuperWorkersOnTheMap>());
    }

    /// <summary>Darkens what lies under the panel while the super-worker screen is open: the scene's fader lies under that screen.</summary>
    public Engine.UI.Image? Dim { get; private set; }

    private Engine.UI.Image BuildDim(IapBundleRewardsReceivedView view, IVisibleModel visible, SuperWorkersOnTheMap? superWorkers)
    {
        var rect = Engine.UI.RectTransform.Create(DimName, view.SceneObject).Stretch();
        rect.Transform.SetAsFirstSibling();
        var dim = rect.SceneObject.AddComponent<Engine.UI.Image>();
        dim.Color = Engine.Color.Black.WithAlpha(PanelController.DarkFaderOpacity);
        dim.RaycastTarget = false;
        void Update() => rect.SceneObject.SetActive(visible.Visible.CurrentValue && superWorkers?.ScreenController?.IsVisible == true);
        var screen = superWorkers?.ScreenController?.VisibleModel.Visible.Select(_ => Unit.Default) ?? Observable.Empty<Unit>();
        var subscription = Observable.Merge(visible.Visible.Select(_ => Unit.Default), screen).Subscribe(_ => Update());
        if (sceneDisposal != null) subscription.AddTo(sceneDisposal.GetSceneDisposer(Scenes.MapScene));
        return dim;
    }
}
