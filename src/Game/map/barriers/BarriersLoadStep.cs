using System.Numerics;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Domain;
using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.TimeReduction.Init;
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.ForcedAds;
using _Scripts.Entities.FactoryFloor.LevelViews;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Map.Barriers.Init;
using _Scripts.Entities.Map.Visuals;
using _Scripts.Entities.Prestige.Barriers.Init;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Effects.Init;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Tutorials;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>
/// The barriers in a factory load. Frame 33, after the factory background: the five barriers of the factory from its
/// save game (unlocked flags, count, timers with the barrier-time trophy, skip videos, controllers), their panels in
/// the band above the segment each one closes (the background's barrier parent, at the segment's height), the dark
/// overlays over the closed segments, the gates in each band, and the notification of a finished timer. The
/// workstations stand before the barriers in this game, so their current levels are handed to the barriers ahead of
/// the level events that follow. Frame 47: the first-barrier tutorial with its arrows on barrier 1's buttons.
/// Publishes <see cref="global::_Scripts.Entities.Map.Barriers.FactoryBarriers"/>, the <see cref="global::_Scripts.Entities.FactoryFloor.Barriers.AllBarriersModel"/> and the list of <see cref="global::_Scripts.Entities.FactoryFloor.Barriers.BarrierUnlockModel"/>s.
/// </summary>
public sealed class BarriersLoadStep(
    BarrierImporter barrierImporter,
    EventBarrierImporter eventBarrierImporter,
    BarrierParamsImporter paramsImporter,
    BarriersConfig config,
    BarrierUnlockAnimationConfig animationConfig,
    IRewardedVideoService video,
    IBarrierUnlockNotificationsFactory notifications,
    TutorialFactory tutorials,
    IEventBus eventBus,
    ITimeService time,
    TimeProvider clock,
    Dictionary<int, SkillBundle> skills,
    SkillEffectFactory skillEffects,
    TimeReductionRewardFactory timeReductions) : IFactoryLoadStep
{
    /// <summary>The height of the gates across a barrier's band.</summary>
    public const float GateHeight = 60f;

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.Barriers, 0, Build),
        new(FactoryLoadFrame.Analytics, 0, BuildTutorial),
        new(FactoryLoadFrame.Analytics, 0, TimeBuySlotButton),
    ];

    /// <summary>The buy-next-slot button that an opening barrier lets back shows once the barrier's overlay has faded.</summary>
    private void TimeBuySlotButton(FactoryLoadingContext c)
    {
        if (c.Get<FactoryFloorView>().BuySlotButton is { } buy) buy.BarrierFadingDuration = animationConfig.FadingDuration;
    }

    public IEnumerable<Type> Publishes => [typeof(AllBarriersModel), typeof(IReadOnlyList<BarrierUnlockModel>), typeof(FactoryBarriers)];

    private void Build(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var saved = c.FactorySavegame.AllBarriersSavegame;
        var floor = c.Get<FactoryFloorView>();
        var background = c.Get<FactoryBackgroundBundle>();
        var visuals = floor.Visuals;
        var production = c.Get<ProductionFloorAssembly>();
        var cash = c.Get<FactoryLoadCash>().CashModel;
        var cashController = c.Get<FactoryLoadCash>().CashControllers[c.District];
        var forcedAds = c.Get<ForcedAdAvailabilityModel>();
        var confirmation = c.Find<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>()?.Controller;
        var needMore = c.Get<NeedMoreSuperCashPanel>().Panel;
        var camera = c.Get<CameraMovementController>();
        var banner = c.Find<PopUpBannerController>();
        IDurationData durations = c.Factory.IsEventFactory() ? eventBarrierImporter : barrierImporter;

        var barriers = new BarriersFactory(barrierImporter, time, clock);
        var unlockedFlags = BarriersFactory.CreateAllBarriersOwnershipModels(saved, d, barrierImporter.Has);
        var allBarriers = BarriersFactory.CreateAllBarriersBundle(unlockedFlags, d).Model;
        // The barrier-time trophy acts through its factor whether owned or not (unowned: its level-0 effect).
        var trophy = c.Get<TrophiesBundle>().TrophyModels[Trophy.BarrierTimeReduction];
        var videoController = new BarrierUnlockVideoController(video, forcedAds).AddTo(d);
        var levels = production.Slots.UnlockedWorkstations
            .Select(w => new WorkstationLevelChangedEvent(w.LevelModel.Level.CurrentValue, w.LevelModel.IsAtMaxLevel.CurrentValue, w.Slot)).ToList();
        var workstationLevels = Observable.Concat(levels.ToObservable(), eventBus.Receive<WorkstationLevelChangedEvent>());

        var panels = background.FactoryBackgroundView.BarriersParent ?? throw new InvalidOperationException("The factory background has no barrier parent.");
        var overlays = background.FactoryBackgroundView.BackgroundParent ?? throw new InvalidOperationException("The factory background has no overlay parent.");

        var bundles = new List<BarriersBundle>();
        foreach (var barrier in saved.AllBarriers)
        {
            if (!barriers.IsKnown(barrier)) continue;
            var id = barrier.BarrierId.Value;
            var model = barriers.CreateBarrierUnlockModel(barrier, d);
            var duration = barriers.CreateBarrierDuration(barrier, durations, d);
            var durationModel = duration.Model;
            var reward = timeReductions.CreateTimeReductionRewardModel(paramsImporter, durationModel, production.SuperCash, production.SuperCashPricing);
            var controller = new BarrierUnlockController(model, durationModel, duration.Controller, allBarriers, unlockedFlags[id], production.SuperCashController,
                reward, confirmation, trophy, workstationLevels, camera, videoController, cashController).AddTo(d);
            var cooldownModel = new TimedModel(barrier.BarrierTimeReductionSavegame.CooldownTimedSavegame, paramsImporter, time).AddTo(d);
            var cooldown = new McBundle<TimedModel, TimedController>(cooldownModel, new TimedController(cooldownModel, time, clock).AddTo(d));
            var watched = new CountModel(barrier.BarrierTimeReductionSavegame.WatchedAdsCountSavegame).AddTo(d);
            var rewardController = timeReductions.CreateTimeReductionRewardController(AdLocation.SkipBarrier, reward, durationModel, duration.Controller, watched,
                new CountController(watched).AddTo(d), cooldown.Model, cooldown.Controller);

            var view = Owned(BarrierUnlockView.Create(panels, id, config), d);
            view.SetYPosition(visuals.GetSegmentYPos(id));
            view.BarrierUnlockModel = model;
            view.BarrierUnlockController = controller;
            view.DurationModel = durationModel;
            view.BarriersConfig = config;
            view.EventBus = eventBus;
            view.CurrentDistrict = c.District;
            view.CurrencyModel = cash;
            view.PopUpBannerController = banner;
            view.Initialize(d);
            var skip = view.TimeReductionRewardView;
            skip.NeedMoreSupercashPanelController = needMore;
            skip.AdCooldownTimedModel = cooldown.Model;
            skip.TimeReductionRewardController = rewardController;
            skip.TimeReductionRewardModel = reward;
            skip.SkippableController = controller;
            skip.DurationModel = durationModel;
            skip.RewardedVideoService = video;
            skip.Initialize(d);
            var finish = view.SceneObject.AddComponent<BarrierUnlockVideoButtonView>();
            finish.FinishUnlockButton = view.FinishUnlockButton;
            finish.VideoImage = view.VideoImage;
            finish.EventBus = eventBus;
            finish.BarrierUnlockController = controller;
            finish.BarrierUnlockVideoController = videoController;
            finish.ForcedAdAvailabilityModel = forcedAds;
            finish.Initialize(d);
            var jumps = view.SceneObject.AddComponent<BarrierUnlockButtonsAnimationView>();
            jumps.StartUnlockButtonParent = view.StartUnlockingButton.GetComponent<RectTransform>();
            // The HUD's columns step aside while the barrier's panel (its corners and its buttons) passes under them.
            var room = HudStepsAside.Of(c.Get<HudView>());
            foreach (var place in new[] { view.RectTransform, view.StartUnlockingButton.TargetGraphic!.RectTransform, view.FinishUnlockButton.TargetGraphic!.RectTransform,
                         view.SkipButtonsParent.GetComponent<RectTransform>()! })
                room.MakeRoomFor(place);
            jumps.FinishUnlockButtonParent = view.FinishUnlockButton.GetComponent<RectTransform>();
            jumps.Config = config;
            jumps.CurrencyModel = cash;
            jumps.BarrierUnlockModel = model;
            jumps.Clock = clock;
            jumps.Initialize(d);
            // The overlay darkens the segment the barrier closes, down to the next band.
            var overlay = Owned(BarrierBackgroundUnlockAnimationView.Create(overlays, id, new Vector2(FactoryFloorLayout.Width, -visuals.SegmentPositionOffsetY),
                animationConfig), d);
            overlay.SetYPosition(visuals.GetSegmentYPos(id));
            overlay.BarrierUnlockAnimationConfig = animationConfig;
            overlay.BarrierUnlockModel = model;
            overlay.Initialize(d);
            // The overlay of a barrier that is not next closes a part of the floor no one can reach yet.
            model.CurrentState.Subscribe(s =>
            {
                if (s == BarrierState.Unavailable) overlay.SceneObject.SetActive(false);
                else if (s != BarrierState.Unlocked) overlay.SceneObject.SetActive(true);
            }).AddTo(d);
            // The barrier-time skills shorten this barrier's timer; the time-skip skills lengthen what its videos skip.
            skillEffects.CreateBarrierTimeReductionSkillEffectController(skills, durationModel);
            bundles.Add(new BarriersBundle
            {
                Model = model, Controller = controller, BarrierDuration = duration, TimeReductionRewardModel = reward, TimeReductionRewardController = rewardController,
                VideoCooldown = cooldown, WatchedVideos = watched, View = view, VideoButtonView = finish, TimeReductionRewardView = skip, ButtonJumps = jumps,
                Overlay = overlay,
            });
        }

        skillEffects.CreateTimeSkipExtensionSkillEffectController(skills, bundles.Select(b => (IBoostableController)b.TimeReductionRewardController),
            SkillType.BarrierTimeSkipExtension);

        var gates = new List<BarrierGatesUnlockAnimationView>();
        // Segment i's band holds the gates of barrier i + 1; the models are in barrier order.
        for (var i = 0; i < bundles.Count && i < background.FloorSegmentViews.Count; i++)
        {
            var band = background.FloorSegmentViews[i].GatesParent ?? throw new InvalidOperationException($"Floor segment {i} has no gates parent.");
            var gate = Owned(BarrierGatesUnlockAnimationView.Create(band, bundles[i].Model.BarrierId, FactoryFloorLayout.Width, GateHeight, animationConfig), d);
            gate.BarrierUnlockModel = bundles[i].Model;
            gate.Factory = c.Factory;
            gate.BarrierIndex = i;
            gate.Config = animationConfig;
            gate.Initialize(d);
            gates.Add(gate);
        }

        var noAds = new OwnershipModel(c.PayloadSavegame.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame).AddTo(d);
        var scheduler = notifications.Create(c.PayloadSavegame.AllEventsSavegame, c.Logger);
        var progress = new BarriersProgressController(c.Factory, scheduler, bundles.Select(b => b.Model).ToList(), bundles.Select(b => b.Controller).ToList(), noAds, time)
            .AddTo(d);
        c.Publish(allBarriers);
        // The floor's own parts (the feature teasers) read the barriers by their models alone.
        c.Publish<IReadOnlyList<BarrierUnlockModel>>(bundles.Select(b => b.Model).ToList());
        c.Publish(new FactoryBarriers
        {
            AllBarriers = allBarriers, UnlockedFlags = unlockedFlags, Bundles = bundles, VideoController = videoController, BarrierTimeTrophy = trophy, Gates = gates,
            Progress = progress,
        });
    }

    /// <summary>The background outlives a factory load (its views are pooled), so what the load puts on it goes with the load.</summary>
    private static T Owned<T>(T view, CompositeDisposable disposer) where T : Component
    {
        var o = view.SceneObject;
        Disposable.Create(() => { if (!o.IsDestroyed) SceneObject.Destroy(o); }).AddTo(disposer);
        return view;
    }

    private void BuildTutorial(FactoryLoadingContext c)
    {
        var barriers = c.Get<FactoryBarriers>();
        if (barriers.Bundles.FirstOrDefault(b => b.Model.BarrierId == 1) is not { } first) return;
        var model = tutorials.CreateTutorialModel(c.PayloadSavegame.AllTutorialsSavegame.UnlockFirstBarrierTutorialSavegame, c.Factory);
        var controller = tutorials.Own(new UnlockFirstBarrierTutorialController(c.Factory, tutorials.System, first.Model, model,
            c.Get<FactoryLoadCash>().CashModel, eventBus));
        tutorials.CreateTutorialView(first.View.StartUnlockTutorialParent.Transform, model, controller, null, hideOnAnyPanelOpened: true);
        tutorials.CreateTutorialView(first.View.FinishUnlockTutorialParent.Transform, model, controller, null, hideOnAnyPanelOpened: true);
        barriers.UnlockFirstBarrierTutorial = model;
    }
}
