using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Shop.Offers.FullScreen;
using _Scripts.Entities.Shop.Purchases;

namespace _Scripts.Entities.Shop.Offers.Map;

/// <summary>
/// The buying part of the map's "Full Screen Offer" panel, right after the panel (<see cref="FullScreenOffersMapSceneStep"/>):
/// its purchase through the store and its reward rows, for the factory the map focuses.
/// </summary>
public sealed class FullScreenOfferBuyingMapSceneStep(IIapService iapService, ConsumableBoostConfig boostConfig) : IMapSceneStep
{
    public const string Step = "Full-screen offer buying";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.EventObjectivesAndEventIsland, MapSceneOrder.AtEventObjectivesAndEventIsland.FullScreenOffers, Build)];

    private void Build(MapSceneContext map) => map.Get<SceneFullScreenOfferPanel>().BuildBuyingPart(iapService, boostConfig, null, map.FocusedFactory);
}
