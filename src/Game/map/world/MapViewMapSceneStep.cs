using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// The map itself: the visit's factories (the open one, the save game's last open factory, and the one the transfer names,
/// over whose district the camera starts), the selected-island highlight, the map's camera, its scroll and drag guard, the
/// map view and the districts' views (the event districts' set up after the factories), and, for a transfer that asks it,
/// the camera's focus on the named factory's district once the islands stand.
/// </summary>
public sealed class MapViewMapSceneStep(BaseSavegame savegame, SceneTransferArguments transfer, MapFactory map, CameraMovementFactory cameraMovement)
    : IMapSceneStep
{
    public IEnumerable<MapScenePart> Parts =>
    [
        new("Current factory", MapScenePlace.CurrentFactory, 0, PublishFactories),
        new("Map", MapScenePlace.Map, 0, BuildMap),
        new("Camera", MapScenePlace.Camera, 0, BuildCamera),
        new("District views", MapScenePlace.DistrictViews, 0, c => c.Publish(new MapDistrictViews(map.CreateMapDistrictViews(c.Get<MapView>())))),
        new("Event district views", MapScenePlace.EventDistrictViews, 0, c =>
        {
            foreach (var district in Enum.GetValues<District>().Where(d => d.IsEventDistrict()))
                map.InitializeMapDistrictView(c.DistrictViews[district], district, c.Get<PopUpBannerController>());
        }),
        new("Focus", MapScenePlace.Focus, 0, c =>
        {
            if (c.SceneAction == MapSceneAction.FocusFactory)
                c.Get<MapCameraFocusModel>().SetFocusPoint(c.Get<MapView>().GetDistrictFocusAnchor(c.FocusedFactory.ToDistrict()), true);
        }),
    ];

    public IEnumerable<Type> Publishes =>
    [
        typeof(MapSceneFactories), typeof(HighlightedFactoryIslandModel), typeof(MapCameraView), typeof(ScrollableModel), typeof(MapDragGuard),
        typeof(MapView), typeof(McBundle<CameraMovementModel, CameraMovementController>), typeof(MapCameraFocusModel), typeof(MapDistrictViews),
    ];

    private void PublishFactories(MapSceneContext c)
    {
        var current = savegame.PayloadSavegame.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value;
        c.Publish(new MapSceneFactories(current, transfer.Factory ?? current));
    }

    private void BuildMap(MapSceneContext c)
    {
        var highlight = c.Publish(map.CreateSelectedFactoryIslandModel(c.CurrentFactory));
        var camera = c.Publish(map.CreateMapCamera());
        var scrollable = c.Publish(cameraMovement.CreateScrollableModel());
        var dragGuard = c.Publish(map.CreateDragGuard(scrollable));
        c.Publish(map.CreateMapView(highlight, camera.SceneCamera!, dragGuard));
    }

    private void BuildCamera(MapSceneContext c)
    {
        var movement = c.Publish(cameraMovement.CreateCameraMovementBundle(Scenes.MapScene));
        var mapView = c.Get<MapView>();
        var focus = c.Publish(map.CreateMapCameraFocusModel(mapView.GetDistrictFocusAnchor(c.FocusedFactory.ToDistrict())));
        map.CreateMapCameraScrollView(c.Get<MapCameraView>(), mapView.Bounds!, focus, movement.Model, c.Get<ScrollableModel>());
    }
}
