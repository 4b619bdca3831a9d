/*
 * Draws progress towards season objectives in two places: a segment for one fixed objective on the
 * track, and a header bar that follows whichever objective is currently selected. Both get their
 * fill from the same one-step calculation and take colours and gem sprite from the tier that pass
 * ownership picks. Their models have to be assigned before setup, which subscribes to them; from
 * then on model changes drive the redraws until the view's disposer ends the subscriptions. Level
 * texts are written in the localization hook, which the header answers with a full redraw.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>How far the bars of the track are filled: a milestone's bar runs from one step below its requirement up to it.</summary>
public static class SeasonTrackProgress
{
    /// <summary>
    /// With a requirement of 300 and a step of 100, 250 points give 50, and 200 or fewer give 0.
    /// Nothing caps the result above, so 420 points give 220 and a caller that needs a fraction has
    /// to clamp it.
    /// </summary>
    public static double Value(double points, double requirement, double step) => Math.Max(points - requirement + step, 0);
}

/// <summary>
/// One segment of the track, leading to a free objective: the bar fills with the season points towards its
/// requirement, its milestone shows the tier frame (larger for a badge objective), the gem once reached and its
/// level number; it carries the segment's <see cref="global::_Scripts.Entities.Events.Seasons.Scene.SkipEventSeasonObjectiveButtonView"/>.
/// </summary>
public sealed class EventSeasonVerticalProgressBarView : AbstractView
{
    public Image? Fill { get; set; }
    public Image? Background { get; set; }
    public Image? MilestoneFrame { get; set; }
    public Image? MilestoneGem { get; set; }
    public Image? MilestoneGlow { get; set; }
    public Text? MilestoneText { get; set; }
    public Transform? MilestoneContainer { get; set; }
    /// <summary>The segment's skip button, set up by the <see cref="EventSeasonProgressFactory"/> with the segment.</summary>
    public SkipEventSeasonObjectiveButtonView? SkipButton { get; set; }

    /// <summary>
    /// The factory assigns this and the next three properties before it calls Initialize, because
    /// Setup reads them without null checks.
    /// </summary>
    public VisualsForAllEventSeasonsConfig? AllVisuals { get; set; }
    public ICurrencyModel? Points { get; set; }
    public EventSeasonObjectiveBundle? Bundle { get; set; }
    public IOwnershipModel? PassOwnership { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var bundle = Bundle!;
        var objective = bundle.EventSeasonObjectiveModel;
        var all = AllVisuals!;
        // Segments are taken from a cache and returned to it, so glow and scale are set for both
        // kinds of objective; otherwise a plain milestone could keep the look of a badge objective
        // shown earlier.
        MilestoneGlow?.SceneObject.SetActive(objective.IsBadgeObjective);
        var scale = objective.IsBadgeObjective ? all.LargeMilestoneScale : 1f;
        if (MilestoneContainer != null) MilestoneContainer.LocalScale = new(scale, scale, 1);
        MilestoneFrame?.WithSprite(all.GetEventSeasonTierBadgeSprite(objective.EventSeasonBadgeTier));
        // Amount holds a current value and emits it on subscribing, so the bar is filled at once
        // and not only at the next change.
        Points!.Amount.Subscribe(this, static (p, v) => v.ShowPoints(p)).AddTo(d);
        objective.IsCompleted.Subscribe(MilestoneGem, static (c, gem) => gem?.SceneObject.SetActive(c)).AddTo(d);
        PassOwnership!.IsPurchased.Subscribe(this, static (owned, v) => v.ShowTier(owned)).AddTo(d);
    }

    private void ShowPoints(double points)
    {
        var all = AllVisuals!;
        // Dividing by the step turns the progress into a fraction: 50 of 100 fills half, while 220
        // of 100 is held at 1 once the requirement is passed.
        if (Fill != null) Fill.FillAmount = (float)Math.Min(1, SeasonTrackProgress.Value(points, Bundle!.SeasonPointRequirementModel.ObjectiveRequirement, all.NextObjectiveIncrementSeasonPointsAmount) / all.NextObjectiveIncrementSeasonPointsAmount);
    }

    private void ShowTier(bool owned)
    {
        // Ownership changes only the colours and the gem's sprite; whether the gem is visible
        // follows the objective's completion in Setup.
        var tier = AllVisuals!.GetEventSeasonTierSetting(owned);
        if (Fill != null) Fill.Color = EventSeasonColors.Parse(tier.ProgressBarFillColor);
        if (Background != null) Background.Color = EventSeasonColors.Parse(tier.ProgressBarBackgroundColor);
        MilestoneGem?.WithSprite(tier.MilestoneGemSprite);
    }

    protected override void Localize()
    {
        // The objective's id doubles as the level number shown.
        if (MilestoneText != null && Bundle != null) MilestoneText.Value = LocalizationService.Level(Bundle.ObjectiveId);
    }

    protected override void OnDispose() { }
}

/// <summary>The header's bar: the points towards the current milestone out of one step, its level, its tier frame, and the gem once everything is reached.</summary>
public sealed class EventSeasonHorizontalProgressBarView : AbstractView
{
    public Image? Fill { get; set; }
    public Image? Background { get; set; }
    public Image? SeasonPointImage { get; set; }
    public Text? ProgressText { get; set; }
    public Text? MilestoneText { get; set; }
    public Image? MilestoneFrame { get; set; }
    public Image? MilestoneGem { get; set; }

    public VisualsForAllEventSeasonsConfig? AllVisuals { get; set; }
    /// <summary>
    /// Read only when SeasonPointImage is set, since the null-conditional call skips its argument
    /// otherwise.
    /// </summary>
    public EventSeasonVisualsConfig? ThemeVisuals { get; set; }
    public ICurrencyModel? Points { get; set; }
    public CurrentEventSeasonObjectiveSelectionModel? Selection { get; set; }
    public IOwnershipModel? PassOwnership { get; set; }

    protected override void Setup()
    {
        SeasonPointImage?.WithSprite(ThemeVisuals!.SeasonPointsSprite);
        // The four sources are reduced to bare signals because Refresh reads each model's current
        // value itself, so a change in any one redraws the whole bar consistently.
        Observable.Merge(Selection!.ObjectiveId.AsUnitObservable(), Points!.Amount.AsUnitObservable(), PassOwnership!.IsPurchased.AsUnitObservable(),
            Selection.HasCompletedAllObjectives.AsUnitObservable()).Subscribe(_ => Refresh()).AddTo(Disposer!);
    }

    public double Value => SeasonTrackProgress.Value(Points!.Amount.CurrentValue, Selection!.RequiredSeasonPointsAmount.CurrentValue, AllVisuals!.NextObjectiveIncrementSeasonPointsAmount);

    private void Refresh()
    {
        var step = AllVisuals!.NextObjectiveIncrementSeasonPointsAmount;
        if (Fill != null) Fill.FillAmount = (float)Math.Min(1, Value / step);
        // The casts drop fractions, so 49.9 points of progress read as 49.
        if (ProgressText != null) ProgressText.Value = LocalizationService.XOutOfY((int)Value, (int)step);
        if (MilestoneText != null) MilestoneText.Value = LocalizationService.Level(Selection!.ObjectiveId.CurrentValue);
        MilestoneFrame?.WithSprite(AllVisuals.GetEventSeasonTierBadgeSprite(Selection!.EventSeasonBadgeTier.CurrentValue));
        var tier = AllVisuals.GetEventSeasonTierSetting(PassOwnership!.IsPurchased.CurrentValue);
        MilestoneGem?.WithSprite(tier.MilestoneGemSprite);
        if (Fill != null) Fill.Color = EventSeasonColors.Parse(tier.ProgressBarFillColor);
        if (Background != null) Background.Color = EventSeasonColors.Parse(tier.ProgressBarBackgroundColor);
        // Here the gem waits for all objectives to be completed, unlike a track segment's gem,
        // which needs just its own.
        MilestoneGem?.SceneObject.SetActive(Selection!.HasCompletedAllObjectives.CurrentValue);
    }

    protected override void Localize()
    {
        // Selection stands for the whole set of models: once it is assigned, Refresh also needs
        // Points, AllVisuals and PassOwnership.
        if (Selection != null) Refresh();
    }

    protected override void OnDispose() { }
}
