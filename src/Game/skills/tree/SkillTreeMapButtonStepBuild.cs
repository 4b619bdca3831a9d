using System.Numerics;
using _Scripts.Core;
using _Scripts.Entities.Map;
using _Scripts.Entities.Ui;
using _Scripts.Services.EventBus;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>The map HUD's button that opens the skill tree, in the HUD's bottom row; it does not respond while a panel is open.</summary>
public sealed class SkillTreeMapButtonStepBuild(PanelSystemModel panelSystem, IEventBus eventBus, ISceneDisposalService sceneDisposal) : IMapSceneStepBuild
{
    public const string ButtonName = "Skill Tree Button";

    public string StepName => "Skill tree button";

    public OpenSkillTreeButtonView? Button { get; private set; }

    public void Build(MapSceneInitializer map)
    {
        var row = (map.Hud ?? throw new InvalidOperationException("The map's HUD is built before its skill tree button.")).BottomHudParent!.SceneObject;
        var button = SkillTreeFactory.Btn(row, ButtonName, new(260, 110), Vector2.Zero, "button purple");
        var label = SkillTreeFactory.Label(button.SceneObject, "Button Label", new(240, 80), Vector2.Zero, 36, Color.White);
        Button = SkillTreeMapStepBuild.Setup(button, label, map, null, panelSystem, eventBus, sceneDisposal);
    }
}
