using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using Engine;
using Engine.Rendering;

namespace _Scripts.Entities.Map.Research;

/// <summary>
/// Each regular district's research building on the map, "Research Building N" (N the district), at the district's
/// research place (the flipped one for an even district), with the district's sprite of <see cref="global::_Scripts.Entities.Map.World.MapConfig"/>.
/// </summary>
public sealed class DistrictResearchBuildingMapSceneStep(MapConfig config, ISceneDisposalService sceneDisposal,
    ILateUpdateSource lateUpdates)
    : IMapSceneStep
{
    public const string BuildingNamePrefix = "Research Building ";
    // Low enough to stand between the district's locked sign above and the island below it, with its label.
    public static readonly Vector2 BuildingSize = new(220, 140);

    public IEnumerable<MapScenePart> Parts => [new("District research building", MapScenePlace.Cloud, 20, Build)];

    public Dictionary<District, DistrictResearchBuildingView> Buildings { get; } = new();

    public static string BuildingName(District district) => BuildingNamePrefix + (int)district;

    private void Build(MapSceneContext map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var district = map.BuildingDistrict;
        var districtView = map.DistrictViews[district];
        var anchor = ((int)district % 2 == 1 ? districtView.ResearchBuildingParent : districtView.ResearchBuildingFlippedParent)
            ?? throw new InvalidOperationException($"The map's district {district} has no research building place.");
        var button = SkillTreeFactory.Btn(anchor.SceneObject, BuildingName(district), BuildingSize, Vector2.Zero, "panel");
        var image = SkillTreeFactory.Img(button.SceneObject, "Building Image", new(88, 88), new(0, 24), null, Color.White);
        // Two lines: "Product Upgrades" takes two in several languages ("Améliorations de produits").
        var label = SkillTreeFactory.Label(button.SceneObject, "Building Label", new(210, 60), new(0, -50), 24, SpriteLibrary.Ink);
        var plate = MapBuildingArt.StandOnPlot(button, (int)district, label, Color.White.WithAlpha(0.85f));
        var lockImage = SkillTreeFactory.Img(button.SceneObject, "Lock", new(48, 48), new(80, 45), "lock", Color.White);
        var view = button.SceneObject.AddComponent<DistrictResearchBuildingView>();
        view.OpenButton = button;
        view.BuildingImage = image;
        view.LockImage = lockImage;
        view.LabelText = label;
        view.District = district;
        view.MapConfig = config;
        view.SceneManagementFacade = map.Find<SceneManagementFacade>();
        view.RecipeResearchTutorialModel = map.Get<MapResearchTutorial>().Tutorial;
        view.FirstFactoryInDistrictOwnershipModel = map.FactoryOwnershipModels[district.GetFirstFactory()];
        view.PopUpBannerController = map.Find<PopUpBannerController>();
        view.IgnoresTaps = map.Find<MapDragGuard>() is { } dragGuard ? () => dragGuard.IgnoresTaps : null;
        view.Initialize(sceneDisposal.GetSceneDisposer(Scenes.MapScene));
        // As on the islands, the label hides when the map is zoomed out too far to read it.
        var scaling = button.SceneObject.AddComponent<MapUiZoomScalingView>();
        scaling.UiZoomSizeFactor = config.UiZoomSizeFactor;
        scaling.UiZoomMinSize = config.UiZoomMinSize;
        scaling.UiZoomMaxSize = config.UiZoomMaxSize;
        scaling.DisableUiAtZoomLevel = config.DisableUiAtZoomLevel;
        scaling.TextToDisableAtZoomLevel.Add(label);
        if (plate != null) scaling.ImagesToDisableAtZoomLevel.Add(plate);
        scaling.Camera = map.Find<MapCameraView>()?.SceneCamera;
        scaling.LateUpdates = lateUpdates.LateUpdates;
        scaling.Initialize(sceneDisposal.GetSceneDisposer(Scenes.MapScene));
        Buildings[district] = view;
    }
}
