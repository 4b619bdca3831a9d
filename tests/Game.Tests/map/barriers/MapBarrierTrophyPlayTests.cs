using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Entities.Map.World;
using Game.Tests.Map.World;
using Game.Tests.Support;

namespace Game.Tests.Map.Barriers;

/// <summary>The barrier-time trophy shortens the barrier timers the map's islands show as it shortens the factory's own.</summary>
public sealed class MapBarrierTrophyPlayTests
{
    [Fact]
    public void An_owned_barrier_time_trophy_gives_the_maps_barrier_timers_the_factorys_durations()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var trophy = game.Savegame.Loaded!.PayloadSavegame.RegularTrophiesSavegame.AllTrophiesSavegame.AllTrophies.First(t => t.Trophy.Value == Trophy.BarrierTimeReduction);
        trophy.OwnershipSavegame.IsPurchased.Value = true;
        trophy.LevelSavegame.Level.Value = 3;
        game.Restart();
        var factory = game.Frames.Context.Get<FactoryBarriers>();
        Assert.True(factory.BarrierTimeTrophy.SecondaryFactor.CurrentValue > 1, "the trophy shortens barriers at level 3");
        var inFactory = factory.Bundles.Select(b => b.BarrierDuration.Model.GetMaxDuration()).ToList();

        MapFixture.MakeAbleToBuyFactory11(game);
        MapFixture.OpenMap(game);
        // The open factory comes first in map order, so its timers lead the map's.
        var onMap = game.Root.ContextOf(Scenes.MapScene)!.Resolve<MapSceneInitializer>().Context.Get<MapBarrierSummaries>().Durations.Take(inFactory.Count).Select(d => d.GetMaxDuration());

        Assert.Equal(inFactory, onMap);
    }
}
