using _Scripts.Core.Domain;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.PopIn;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Skills.Goals;

/// <summary>
/// The show-only goal pop-ins of a scene that binds them in its own context (the map, the trophy room): those of
/// <see cref="global::_Scripts.Entities.Skills.Goals.IShowOnlyGoalPopIns"/>, made with that scene's pop-in factory and panel system.
/// </summary>
public sealed class SceneShowOnlyGoalPopIns(IShowOnlyGoalPopIns goals, PopInNotificationFactory popIns, PanelSystemModel panelSystem)
{
    public void BuildShowOnly(PayloadSavegame payload, Factory factory, CompositeDisposable disposer) =>
        goals.Build(payload, factory, popIns, panelSystem, disposer);
}
