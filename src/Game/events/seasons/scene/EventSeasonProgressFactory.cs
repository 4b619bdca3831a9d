using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models;
using _Scripts.Entities.Events.Seasons.Badges;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Reminder;
using Engine.UI;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// Lays out the season track under the screen's parents: one premium and one free item per objective, one segment
/// per free objective after the first (with its skip button), each step <see cref="EventSeasonSceneConfig.TrackStepHeight"/>
/// high. Returns each objective id's premium item, which the scroll centres. The items and segments come from the
/// run's <see cref="global::_Scripts.Entities.Events.Seasons.Scene.EventSeasonTrackViewCache"/> and go back to it when the scene's disposer ends them.
/// </summary>
public sealed class EventSeasonProgressFactory(EventSeasonTrackViewCache views, EventSeasonSceneConfig sceneConfig, VisualsForAllEventSeasonsConfig allVisuals)
{
    /// <summary>The scene's flying particles, which claimed skill points, event tickets and super gems burst into.</summary>
    public FlyingParticlesController? Particles { get; set; }

    /// <summary>The timings of the padlocks opening when the pass is bought.</summary>
    public SeasonPassRewardAnimationConfig? AnimationConfig { get; set; }

    public Dictionary<int, RectTransform> CreateEventSeasonsObjectiveItemViews(EventSeasonScreenView screen, IReadOnlyList<EventSeasonObjectiveBundle> free,
        IReadOnlyList<EventSeasonObjectiveBundle> premium, EventSeasonVisualsConfig theme, ICurrencyModel points,
        IReadOnlyDictionary<int, EventSeasonsObjectiveClaimableController> premiumClaims, IReadOnlyDictionary<int, EventSeasonsObjectiveClaimableController> freeClaims,
        IOwnershipModel pass, PopUpBannerController? banner, EventSeasonBadgeSelectorModel? badgeSelector, SkipEventSeasonObjectiveController? skip,
        CurrencyBufferController? superCashBuffer, RectTransform? superCashTarget, R3.CompositeDisposable disposer)
    {
        var step = sceneConfig.TrackStepHeight;
        var content = screen.Scroll!.Content!;
        content.SizeDelta = new(content.SizeDelta.X, step * Math.Max(free.Count, premium.Count));
        var items = new Dictionary<int, RectTransform>(premium.Count);
        var taken = new List<EventSeasonObjectiveItemView>(free.Count + premium.Count);
        var segments = new List<EventSeasonVerticalProgressBarView>(Math.Max(0, free.Count - 1));
        for (var i = 0; i < premium.Count; i++)
            items[premium[i].ObjectiveId] = Item(screen.PremiumItemsParent!, premium[i], premiumClaims, i, -1);
        for (var i = 0; i < free.Count; i++) Item(screen.FreeItemsParent!, free[i], freeClaims, i, 1);
        var freeModels = new List<EventSeasonObjectiveModel>(free.Count);
        for (var i = 0; i < free.Count; i++) freeModels.Add(free[i].EventSeasonObjectiveModel);
        var skipSegment = new EventSeasonSkipSegmentModel(freeModels, pass);
        disposer.Add(skipSegment);
        for (var i = 1; i < free.Count; i++)
        {
            var segment = views.TakeSegment(screen.VerticalProgressBarsParent!, step);
            segments.Add(segment);
            // Each segment is drawn under the one before it, so a milestone stands over the next segment's bar.
            segment.Transform.SetSiblingIndex(0);
            segment.SceneObject.Name = "Segment " + free[i].ObjectiveId;
            segment.GetComponent<RectTransform>()!.Place(new(0.5f, 1), new(EventSeasonSceneTemplates.SegmentWidth, step), new(0, EventSeasonSceneTemplates.StepY(i, step) + step / 2), new(0.5f, 0.5f));
            segment.AllVisuals = allVisuals;
            segment.Points = points;
            segment.Bundle = free[i];
            segment.PassOwnership = pass;
            segment.Initialize(disposer);
            SetupSkipEventSeasonMilestoneButtonView(segment.SkipButton, free[i], skip, skipSegment, disposer);
        }
        // Added after the views, so it runs after each has ended its own bindings.
        disposer.Add(R3.Disposable.Create(() =>
        {
            foreach (var item in taken) views.Return(item);
            foreach (var segment in segments) views.Return(segment, step);
        }));
        return items;

        RectTransform Item(Engine.Transform parent, EventSeasonObjectiveBundle bundle, IReadOnlyDictionary<int, EventSeasonsObjectiveClaimableController> claims, int index, int side)
        {
            var item = views.TakeItem(parent);
            taken.Add(item);
            item.SceneObject.Name = (side < 0 ? "Premium Objective " : "Free Objective ") + bundle.ObjectiveId;
            var rect = item.GetComponent<RectTransform>()!;
            rect.Place(new(0.5f, 1), new(EventSeasonSceneTemplates.ItemWidth, EventSeasonSceneTemplates.ItemHeight),
                new(side * (EventSeasonSceneTemplates.SegmentWidth / 2 + EventSeasonSceneTemplates.ItemWidth / 2 + 20), EventSeasonSceneTemplates.StepY(index, step)), new(0.5f, 0.5f));
            item.AllVisuals = allVisuals;
            item.ThemeVisuals = theme;
            item.Banner = banner;
            item.Bundle = bundle;
            item.ClaimController = claims.GetValueOrDefault(bundle.ObjectiveId);
            item.PassOwnership = pass;
            item.BadgeSelector = badgeSelector;
            item.SuperCashBuffer = superCashBuffer;
            item.SuperCashTarget = superCashTarget;
            item.Particles = Particles;
            item.AnimationConfig = AnimationConfig;
            item.Initialize(disposer);
            return rect;
        }
    }

    /// <summary>Gives a segment's skip button the objective it skips to, the skip and the segment that offers it, and initializes it.</summary>
    private static void SetupSkipEventSeasonMilestoneButtonView(SkipEventSeasonObjectiveButtonView? view, EventSeasonObjectiveBundle objective,
        SkipEventSeasonObjectiveController? skip, EventSeasonSkipSegmentModel skipSegment, R3.CompositeDisposable disposer)
    {
        if (view == null) return;
        view.Objective = objective;
        view.SkipEventSeasonObjectiveController = skip;
        view.SkipSegment = skipSegment;
        view.Initialize(disposer);
    }
}
