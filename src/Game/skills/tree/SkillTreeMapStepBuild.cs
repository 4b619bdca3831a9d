using System.Numerics;
using _Scripts.Core;
using _Scripts.Entities.Map;
using _Scripts.Entities.Startup;
using _Scripts.Entities.Ui;
using _Scripts.Services.EventBus;
using _Scripts.Services.Localization;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// The map's building that opens the skill tree, under the map's skill tree place. It does not respond while a panel
/// is open or while the press was a drag of the map.
/// </summary>
public sealed class SkillTreeMapStepBuild(PanelSystemModel panelSystem, IEventBus eventBus, ISceneDisposalService sceneDisposal) : IMapSceneStepBuild
{
    public const string BuildingName = "Skill Tree Building";

    public string StepName => "Skill tree building";

    public OpenSkillTreeButtonView? Building { get; private set; }

    public void Build(MapSceneInitializer map)
    {
        var place = map.MapView!.SkillTreeParent!.SceneObject;
        // Raised in its place, so its label clears the HUD's bottom bar with the map at its bottom end.
        var building = SkillTreeFactory.Btn(place, BuildingName, new(240, 240), new(0, 100), "panel");
        building.GetComponent<Image>()!.Color = SpriteLibrary.Purple;
        SkillTreeFactory.Img(building.SceneObject, "Building Icon", new(140, 140), new(0, 30), "skillpoint", Color.White);
        var buildingLabel = SkillTreeFactory.Label(building.SceneObject, "Building Label", new(240, 60), new(0, -90), 34, Color.White);
        Building = Setup(building, buildingLabel, map, map.DragGuard, panelSystem, eventBus, sceneDisposal);

    }

    internal static OpenSkillTreeButtonView Setup(Engine.UI.Button button, Text label, MapSceneInitializer map, MapDragGuard? dragGuard,
        PanelSystemModel panelSystem, IEventBus eventBus, ISceneDisposalService sceneDisposal)
    {
        var view = button.SceneObject.AddComponent<OpenSkillTreeButtonView>();
        view.OpenButton = button;
        view.Label = label;
        view.SceneManagementFacade = map.Facade;
        view.PanelSystemModel = panelSystem;
        view.EventBus = eventBus;
        view.IgnoresTaps = dragGuard == null ? null : () => dragGuard.IgnoresTaps;
        view.Initialize(sceneDisposal.GetSceneDisposer(Scenes.MapScene));
        return view;
    }
}
