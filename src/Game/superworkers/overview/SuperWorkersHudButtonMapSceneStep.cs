using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.SuperWorkers.Overview.Init;
using _Scripts.Entities.Ui.Panels;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>
/// The map HUD's "Super Workers Button", built once the HUD exists (after the map's super workers): at the top bar's
/// right end, it opens the super-worker screen as the map's building does, with the same upgrade badge.
/// </summary>
public sealed class SuperWorkersHudButtonMapSceneStep(
    SuperWorkerFactory superWorkers,
    PanelSystemModel panelSystem,
    ISceneDisposalService sceneDisposal) : ISuperWorkersMapStep
{
    public string StepName => "Super workers button";

    public IEnumerable<Type> Publishes => [typeof(SuperWorkersHudButton)];

    /// <summary>The button's right edge in from the top bar's right edge, left of the bar's close button (reference units).</summary>
    public const float RightOffset = 212;

    /// <summary>How far in from the top bar's right edge the button reaches, its left edge (reference units).</summary>
    public const float ReachFromRight = RightOffset + SuperWorkerOverviewTemplates.HudButtonSize;

    public OpenSuperWorkerScreenView? HudButton { get; private set; }

    public void Build(ISuperWorkersMapScene map)
    {
        // The super workers' step builds the screen the button opens; a map without them has no button.
        if (map.Hud is not { TopBarImage: { } topBar } || map.Find<SuperWorkersOnTheMap>() is not { ScreenController: { } controller, Availability: { } availability })
            return;
        var size = new Vector2(SuperWorkerOverviewTemplates.HudButtonSize, SuperWorkerOverviewTemplates.HudButtonSize);
        var view = SuperWorkerOverviewTemplates.CreateOpenButton(topBar.Transform, SuperWorkerOverviewTemplates.HudButtonName, size, "ButtonPurple", withLabel: false);
        // Left of the bar's close button, so neither lies over the other.
        view.GetComponent<RectTransform>()!.Place(new(1, 1), size, new(-RightOffset, -12), new(1, 1));
        view.BlockedByOpenPanels = true;
        HudButton = superWorkers.SetupOpenSuperWorkerScreenView(view, panelSystem, map.Scrollable, controller, availability.Model);
        map.Publish(new SuperWorkersHudButton(HudButton));
        Disposable.Create(() => { if (!view.SceneObject.IsDestroyed) SceneObject.Destroy(view.SceneObject); }).AddTo(sceneDisposal.GetSceneDisposer(Scenes.MapScene));
    }
}

/// <summary>The map HUD's button that opens the super-worker screen, which the super workers' tutorials point at.</summary>
public sealed record SuperWorkersHudButton(OpenSuperWorkerScreenView Button);
