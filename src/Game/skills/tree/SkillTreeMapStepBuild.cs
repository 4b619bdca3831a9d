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
/// The map's ways into the skill tree, built at the map's skill tree building step: the building under the map's
/// skill tree place and a button on the map's screen, both opening the tree. Neither responds while a panel is open
/// or while the press was a drag of the map.
/// </summary>
public sealed class SkillTreeMapStepBuild(SceneRoot sceneRoot, PanelSystemModel panelSystem, IEventBus eventBus, ISceneDisposalService sceneDisposal) : IMapSceneStepBuild
{
    public const string BuildingName = "Skill Tree Building";
    public const string ButtonName = "Skill Tree Button";

    public string StepName => "Skill tree building";

    public OpenSkillTreeButtonView? Building { get; private set; }
    public OpenSkillTreeButtonView? Button { get; private set; }

    public void Build(MapSceneInitializer map)
    {
        var place = map.MapView!.SkillTreeParent!.SceneObject;
        var building = SkillTreeFactory.Btn(place, BuildingName, new(260, 260), Vector2.Zero, "panel");
        building.GetComponent<Image>()!.Color = SpriteLibrary.Purple;
        SkillTreeFactory.Img(building.SceneObject, "Building Icon", new(140, 140), new(0, 30), "skillpoint", Color.White);
        var buildingLabel = SkillTreeFactory.Label(building.SceneObject, "Building Label", new(240, 60), new(0, -90), 34, Color.White);
        Building = Setup(building, buildingLabel, map, dragGuard: map.DragGuard);

        var canvasObject = sceneRoot.SceneObject.AddChild("Skill Tree Button Canvas");
        canvasObject.AddComponent<RectTransform>().Stretch();
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = MapSceneInitializer.HudSortingOrder + 1;
        canvasObject.AddComponent<CanvasScaler>();
        var button = SkillTreeFactory.Btn(canvasObject, ButtonName, new(260, 110), Vector2.Zero, "button purple");
        // In the HUD's bottom bar, drawn over it: the map scrolls under the bar, never under the button.
        button.SceneObject.GetComponent<RectTransform>()!.Place(new(0f, 0f), new(260, 110), new(160, 80));
        var label = SkillTreeFactory.Label(button.SceneObject, "Button Label", new(240, 80), Vector2.Zero, 36, Color.White);
        Button = Setup(button, label, map, dragGuard: null);
    }

    private OpenSkillTreeButtonView Setup(Engine.UI.Button button, Text label, MapSceneInitializer map, MapDragGuard? dragGuard)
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
