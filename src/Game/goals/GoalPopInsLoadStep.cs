using _Scripts.Core.Services.Time;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Goals.Daily;
using _Scripts.Entities.Goals.Vantor;
using _Scripts.Entities.Goals.Views;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.PopIn;
using R3;

namespace _Scripts.Entities.Goals;

/// <summary>The goals' pop-ins of a factory load (frame 47, after the goal menu): the Vantor goal's and each daily goal's.</summary>
public sealed class GoalPopInsLoadStep(
    VantorGoalsFactory vantorGoals,
    DailyGoalsFactory dailyGoals,
    InSessionGoalsConfig config,
    PopInNotificationFactory popInFactory,
    PanelSystemModel panelSystem,
    ITimeService time,
    TimeProvider clock,
    FrameProvider frames) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.Analytics, GoalsLoadStep.ViewsOrder, Build)];

    private void Build(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var menu = c.Get<GoalsMenu>();
        var popIns = new GoalPopInsBuilder(vantorGoals, dailyGoals, config, popInFactory, panelSystem, time, clock, frames);
        popIns.BuildVantorPopIn(c.Get<VantorGoalParts>().Selection, menu.ClaimFirstVantorGoalTutorial, c.Factory, d);
        foreach (var bundle in c.Get<DailyGoalParts>().Bundles) popIns.BuildDailyPopIn(bundle, menu.UnlockDailyObjectivesTutorial, c.Factory, d);
    }
}
