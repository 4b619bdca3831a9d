/*
 * Keeps one daily goal card in step with its bundle. Setup subscribes to the bundle's reactive
 * values; ShowGoal rebuilds description, icon and reward and stores RequirementValue, then ends in
 * ShowCount, which reads that value for the count and bar. Claim can also be called directly and
 * reports whether the claim went through.
 */
using _Scripts.Core.Domain;
using _Scripts.Entities.Goals.Daily;
using _Scripts.Entities.Goals.Enums;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.Goals.Views;

/// <summary>
/// One daily goal slot: refreshes whenever the slot's requirement type is set (after every draw). A product goal
/// counts cash against its required cash. Claiming claims first; the super gems fly only when the claim succeeded.
/// </summary>
public sealed class DailyGoalItemView : AbstractGoalItemView
{
    public DailyGoalObjectiveBundle? Bundle { get; set; }
    public Factory CurrentFactory { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        // Bundle must be assigned before Setup runs; the other methods just return when it is
        // null.
        var bundle = Bundle!;
        var objective = bundle.DailyGoalObjectiveModel;
        // Subscribed first: a reactive property emits its current value at once, so ShowGoal has
        // set RequirementValue before the progress handler below needs it.
        objective.InSessionGoalRequirementType.Subscribe(_ => ShowGoal()).AddTo(d);
        bundle.ObjectiveProgressionModel.CurrentProgression.Subscribe(_ => ShowCount()).AddTo(d);
        bundle.RequiredResourceCurrencyModel.Amount.Subscribe(_ => ShowGoal()).AddTo(d);
        objective.IsCompleted.CombineLatest(objective.IsClaimed, (c, cl) => (c, cl)).Subscribe(s =>
        {
            ShowClaimability(s.c, s.cl);
            // A requirement of 1 is counted by the completed flag, so a change of flag must redraw
            // the count too.
            ShowCount();
        }).AddTo(d);
        ClaimButton?.OnClickAsObservable().Subscribe(_ => Claim()).AddTo(d);
    }

    protected override void ShowGoal()
    {
        if (Bundle is not { } bundle || Disposer == null) return;
        var type = bundle.DailyGoalObjectiveModel.InSessionGoalRequirementType.CurrentValue;
        var requirement = bundle.DailyGoalObjectiveRequirementModel;
        // Capped before the cast so a huge cash requirement fits an int: 7.9 gives 7, 5e12 gives
        // 2147483647.
        var n = (int)Math.Truncate(Math.Min(requirement.ObjectiveRequirement, int.MaxValue));
        var (text, value) = GoalDescriptions.Daily(type, n, requirement);
        RequirementValue = value;
        if (DescriptionText != null) DescriptionText.Value = text;
        ShowIcon(type, type == InSessionGoalRequirementType.UnlockWorkstation ? n : null);
        if (type == InSessionGoalRequirementType.ProduceResource && Icon != null) Icon.WithSprite("Resource_" + requirement.Resource.CurrentValue);
        ShowReward(bundle.DailyGoalObjectiveModel.RewardItems, CurrentFactory, allowCash: false);
        ShowCount();
    }

    private void ShowCount()
    {
        if (Bundle is not { } bundle) return;
        var progress = bundle.ObjectiveProgressionModel.CurrentProgression.CurrentValue;
        var requirement = bundle.DailyGoalObjectiveRequirementModel;
        if (bundle.DailyGoalObjectiveModel.InSessionGoalRequirementType.CurrentValue == InSessionGoalRequirementType.ProduceResource)
        {
            // Uses the uncapped requirement, not RequirementValue, which stops at int.MaxValue.
            // Progress 150 of 100 shows 100.
            var required = requirement.ObjectiveRequirement;
            var x = Math.Min(progress, required);
            ShowProgress(GoalProgressDisplay.DailyBar(x, required), LocalizationService.XCashOutOfYCash(x, required, requirement.District.CurrentValue));
            return;
        }
        // With requirement 5, progress 3.7 shows 3 and fills the bar to 0.6.
        var shown = GoalProgressDisplay.ShownCount(RequirementValue, bundle.DailyGoalObjectiveModel.IsCompleted.CurrentValue, progress);
        ShowProgress(GoalProgressDisplay.DailyBar(shown, RequirementValue), LocalizationService.XOutOfY(shown, RequirementValue));
    }

    public bool Claim()
    {
        if (Bundle is not { } bundle) return false;
        // Read before TryClaim, since a change of IsClaimed redraws the claim state.
        var origin = ClaimButtonCentre();
        if (!bundle.ObjectiveClaimableController.TryClaim()) return false;
        // Only the first reward flies; with an empty list none does, yet the claim still returns
        // true.
        if (bundle.DailyGoalObjectiveModel.RewardItems is [var first, ..]) FlyReward?.Invoke(first, origin);
        PunchClaim();
        return true;
    }
}
