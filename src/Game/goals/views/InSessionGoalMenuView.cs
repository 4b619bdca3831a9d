/*
 * Shows the goal window's own texts and switches its sections on and off; the goal cards live
 * under the slot transforms. GoalViewTemplates.CreateMenu fills in the widgets, and the models
 * have to be assigned before Setup, which subscribes to them once. Localize writes the fixed
 * texts, while the countdown text comes from a subscription in Setup.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Goals.Vantor;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Goals.Views;

/// <summary>
/// The goal menu: the current Vantor goal at the top (or "All goals completed!" once the chain is claimed), the three
/// daily goals below with the time until they refresh, locked until the daily-goals tutorial has started.
/// </summary>
public sealed class InSessionGoalMenuView : AbstractView
{
    /// <summary>
    /// Only fills in the unlock text in Localize; the lock itself follows the tutorial state in
    /// Setup, so changing this number does not move the unlock.
    /// </summary>
    public const int DailyGoalsUnlockSlot = 8;

    public Text? TitleText { get; set; }
    public Text? VantorTitleText { get; set; }
    public SceneObject? AllGoalsCompletedContainer { get; set; }
    public Text? AllGoalsCompletedText { get; set; }
    public Engine.Transform? VantorGoalParentOne { get; set; }
    public Text? DailyTitleText { get; set; }
    public Text? TimerText { get; set; }
    public SceneObject? LockedContainer { get; set; }
    public Text? LockedText { get; set; }
    public Text? UnlockConditionText { get; set; }
    public Engine.Transform? DailyGoalParentEasy { get; set; }
    public Engine.Transform? DailyGoalParentMedium { get; set; }
    public Engine.Transform? DailyGoalParentHard { get; set; }
    public Button? CloseButton { get; set; }
    /// <summary>The dim around the window: a tap there closes the menu.</summary>
    public Button? OutsideButton { get; set; }

    /// <summary>
    /// If one of these models is null when Setup runs, its subscription is skipped and not made
    /// later.
    /// </summary>
    public DurationModel? DailyGoalRefreshDurationModel { get; set; }
    public ITutorialModel? UnlockDailyObjectivesTutorialModel { get; set; }
    public VantorGoalSelectionModel? VantorGoalSelectionModel { get; set; }
    /// <summary>
    /// Looked up at each tap rather than in Setup, so it may be assigned later; while it is null a
    /// tap does nothing.
    /// </summary>
    public VisibleController? Panel { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        CloseButton?.OnClickAsObservable().Subscribe(_ => Panel?.Close(CloseSource.UiInteraction)).AddTo(d);
        OutsideButton?.OnClickAsObservable().Subscribe(_ => Panel?.Close(CloseSource.UiInteraction)).AddTo(d);
        // Clamped so an overrun countdown shows 0: -3 seconds reads as 0.
        DailyGoalRefreshDurationModel?.RemainingSeconds.Subscribe(s => { if (TimerText != null) TimerText.Value = LocalizationService.RefreshesInX(Math.Max(0, s)); }).AddTo(d);
        UnlockDailyObjectivesTutorialModel?.CurrentState.Subscribe(state =>
        {
            // Relies on the order of the enum's values: each state below TutorialRunning counts as
            // locked.
            var locked = state < TutorialState.TutorialRunning;
            LockedContainer?.SetActive(locked);
            // Slots and timer are switched opposite to the cover, which CreateMenu lays over the
            // same area as the slots.
            foreach (var slot in new[] { DailyGoalParentEasy, DailyGoalParentMedium, DailyGoalParentHard }) slot?.SceneObject.SetActive(!locked);
            TimerText?.SceneObject.SetActive(!locked);
        }).AddTo(d);
        // The container and the Vantor slot share one position in CreateMenu, so exactly one of
        // them may be active.
        VantorGoalSelectionModel?.HasCompletedAllGoals.Subscribe(all =>
        {
            AllGoalsCompletedContainer?.SetActive(all);
            VantorGoalParentOne?.SceneObject.SetActive(!all);
        }).AddTo(d);
    }

    protected override void Localize()
    {
        if (TitleText != null) TitleText.Value = LocalizationService.GoalMenu();
        if (VantorTitleText != null) VantorTitleText.Value = LocalizationService.VantorGoals();
        if (AllGoalsCompletedText != null) AllGoalsCompletedText.Value = LocalizationService.AllGoalsCompleted();
        if (DailyTitleText != null) DailyTitleText.Value = LocalizationService.DailyGoals();
        if (LockedText != null) LockedText.Value = LocalizationService.Locked();
        if (UnlockConditionText != null) UnlockConditionText.Value = LocalizationService.BuyWorkstationXToUnlockDailyGoals(DailyGoalsUnlockSlot);
    }

    /// <summary>
    /// Nothing extra to release: Setup ties its subscriptions to Disposer.
    /// </summary>
    protected override void OnDispose() { }
}
