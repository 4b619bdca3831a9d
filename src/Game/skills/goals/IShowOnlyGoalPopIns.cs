using _Scripts.Core.Domain;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.PopIn;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Skills.Goals;

/// <summary>
/// The goal pop-ins of a scene that shows the goals without claiming them (the skill tree, the research): each opens
/// when its goal becomes completed, through the scene's own pop-in factory and panel system, and goes with
/// <c>disposer</c>. The goals bind it for the child scenes of the game.
/// </summary>
public interface IShowOnlyGoalPopIns
{
    void Build(PayloadSavegame payload, Factory factory, PopInNotificationFactory popIns, PanelSystemModel panelSystem, CompositeDisposable disposer);
}
