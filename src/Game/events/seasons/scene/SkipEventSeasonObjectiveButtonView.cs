using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// The skip button on a segment of the season track: it offers the segment's free objective's season points for super
/// cash, and shows only on the segment that <see cref="SkipSegment"/> names (the one right after the highest reached
/// objective, for a pass owner). A click opens the skip's confirmation for that objective. Set up by the season track's <see cref="EventSeasonProgressFactory"/>.
/// </summary>
public sealed class SkipEventSeasonObjectiveButtonView : AbstractView
{
    public Button? SkipMilestoneButton { get; set; }
    public Text? SkipText { get; set; }

    /// <summary>The free objective the segment leads to.</summary>
    public EventSeasonObjectiveBundle? Objective { get; set; }
    public SkipEventSeasonObjectiveController? SkipEventSeasonObjectiveController { get; set; }
    /// <summary>Which segment of the track offers the skip; the button stays hidden while unset.</summary>
    public EventSeasonSkipSegmentModel? SkipSegment { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        SkipMilestoneButton?.OnClickAsObservable().Subscribe(this, static (_, v) =>
            v.SkipEventSeasonObjectiveController?.ShowSkippingForEventSeasonObjective(v.Objective!.EventSeasonObjectiveSkippingCostModel)).AddTo(d);
        if (SkipSegment == null || Objective == null) SceneObject.SetActive(false);
        else SkipSegment.ObjectiveId.Subscribe(this, static (id, v) => v.SceneObject.SetActive(id == v.Objective!.ObjectiveId)).AddTo(d);
    }

    protected override void Localize()
    {
        if (SkipText != null) SkipText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Skip);
    }

    protected override void OnDispose() { }
}
