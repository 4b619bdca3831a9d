namespace _Scripts.Entities.Map.World;

/// <summary>
/// The map's own steps, in their order: the places at which a feature's <see cref="global::_Scripts.Entities.Map.World.MapScenePart"/> runs (before or after
/// the map's own step, by its order). The scene's steps come first; the district loop (<see cref="Districts"/>) runs the
/// district places once per regular district, the factory loop (<see cref="Factories"/>) the factory places once per
/// island, and the event island's step (<see cref="EventObjectivesAndEventIsland"/>) the island places once.
/// </summary>
public enum MapScenePlace
{
    // The scene as a whole.
    CurrentFactory = 0,
    FlyingParticles,
    SceneFacade,
    NoAdsOwnership,
    SuperCashParticleBuffer,
    Map,
    Camera,
    PopUpBanner,
    IdleBasics,
    SessionOfTheCurrentFactory,
    DistrictViews,
    FactoryOwnershipModels,
    Districts,
    Factories,
    LowestCostToPrestige,
    EventDistrictViews,
    MapHud,
    DistrictCash,
    EventObjectivesAndEventIsland,
    Goals,
    Activation,

    // Each regular district, in district order.
    Cloud = 100,
    BestFactoryModel,

    // Each factory of the map, in map order.
    FactorySavegame = 200,
    OwnershipPriceAndPurchase,
    Session,
    IdleIncome,
    ChangeFactoryModel,
    ConditionFactorySlots,
    LevelCostReduction,
    FactorySlots,
    ChangeFactoryController,
    DistrictView,
    Placement,
    Island,
    ProgressMarker,
    Focus,
    PurchaseView,

    // The event island.
    EventChangeFactoryModel = 300,
    EventIsland,
}

/// <summary>Which of the map's loops a place belongs to.</summary>
public static class MapScenePlaces
{
    public static bool IsDistrictPlace(this MapScenePlace place) => place is >= MapScenePlace.Cloud and < MapScenePlace.FactorySavegame;

    public static bool IsFactoryPlace(this MapScenePlace place) => place is >= MapScenePlace.FactorySavegame and < MapScenePlace.EventChangeFactoryModel;

    public static bool IsEventIslandPlace(this MapScenePlace place) => place >= MapScenePlace.EventChangeFactoryModel;

    public static bool IsScenePlace(this MapScenePlace place) => place < MapScenePlace.Cloud;
}
