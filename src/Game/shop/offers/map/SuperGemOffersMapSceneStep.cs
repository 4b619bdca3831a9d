using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Shop.Availability.Rules;
using _Scripts.Entities.Shop.Offers.FullScreen;
using _Scripts.Entities.Shop.Offers.SuperGems;
using _Scripts.Entities.Shop.Offers.Weekend;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Shop.SuperGems;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Shop.Offers.Map;

/// <summary>
/// The map's super-gem offers: the schedules over the weekday chooser, each sold in the map's full-screen offer and
/// advertised in the super-worker screen's footer while it can be bought.
/// </summary>
public sealed class SuperGemOffersMapSceneStep(
    LimitedOffersFactory offers,
    PurchaseData purchaseData,
    IConnectivityService connectivity,
    FullScreenOffersConfig fullScreenConfig,
    ConsumableBoostConfig boostConfig,
    BaseSavegame savegame,
    ISceneDisposalService sceneDisposal) : IMapSceneStep
{
    public const string Step = "Super gem offers";

    private readonly Dictionary<BundleId, FullScreenOfferShopView> _strips = new();

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.EventObjectivesAndEventIsland, 50, Build)];

    public IReadOnlyList<SuperGemFullScreenOfferBundle> Offers { get; private set; } = [];
    public IReadOnlyDictionary<BundleId, FullScreenOfferShopView> ScreenStrips => _strips;

    private void Build(MapSceneContext map)
    {
        var d = sceneDisposal.GetSceneDisposer(Scenes.MapScene);
        _strips.Clear();
        var payload = savegame.PayloadSavegame;
        var tutorial = payload.AllTutorialsSavegame.BuySuperGemsTutorialSavegame;
        var schedules = offers.CreateSuperGemOfferSchedulerModels(payload.SuperGemScheduledOffersCollectionSavegame, savegame.MetaSavegame.SavegameCreatedTimestamp,
            () => tutorial.TutorialState.Value == TutorialState.AfterTutorial, d);
        var fullScreen = map.Get<SceneFullScreenOfferPanel>();
        // The super workers' step builds the screen only where the super workers are bound.
        var superWorkers = map.Find<SuperWorkersOnTheMap>();
        // The offer opens over the super-worker screen from its footer; the back key closes the offer first.
        superWorkers?.AddBackKeyCover(fullScreen.Panel.Controller);
        var result = new List<SuperGemFullScreenOfferBundle>();
        foreach (var schedule in schedules)
        {
            var id = schedule.BundleId;
            var availability = new IapPackageAvailabilityModel().AddTo(d);
            fullScreen.AddOffer(id, schedule, registerProcessor: true);
            // The offer's own panel controller: the end of its window closes nothing the player is looking at.
            var panel = new VisibleController(new VisibleModel(stackable: false).AddTo(d)).AddTo(d);
            new LimitedOfferPackageAvailabilityController(availability, schedule, panel, connectivity, LimitedOfferType.SuperGems, map.FocusedFactory,
                LimitedOfferEventSchedulingOptions.IsValid).AddTo(d);
            if (superWorkers?.Panel is { SuperGemOfferParent: { } footer } screen && purchaseData.Bundles.GetBundleModel(id) is { } bundle)
                _strips[id] = SuperGemOffersLoadStep.BuildEntry(SuperGemOfferTemplates.StripName, SuperGemOfferTemplates.BuildStrip, footer, screen.SceneObject, bundle,
                    schedule, availability, fullScreen.SelectionController, fullScreenConfig, boostConfig, null, null, d);
            result.Add(new SuperGemFullScreenOfferBundle(id, schedule, availability));
        }
        Offers = result;
    }
}
