/*
 * Setup wires the view and the later work runs from its subscriptions: clicks go to Open, while a
 * change of a goal flag or of the current Vantor goal goes to UpdateBadge. UpdateBadge ignores the
 * emitted values and reads the models' current ones afresh, so it gives the same result whichever
 * event comes first. Setup subscribes to the models the properties hold at that moment, so they
 * must be assigned before it runs; a null one is skipped.
 */
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Goals.Daily;
using _Scripts.Entities.Goals.Vantor;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Goals.Views;

/// <summary>
/// The HUD's goals button: opens the goal menu (not while the camera scrolls), hides its marked part while any panel
/// is open, and shows a badge while the current Vantor goal, or (once the daily-goals tutorial has started) a daily goal,
/// is completed and not claimed.
/// </summary>
public sealed class OpenInSessionGoalMenuView : AbstractView
{
    public Button? Button { get; set; }
    public Text? Label { get; set; }
    public SceneObject? NotificationBadge { get; set; }
    public SceneObject? HiddenWhileAnyPanelOpen { get; set; }
    public SceneObject? TutorialArrowParent { get; set; }

    public PanelSystemModel? PanelSystemModel { get; set; }
    public ScrollableModel? ScrollableModel { get; set; }
    public IReadOnlyList<DailyGoalObjectiveBundle> DailyGoalObjectiveBundles { get; set; } = [];
    public VantorGoalSelectionModel? VantorGoalSelectionModel { get; set; }
    public ITutorialModel? DailyGoalFirstOpenTutorialModel { get; set; }
    public VisibleController? GoalMenu { get; set; }
    public IEventBus? EventBus { get; set; }

    /// <summary>
    /// Holds the flag subscriptions of the current Vantor goal only. It is cleared, not disposed,
    /// on a goal change, because a disposed CompositeDisposable would at once dispose whatever is
    /// added to it next.
    /// </summary>
    private readonly CompositeDisposable _vantorFlags = new();

    protected override void Setup()
    {
        var d = Disposer!;
        _vantorFlags.AddTo(d);
        PanelSystemModel?.IsAnyPanelOpen.Subscribe(open => HiddenWhileAnyPanelOpen?.SetActive(!open)).AddTo(d);
        Button?.OnClickAsObservable().Subscribe(_ => Open()).AddTo(d);
        foreach (var bundle in DailyGoalObjectiveBundles)
        {
            bundle.DailyGoalObjectiveModel.IsCompleted.Subscribe(_ => UpdateBadge()).AddTo(d);
            bundle.ObjectiveClaimableModel.IsClaimed.Subscribe(_ => UpdateBadge()).AddTo(d);
        }
        VantorGoalSelectionModel?.CurrentVantorGoalObjectiveBundle.Subscribe(b =>
        {
            // Drops the previous goal's flags first; otherwise each goal change would leave more
            // subscriptions running.
            _vantorFlags.Clear();
            if (b != null)
            {
                b.VantorGoalObjectiveModel.IsCompleted.Subscribe(_ => UpdateBadge()).AddTo(_vantorFlags);
                b.ObjectiveClaimableModel.IsClaimed.Subscribe(_ => UpdateBadge()).AddTo(_vantorFlags);
            }
            // Needed for a null bundle, which has no flags to trigger an update: the Vantor half
            // of the badge goes out here.
            UpdateBadge();
        }).AddTo(d);
    }

    public bool IsBadgeShown { get; private set; }

    private void UpdateBadge()
    {
        var vantor = VantorGoalSelectionModel?.CurrentVantorGoalObjectiveBundle.CurrentValue is { } v
            && v.VantorGoalObjectiveModel.IsCompleted.CurrentValue && !v.ObjectiveClaimableModel.IsClaimed.CurrentValue;
        // A null tutorial model makes this comparison false, so daily goals then never light the
        // badge.
        var dailyUnlocked = DailyGoalFirstOpenTutorialModel?.CurrentState.CurrentValue > TutorialState.BeforeTutorial;
        var daily = dailyUnlocked && DailyGoalObjectiveBundles.Any(b => b.DailyGoalObjectiveModel.IsCompleted.CurrentValue && !b.ObjectiveClaimableModel.IsClaimed.CurrentValue);
        IsBadgeShown = vantor || daily;
        NotificationBadge?.SetActive(IsBadgeShown);
    }

    private void Open()
    {
        // A null ScrollableModel counts as not scrolling. While scrolling, the click is dropped
        // before both the menu and its sound.
        if (ScrollableModel?.IsScrolling.CurrentValue == true) return;
        GoalMenu?.Open();
        EventBus?.Publish(new PlayAudioEvent(AudioName.PanelOpen, false, AudioChannel.SoundEffects));
    }

    protected override void Localize()
    {
        if (Label != null) Label.Value = LocalizationService.GoalMenu();
    }

    /// <summary>
    /// Nothing is left to release here: the subscriptions sit in Disposer, directly or through
    /// _vantorFlags.
    /// </summary>
    protected override void OnDispose() { }
}
