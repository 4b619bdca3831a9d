/*
 * Drives a running factory and the map scene in one game session and checks that both give the
 * same money figures. The factory is automated and run first so that it has an income, then the
 * map is entered and its models are resolved from the map's own context. Cash amounts are compared
 * per item type, and super-cash costs for three sample amounts.
 */
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Shop.Offers.Map;
using Game.Tests.Support;

namespace Game.Tests.Shop.Offers;

/// <summary>
/// On the map, instant-cash items and super-cash prices are read from the current factory's income, so they match what
/// the running factory shows for the same moment.
/// </summary>
public sealed class MapInstantCashAndPricesTests
{
    [Fact]
    public void The_map_prices_cash_and_instant_cash_items_as_the_running_factory_does()
    {
        using var game = Game.Tests.Map.Idle.IdlePlay.Automate(GameSession.StartPastTheFloorTutorials());
        game.RunFrames(60);
        Game.Tests.Startup.ChildScenes.SceneCompositionTests.Enter(game, Scenes.MapScene);
        game.RunFrames(40);
        var map = game.Root.ContextOf(Scenes.MapScene)!;
        var instantCash = map.Resolve<MapSceneInitializer>().Context.Get<MapInstantCash>();
        var floor = game.Frames.Step<ConsumableItemsLoadStep>().InstantCashModels;

        Assert.NotEmpty(floor);
        Assert.Equal(floor.Keys.Order(), instantCash.Models.Keys.Order());
        foreach (var (type, model) in floor)
            Assert.Equal(model.CashAmount.CurrentValue, instantCash.Models[type].CashAmount.CurrentValue, 6);
        // Equal amounts alone would also pass if both sides paid zero, so positive income is
        // checked separately.
        Assert.True(instantCash.Models.Values.All(m => m.CashAmount.CurrentValue > 0), "every item pays at the factory's income");

        double[] amounts = [100, 1e3, 1e4];
        var onMap = amounts.Select(map.Resolve<SuperCashPricingMapSceneStep>().Pricing!.SuperCashCostForUnlock).ToList();
        Assert.Equal(amounts.Select(game.Frames.Production.SuperCashPricing.SuperCashCostForUnlock), onMap);
        // Strict growth rules out a flat price that both sides happen to share.
        Assert.True(onMap[0] < onMap[1] && onMap[1] < onMap[2], string.Join(", ", onMap));
    }
}
