using _Scripts.Core.Domain;
using _Scripts.Core.Map.World;
using _Scripts.Core.Models;
using _Scripts.Entities.Map.Factories;
using _Scripts.Entities.Skills.BestFactory;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Icons;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// The map's islands: a cloud over each regular district, and for each factory of the map its save game, its idle
/// income, its district's view (set up when the district's first factory is reached, with that factory's purchase rule and
/// ownership), the island at its place in the district, with the ownership of the factory before it in map order as its
/// previous one, and its progress marker over the slots and the next barrier. <see cref="MapIslandPieces"/> holds what
/// the islands add beside the context's per-island pieces.
/// </summary>
public sealed class FactoryIslandMapSceneStep(MapFactory map, IMapIdleCashSource idleCash) : IMapSceneStep
{
    private (Engine.Transform? Parent, System.Numerics.Vector3 Position, System.Numerics.Vector3 Rotation) _placement;

    public IEnumerable<MapScenePart> Parts =>
    [
        new("Cloud", MapScenePlace.Cloud, 0, c =>
        {
            var pieces = c.Find<MapIslandPieces>() ?? c.Publish(new MapIslandPieces());
            pieces.Clouds[c.BuildingDistrict] = map.CreateMapCloud(c.Get<MapView>().CloudParent!, (int)c.BuildingDistrict);
        }),
        new("Factory save game", MapScenePlace.FactorySavegame, 0, c => c.FactorySavegames[c.BuildingFactory] = c.Get<MapFactoryData>().Savegame(c.BuildingFactory)),
        new("Idle income", MapScenePlace.IdleIncome, 0, c => c.IdleModels[c.BuildingFactory] = idleCash.For(c.BuildingFactory, c.Disposer)),
        new("District view", MapScenePlace.DistrictView, 0, c =>
        {
            var factory = c.BuildingFactory;
            if (c.Get<MapScenePass>().IndexInDistrict == 0)
                map.InitializeMapDistrictView(c.DistrictViews[factory.ToDistrict()], factory.ToDistrict(), c.ChangeFactoryModels[factory],
                    c.FactoryOwnershipModels[factory], c.Get<PopUpBannerController>());
        }),
        new("Placement", MapScenePlace.Placement, 0, c =>
        {
            var view = c.DistrictViews[c.BuildingFactory.ToDistrict()];
            var index = c.Get<MapScenePass>().IndexInDistrict;
            _placement = (view.GetFactoryParent(index), view.GetFactoryOutlinePosition(index), view.GetFactoryOutlineRotation(index));
        }),
        new("Island", MapScenePlace.Island, 0, BuildIsland),
        new("Progress marker", MapScenePlace.ProgressMarker, 0, c =>
        {
            var factory = c.BuildingFactory;
            var marker = c.Get<MapIslandPieces>().Markers[factory] = map.CreateFactoryProgressMarkerView(c.Islands[factory].FactoryProgressMarkerParent!,
                c.SlotsModels[factory], c.BarrierSummaries.TryGetValue(factory, out var barriers) ? barriers
                    : throw new InvalidOperationException($"The map built no barrier summary for {factory}."), factory, c.Find<HighlightedFactoryIslandModel>());
            c.Islands[factory].GetComponent<MapUiZoomScalingView>()?.HideZoomedOut(marker.MarkerText!, marker.BackgroundImage);
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(MapIslandPieces)];

    private void BuildIsland(MapSceneContext c)
    {
        var factory = c.BuildingFactory;
        var district = factory.ToDistrict();
        var pieces = c.Get<MapIslandPieces>();
        var previous = c.Get<MapScenePass>().Previous is { } before ? c.FactoryOwnershipModels[before] : null;
        pieces.PreviousOwnerships[factory] = previous;
        var resource = c.Get<MapFactoryData>().Resources.GetImportResourceForFactory(factory);
        c.Islands[factory] = map.CreateMapFactoryView(factory, c.FactoryOwnershipModels[factory], previous, c.ChangeFactoryModels[factory],
            _placement.Parent!, c.Get<MapFactoryPurchases>().Controllers[factory], c.Get<HighlightedFactoryIslandModel>(), c.IdleModels[factory],
            _placement.Position, _placement.Rotation, c.Get<PopUpBannerController>(), c.Get<MapBestFactoryModels>().ByDistrict[district],
            c.FactoryOwnershipModels[district.GetSecondFactory()], IconNames.Resource(resource), c.Get<MapDragGuard>());
    }
}

/// <summary>What the map's islands add in one visit: each regular district's cloud, each island's progress marker and the ownership it was given as its previous one.</summary>
public sealed class MapIslandPieces
{
    public Dictionary<District, CloudMovementView> Clouds { get; } = new();
    public Dictionary<Factory, FactoryProgressMarkerView> Markers { get; } = new();

    /// <summary>The ownership each factory's island was given as its previous one: the factory before it in map order (none for the first).</summary>
    public Dictionary<Factory, IOwnershipModel?> PreviousOwnerships { get; } = new();
}

/// <summary>
/// The best factory of each regular district: its model, made with the district, and once every island has its prestige
/// the controllers that find each district's factory with the lowest cost to prestige.
/// </summary>
public sealed class BestFactoryMapSceneStep(BestFactoryInDistrictFactory bestFactories) : IMapSceneStep
{
    public IEnumerable<MapScenePart> Parts =>
    [
        new("Best-factory model", MapScenePlace.BestFactoryModel, 0, c =>
        {
            var models = c.Find<MapBestFactoryModels>() ?? c.Publish(new MapBestFactoryModels());
            models.ByDistrict[c.BuildingDistrict] = bestFactories.CreateBestFactoryInDistrictModel();
        }),
        new("Lowest cost to prestige", MapScenePlace.LowestCostToPrestige, 0, c => bestFactories.CreateDistrictBestFactoryInDistrictsControllers(
            MapSceneInitializer.SupportedFactoriesInMap.Select(f => new KeyValuePair<Factory, IPrestigeBoostFactorStandIn>(f, c.PrestigeModels[f])).ToList(),
            c.FactoryOwnershipModels, c.Get<MapBestFactoryModels>().ByDistrict)),
    ];

    public IEnumerable<Type> Publishes => [typeof(MapBestFactoryModels)];
}

/// <summary>Each regular district's best-factory model of one map visit, filled district by district.</summary>
public sealed class MapBestFactoryModels
{
    public Dictionary<District, BestFactoryInDistrictModel> ByDistrict { get; } = new();
}
