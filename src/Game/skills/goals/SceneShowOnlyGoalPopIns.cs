using _Scripts.Core.Domain;
using _Scripts.Entities.Ui;
using _Scripts.Services.Savegame.Savegame;
using R3;

namespace _Scripts.Entities.Skills;

/// <summary>
/// The show-only goal pop-ins of a scene that binds them in its own context (the map, the trophy room): those of
/// <see cref="IShowOnlyGoalPopIns"/>, made with that scene's pop-in factory and panel system.
/// </summary>
public sealed class SceneShowOnlyGoalPopIns(IShowOnlyGoalPopIns goals, PopInNotificationFactory popIns, PanelSystemModel panelSystem)
{
    public void BuildShowOnly(PayloadSavegame payload, Factory factory, CompositeDisposable disposer) =>
        goals.Build(payload, factory, popIns, panelSystem, disposer);
}
