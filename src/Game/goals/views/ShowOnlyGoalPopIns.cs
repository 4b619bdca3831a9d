using _Scripts.Core.Domain;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Goals.Daily;
using _Scripts.Entities.Goals.Vantor;
using _Scripts.Entities.Skills.Goals;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.PopIn;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Goals.Views;

/// <summary>
/// The show-only goal pop-ins of the skill tree and the research: the pop-ins of <see cref="global::_Scripts.Entities.Goals.Views.GoalPopInsBuilder"/> over
/// the goals of the whole run, made with the asking scene's pop-in factory and panel system.
/// </summary>
public sealed class ShowOnlyGoalPopIns(VantorGoalsFactory vantorGoals, DailyGoalsFactory dailyGoals, InSessionGoalsConfig config, ITimeService time, TimeProvider clock, FrameProvider frames)
    : IShowOnlyGoalPopIns
{
    public void Build(PayloadSavegame payload, Factory factory, PopInNotificationFactory popIns, PanelSystemModel panelSystem, CompositeDisposable disposer) =>
        new GoalPopInsBuilder(vantorGoals, dailyGoals, config, popIns, panelSystem, time, clock, frames).BuildShowOnly(payload, factory, disposer);
}
