/*
 * Carries the parts BarriersLoadStep wires together for one saved barrier, so that later steps
 * such as the first-barrier tutorial can reach them through FactoryBarriers; it has no disposal of
 * its own.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.TimeReduction;
using _Scripts.Entities.FactoryFloor.Barriers;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>Everything of one barrier in a factory scene: its model, controller and panel, its timer, its skip videos and the views on the floor.</summary>
public sealed class BarriersBundle
{
    public required BarrierUnlockModel Model { get; init; }
    public required BarrierUnlockController Controller { get; init; }
    /// <summary>
    /// The unlock controller, the skip reward and the barrier-time skills share this one timer
    /// model.
    /// </summary>
    public required McBundle<DurationModel, DurationController> BarrierDuration { get; init; }
    public required TimeReductionRewardModel TimeReductionRewardModel { get; init; }
    /// <summary>
    /// Must also be an IBoostableController, because the load step casts it for the time-skip
    /// skills.
    /// </summary>
    public required TimeReductionRewardController TimeReductionRewardController { get; init; }
    public required McBundle<TimedModel, TimedController> VideoCooldown { get; init; }
    public required CountModel WatchedVideos { get; init; }
    public required BarrierUnlockView View { get; init; }
    public required BarrierUnlockVideoButtonView VideoButtonView { get; init; }
    public required TimeReductionRewardView TimeReductionRewardView { get; init; }
    public required BarrierUnlockButtonsAnimationView ButtonJumps { get; init; }
    /// <summary>
    /// Inactive while the barrier is Unavailable.
    /// </summary>
    public required BarrierBackgroundUnlockAnimationView Overlay { get; init; }
}
