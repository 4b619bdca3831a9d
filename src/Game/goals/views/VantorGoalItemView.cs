/*
 * Setup subscribes Bind to the selected goal and the button to Claim. Bind stores the bundle in
 * _bound and subscribes to its flags and progression; those events and ShowGoal end in ShowCount,
 * which redraws the progress. ShowGoal, ShowCount and Claim all read _bound and do nothing while
 * it is null. Selection must be set before Setup, whereas ClaimButton may be missing.
 */
using _Scripts.Core.Domain;
using _Scripts.Entities.Goals.Enums;
using _Scripts.Entities.Goals.Vantor;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.Goals.Views;

/// <summary>
/// The current Vantor goal: re-binds whenever the current goal changes. Claiming claims first and, only when the claim
/// succeeded, flies the reward from the claim button and punches the view; the next goal becomes current a frame later.
/// </summary>
public sealed class VantorGoalItemView : AbstractGoalItemView
{
    public VantorGoalSelectionModel? Selection { get; set; }
    public Factory CurrentFactory { get; set; }

    private VantorGoalObjectiveBundle? _bound;

    protected override void Setup()
    {
        var d = Disposer!;
        Selection!.CurrentVantorGoalObjectiveBundle.Subscribe(Bind).AddTo(d);
        ClaimButton?.OnClickAsObservable().Subscribe(_ => Claim()).AddTo(d);
    }

    private void Bind(VantorGoalObjectiveBundle? bundle)
    {
        // Ends the previous goal's subscriptions, so its progress can no longer redraw this view.
        GoalDisposer.Clear();
        // Set before subscribing, because the subscriptions emit their current values at once and
        // ShowCount reads this field.
        _bound = bundle;
        if (bundle == null) return;
        var objective = bundle.VantorGoalObjectiveModel;
        objective.IsCompleted.CombineLatest(objective.IsClaimed, (c, cl) => (c, cl)).Subscribe(s =>
        {
            ShowClaimability(s.c, s.cl);
            ShowCount();
        }).AddTo(GoalDisposer);
        bundle.ObjectiveProgressionModel.CurrentProgression.Subscribe(_ => ShowCount()).AddTo(GoalDisposer);
        // Comes last since it sets RequirementValue and draws the count again; the first emissions
        // above still used the previous goal's value.
        ShowGoal();
    }

    protected override void ShowGoal()
    {
        if (_bound is not { } bundle) return;
        var (text, requirement) = GoalDescriptions.Vantor(bundle);
        RequirementValue = requirement;
        if (DescriptionText != null) DescriptionText.Value = text;
        var type = bundle.VantorGoalObjectiveModel.InSessionGoalRequirementType;
        ShowIcon(type, type == InSessionGoalRequirementType.UnlockWorkstation ? bundle.LevelObjectiveRequirementModel.ObjectiveRequirement : null);
        ShowReward(bundle.VantorGoalObjectiveModel.RewardItems, CurrentFactory, allowCash: true);
        ShowCount();
    }

    private void ShowCount()
    {
        if (_bound is not { } bundle) return;
        var shown = GoalProgressDisplay.ShownCount(RequirementValue, bundle.VantorGoalObjectiveModel.IsCompleted.CurrentValue,
            bundle.ObjectiveProgressionModel.CurrentProgression.CurrentValue);
        // The cast keeps the fraction, so 3 of 10 gives 0.3; a requirement of 0 gives 0 instead of
        // a division by zero.
        ShowProgress(RequirementValue > 0 ? (double)shown / RequirementValue : 0, LocalizationService.XOutOfY(shown, RequirementValue));
    }

    /// <summary>Claims the current goal; the reward flies only after a successful claim.</summary>
    public bool Claim()
    {
        if (_bound is not { } bundle) return false;
        // Taken before the claim, while the button has not yet been hidden by this method.
        var origin = ClaimButtonCentre();
        if (!bundle.ObjectiveClaimableController.TryClaim()) return false;
        ClaimButton?.SceneObject.SetActive(false);
        // Only the first reward item flies; an empty list matches nothing and skips the flight.
        if (bundle.VantorGoalObjectiveModel.RewardItems is [var first, ..]) FlyReward?.Invoke(first, origin);
        PunchClaim();
        return true;
    }
}
