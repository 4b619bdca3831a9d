using _Scripts.Core.Domain;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Goals.Daily;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Entities.Goals.Vantor;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.PopIn;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Goals.Views;

/// <summary>
/// The goal pop-ins of a scene: one for the current Vantor goal and one per daily slot, each opening when its goal
/// becomes completed while its tutorial is past its start. The factory scene adds them beside its menu; the prestige,
/// skill-tree and research scenes build only these, over goals that cannot be claimed or progress there.
/// </summary>
public sealed class GoalPopInsBuilder(
    VantorGoalsFactory vantorGoals,
    DailyGoalsFactory dailyGoals,
    InSessionGoalsConfig config,
    PopInNotificationFactory popIns,
    PanelSystemModel panelSystem,
    ITimeService time,
    TimeProvider clock,
    FrameProvider frames)
{
    /// <summary>The pop-ins of a scene that shows goals without claiming them, over the save game's goals.</summary>
    public void BuildShowOnly(PayloadSavegame payload, Factory factory, CompositeDisposable d)
    {
        var t = payload.AllTutorialsSavegame;
        var claimFirst = GoalTutorialGates.Of(t.ClaimFirstVantorGoalTutorialSavegame, factory, d);
        var daily = GoalTutorialGates.Of(t.UnlockDailyObjectiveGoalsTutorialSavegame, factory, d);
        var selection = vantorGoals.CreateVantorGoalSelectionModel(d);
        var bundles = vantorGoals.CreateVantorGoalObjectiveBundles(payload.VantorGoalsObjectiveSavegame, selection, null, null, null, d);
        vantorGoals.CreateVantorGoalSelectionController(selection, bundles, frames, d);
        // Each pop-in's views are made the first time it opens: here goals only show, so most visits open none.
        PanelController? vantor = null;
        new GoalPopInController(VantorObjective(selection), claimFirst,
            () => OnceNoPanelIsOpen(() => (vantor ??= CreateVantorPopIn(selection, factory, d).PopIn).Open(), d)).AddTo(d);
        foreach (var bundle in dailyGoals.CreateDailyGoalObjectiveBundles(payload.DailyGoalsObjectiveSavegame, null, null, time, clock, null, d))
        {
            PanelController? popIn = null;
            new GoalPopInController(Observable.Return<IObjectiveModel?>(bundle.DailyGoalObjectiveModel), daily,
                () => OnceNoPanelIsOpen(() => (popIn ??= CreateDailyPopIn(bundle, factory, d).PopIn).Open(), d)).AddTo(d);
        }
    }

    /// <summary>
    /// In these scenes a goal completes by what the player does in a panel (a trophy unlocked, a skill bought), and the
    /// panel that answers it (the trophy received panel) is open then: the pop-in opens once no panel of the scene is
    /// open any more, the frame after the last one closed, so two pop-ups never stand at once.
    /// </summary>
    private void OnceNoPanelIsOpen(Action open, CompositeDisposable d)
    {
        if (!panelSystem.IsAnyPanelOpen.CurrentValue)
        {
            open();
            return;
        }
        panelSystem.IsAnyPanelOpen.Where(any => !any).Take(1).Subscribe(_ => Observable.NextFrame(frames).Subscribe(_ => open()).AddTo(d)).AddTo(d);
    }

    private static Observable<IObjectiveModel?> VantorObjective(VantorGoalSelectionModel selection) =>
        selection.CurrentVantorGoalObjectiveBundle.Select(b => (IObjectiveModel?)b?.VantorGoalObjectiveModel);

    public VantorGoalItemView BuildVantorPopIn(VantorGoalSelectionModel selection, ITutorialModel gate, Factory factory, CompositeDisposable d)
    {
        var (popIn, view) = CreateVantorPopIn(selection, factory, d);
        new GoalPopInController(VantorObjective(selection), gate, () => popIn.Open()).AddTo(d);
        return view;
    }

    private (PanelController PopIn, VantorGoalItemView View) CreateVantorPopIn(VantorGoalSelectionModel selection, Factory factory, CompositeDisposable d)
    {
        var popIn = popIns.CreatePopInNotificationView(GoalViewTemplates.VantorPopInName, panelSystem, config.PopInSortingOrder, config.PopInSeconds);
        var view = vantorGoals.CreateVantorGoalItemView(popIn.Model.MilestoneItemParent!.Transform, selection, factory, null, isPopIn: true, d);
        return (popIn.Controller, view);
    }

    public DailyGoalItemView BuildDailyPopIn(DailyGoalObjectiveBundle bundle, ITutorialModel gate, Factory factory, CompositeDisposable d)
    {
        var (popIn, view) = CreateDailyPopIn(bundle, factory, d);
        new GoalPopInController(Observable.Return<IObjectiveModel?>(bundle.DailyGoalObjectiveModel), gate, () => popIn.Open()).AddTo(d);
        return view;
    }

    private (PanelController PopIn, DailyGoalItemView View) CreateDailyPopIn(DailyGoalObjectiveBundle bundle, Factory factory, CompositeDisposable d)
    {
        var difficulty = bundle.DailyGoalObjectiveModel.InSessionGoalDifficulty;
        var popIn = popIns.CreatePopInNotificationView(GoalViewTemplates.DailyPopInName(difficulty), panelSystem, config.PopInSortingOrder, config.PopInSeconds);
        var view = dailyGoals.CreateDailyGoalItemView(bundle, popIn.Model.MilestoneItemParent!.Transform, factory, null, isPopIn: true, d);
        return (popIn.Controller, view);
    }

    public static void Owned(Engine.SceneObject o, CompositeDisposable d) =>
        Disposable.Create(() => { if (!o.IsDestroyed) Engine.SceneObject.Destroy(o); }).AddTo(d);
}
