using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Timing;
using _Scripts.Entities.Goals.Daily;
using _Scripts.Entities.Goals.Vantor;
using _Scripts.Entities.Goals.Views;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Goals.InSession;

/// <summary>
/// Builds the goal menu of a factory scene and the HUD button that opens it. Its place on the HUD is the caller's;
/// both views are destroyed with the given disposer.
/// </summary>
public sealed class InSessionGoalsFactory(InSessionGoalsConfig config, IEventBus eventBus)
{
    /// <summary>The menu under <paramref name="parent"/>, shown while <paramref name="visibleModel"/> is visible and closed through <paramref name="panelController"/>.</summary>
    public InSessionGoalMenuView CreateInSessionGoalMenuView(Engine.Transform parent, VisibleModel visibleModel, PanelController panelController,
        ITutorialModel dailyGoalUnlockTutorialModel, DurationModel dailyGoalRefreshDurationModel, VantorGoalSelectionModel vantorGoalSelectionModel,
        CompositeDisposable d)
    {
        var menu = GoalViewTemplates.CreateMenu(parent, config.MenuSortingOrder);
        menu.DailyGoalRefreshDurationModel = dailyGoalRefreshDurationModel;
        menu.UnlockDailyObjectivesTutorialModel = dailyGoalUnlockTutorialModel;
        menu.VantorGoalSelectionModel = vantorGoalSelectionModel;
        menu.Panel = panelController;
        var visible = menu.SceneObject.AddComponent<VisibleView>();
        visible.VisibleModel = visibleModel;
        visible.VisibleController = panelController;
        visible.Initialize(d);
        menu.Initialize(d);
        GoalPopInsBuilder.Owned(menu.SceneObject, d);
        return menu;
    }

    /// <summary>The button under <paramref name="parent"/> that opens <paramref name="goalMenuVisibleController"/>; its badge counts the claimable goals.</summary>
    public OpenInSessionGoalMenuView CreateOpenInSessionGoalMenuButton(Engine.Transform parent, VisibleController goalMenuVisibleController, ScrollableModel? scrollableModel,
        IReadOnlyList<DailyGoalObjectiveBundle> dailyGoalObjectiveBundles, VantorGoalSelectionModel vantorGoalSelectionModel, ITutorialModel dailyGoalFirstOpenTutorialModel,
        PanelSystemModel panelSystem, CompositeDisposable d)
    {
        var button = GoalViewTemplates.CreateButton(parent);
        button.PanelSystemModel = panelSystem;
        button.ScrollableModel = scrollableModel;
        button.DailyGoalObjectiveBundles = dailyGoalObjectiveBundles;
        button.VantorGoalSelectionModel = vantorGoalSelectionModel;
        button.DailyGoalFirstOpenTutorialModel = dailyGoalFirstOpenTutorialModel;
        button.GoalMenu = goalMenuVisibleController;
        button.EventBus = eventBus;
        button.Initialize(d);
        GoalPopInsBuilder.Owned(button.SceneObject, d);
        return button;
    }
}
