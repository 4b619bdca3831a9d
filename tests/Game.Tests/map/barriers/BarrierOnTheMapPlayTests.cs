using _Scripts.Core.Domain;
using _Scripts.Core.Map.Barriers;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Map.World;
using _Scripts.Services.Localization.Service;
using Game.Tests.Map.World;
using Game.Tests.Support;

namespace Game.Tests.Map.Barriers;

/// <summary>The map's islands follow the factories' real barrier timers, so a barrier started in the factory shows its time left and then that its area is open.</summary>
[PlaysLong]
public sealed class BarrierOnTheMapPlayTests
{
    [Fact]
    public void A_barrier_started_in_the_factory_counts_down_on_the_map_and_then_shows_its_area_unlocked()
    {
        using var game = BarrierPlayTests.StartWithFiveSlots();
        var barrier = game.Frames.Barriers.Barrier(1);
        barrier.Controller.StartUnlockingCommand.Execute();
        Assert.Equal(BarrierState.Unlocking, barrier.Model.CurrentState.CurrentValue);

        var map = MapFixture.OpenMap(game);
        var summary = map.BarrierSummaries[Factory.D1_F0_IronOreFactory];
        var marker = map.Markers[Factory.D1_F0_IronOreFactory];
        var config = game.Root.ContextOf(Scenes.MapScene)!.Resolve<FactoryProgressMarkerConfig>();
        Assert.Equal((1, true, false), (summary.NextBarrierId.CurrentValue, summary.IsUnlocking.CurrentValue, summary.IsCompleted.CurrentValue));
        var left = summary.RemainingSeconds.CurrentValue;
        Assert.InRange(left, 1, barrier.BarrierDuration.Model.DurationSeconds.CurrentValue);
        Assert.True(marker.SceneObject.ActiveInHierarchy);
        Assert.Equal(LocalizationService.BarrierUnlocking(left, config.AreaUnlockingTime), marker.MarkerText!.Value);

        // The map's own timer ticks: less is left.
        game.RunUntil("the map's barrier timer ticks", () => summary.RemainingSeconds.CurrentValue < left, 30 * 3);
        Assert.True(summary.RemainingSeconds.CurrentValue < left);

        game.RunUntil("the timer runs out on the map", () => summary.IsCompleted.CurrentValue, 30 * 400);
        Assert.False(summary.IsUnlocking.CurrentValue);
        Assert.Equal(LocalizationService.AreaUnlocked(config.AreaUnlocked), marker.MarkerText.Value);
        // An island whose barriers nobody started shows no barrier progress.
        var untouched = map.BarrierSummaries[Factory.D1_F1_CopperFactory];
        Assert.Equal((1, false, false), (untouched.NextBarrierId.CurrentValue, untouched.IsUnlocking.CurrentValue, untouched.IsCompleted.CurrentValue));
    }
}
