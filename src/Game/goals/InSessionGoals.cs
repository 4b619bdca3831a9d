using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using _Scripts.Entities.Goals.Daily;
using _Scripts.Entities.Goals.Trackers;
using _Scripts.Entities.Goals.Vantor;
using _Scripts.Entities.Goals.Views;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Goals;

/// <summary>The in-session goals of a factory load (frame 46): the selected vantor goal with its objectives, and the daily goals.</summary>
public sealed record InSessionGoals(VantorGoalSelectionModel VantorSelection, IReadOnlyList<VantorGoalObjectiveBundle> VantorBundles,
    IReadOnlyList<DailyGoalObjectiveBundle> DailyBundles);

/// <summary>The selected Vantor goal with its objectives (frame 46, first of the goals).</summary>
public sealed record VantorGoalParts(VantorGoalSelectionModel Selection, IReadOnlyList<VantorGoalObjectiveBundle> Bundles);

/// <summary>What the goal trackers of a load watch, and the controller that makes a goal's trackers as it is selected.</summary>
public sealed record InSessionGoalTrackers(InSessionGoalTrackerSources Sources, InSessionGoalProgressionCreationController Controller);

/// <summary>The daily goals of a load: their refresh period, pool, bundles and the selection of each slot.</summary>
public sealed record DailyGoalParts(McBundle<DurationModel, DurationController> Refresh,
    DailyGoalObjectivePoolController Pool, IReadOnlyList<DailyGoalObjectiveBundle> Bundles, IReadOnlyList<DailyGoalObjectiveSelectionController> Selection);

/// <summary>The goal menu of a load, its HUD button, its item views and the two goal tutorials.</summary>
public sealed record GoalsMenu(McBundle<VisibleModel, PanelController> Menu, InSessionGoalMenuView MenuView,
    OpenInSessionGoalMenuView MenuButton, VantorGoalItemView VantorView, IReadOnlyList<DailyGoalItemView> DailyViews,
    TutorialModel ClaimFirstVantorGoalTutorial, TutorialModel UnlockDailyObjectivesTutorial);
