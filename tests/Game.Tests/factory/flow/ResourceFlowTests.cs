using System.Numerics;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.Flow;
using Engine.Runtime;
using Game.Tests.Support;

namespace Game.Tests.ResourceFlow;

/// <summary>The flying goods icons: a trigger's spawn interval on the game clock, the pool's reuse and the weighted resource pick.</summary>
public class ResourceFlowTests
{
    private sealed class Point(float x, float y) : IFlowPoint
    {
        public Vector2 Position { get; set; } = new(x, y);
    }

    private static (HeadlessHost Host, ResourceFlowAnimationPoolController Pool, ResourceFlowAnimationTriggerViewController Trigger) Flow()
    {
        var host = new HeadlessHost(new GameHostOptions { StartUtc = HeadlessHost.DeterministicStart });
        var pool = new ResourceFlowAnimationPoolController(new ResourceFlowAnimationConfig { FlowEntitySpawnTime = 0.5f, TransporterFlowInitialSpeed = 0.1f }, new Random(1));
        return (host, pool, new ResourceFlowAnimationTriggerViewController(pool, host.Clock));
    }

    [Fact]
    public void A_trigger_sends_one_icon_at_once_and_one_per_interval_until_disabled()
    {
        var (host, pool, trigger) = Flow();
        using var _ = host;
        trigger.EnableWithMoney(new Point(0, 0), new Point(0, 10), false);
        Assert.Single(pool.Pool);
        host.RunFor(1.2);
        trigger.Disable();
        host.RunFor(2);
        Assert.Equal(3, pool.Pool.Count);
        Assert.All(pool.Pool, icon => Assert.True(icon.UsesMoneyIcon));

        trigger.EnableWithResource(new Point(0, 0), new Point(1, 0), true, Resource.Steel, false);
        Assert.Equal("Enabling already enabled ResourceFlowAnimationTriggerViewController",
            Assert.Throws<InvalidOperationException>(() => trigger.EnableWithMoney(new Point(0, 0), new Point(1, 0), false)).Message);
        trigger.Disable();
        Assert.Equal("Disabling already disabled ResourceFlowAnimationTriggerViewController", Assert.Throws<InvalidOperationException>(trigger.Disable).Message);
    }

    [Fact]
    public void Busy_icons_grow_the_pool_and_free_ones_are_reused_in_turn()
    {
        var (host, pool, _) = Flow();
        using var __ = host;
        var a = new Point(0, 0);
        var far = new Point(100, 0);
        for (var i = 0; i < 3; i++) pool.Animate(a, far, false, false, Resource.Steel, true);
        Assert.Equal(3, pool.Pool.Count);
        pool.Animate(a, far, false, false, Resource.Steel, true);
        Assert.Equal(4, pool.Pool.Count);
        pool.FreeAll();
        for (var i = 0; i < 4; i++) pool.Animate(a, far, false, false, Resource.Steel, true);
        Assert.Equal(4, pool.Pool.Count);
    }

    [Fact]
    public void An_icon_following_its_target_ends_where_the_target_went()
    {
        var pool = new ResourceFlowAnimationPoolController(new ResourceFlowAnimationConfig(), new Random(1));
        var follow = new Point(1, 0);
        var fixedEnd = new Point(1, 0);
        pool.Animate(new Point(0, 0), follow, true, false, Resource.Steel, false);
        pool.Animate(new Point(0, 0), fixedEnd, false, false, Resource.Steel, false);
        follow.Position = new Vector2(0, 2);
        fixedEnd.Position = new Vector2(0, 2);
        for (var i = 0; i < 300 && pool.Pool.Any(p => p.Busy); i++) pool.Step(1 / 30f);
        Assert.Equal(new Vector2(0, 2), pool.Pool[0].Position);
        Assert.Equal(new Vector2(1, 0), pool.Pool[1].Position);
    }

    [Fact]
    public void On_the_floor_the_goods_carried_by_managed_transporters_are_drawn_flying_and_their_icons_stop_growing_in_number()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var factory = game.Savegame.Loaded!.PayloadSavegame.AllFactoriesSavegame.AllFactories.Single(f => f.Factory.Value == game.Frames.Factory);
        factory.WarehouseSavegame.ManagerOwnershipSavegame.IsPurchased.Value = true;
        factory.MarketSavegame.ManagerOwnershipSavegame.IsPurchased.Value = true;
        game.CompleteFloorTutorials(); // builds the floor again, with both managers
        var flow = game.Find("Factory Floor/Flow");
        var flying = 0;

        for (var second = 0; second < 30; second++)
        {
            game.RunFrames(30);   // sampled once a second of play: the span is the input
            flying = Math.Max(flying, flow.Children.Count(icon => icon.ActiveSelf));
        }
        var icons = flow.Children.Count;
        // A minute of play (the span is the input): the icons are reused, none is left behind.
        game.RunFrames(30 * 60);

        Assert.True(flying > 0, "no goods were drawn flying");
        Assert.Equal(icons, flow.Children.Count);
    }

    [Fact]
    public void A_load_flies_its_goods_as_pooled_icon_views_under_its_pool_view_on_the_floor_and_the_next_load_reuses_them()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var factory = game.Savegame.Loaded!.PayloadSavegame.AllFactoriesSavegame.AllFactories.Single(f => f.Factory.Value == game.Frames.Factory);
        factory.WarehouseSavegame.ManagerOwnershipSavegame.IsPurchased.Value = true;
        game.CompleteFloorTutorials(); // builds the floor again, with the warehouse's manager
        var pool = game.Frames.Context.Get<ResourceFlowAnimationPoolController>();
        var flow = game.Find("Factory Floor/Flow");
        var poolView = flow.GetComponent<ResourceFlowAnimationPoolView>();
        Assert.NotNull(poolView);
        game.RunUntil("goods fly", () => pool.Pool.Any(icon => icon.Busy), 30 * 30);
        var views = flow.Children.Select(c => c.GetComponent<ResourceFlowAnimationView>()!).ToList();
        Assert.Equal(pool.Pool, views.Select(v => v.ResourceFlowAnimationViewModel));
        var flying = views.First(v => v.ResourceFlowAnimationViewModel!.Busy);
        Assert.True(flying.SceneObject.ActiveSelf);
        Assert.Equal(flying.ResourceFlowAnimationViewModel!.Position, flying.GetComponent<Engine.UI.RectTransform>()!.AnchoredPosition);

        var scenes = game.Project.Resolve<_Scripts.Core.SceneSwitching.ISceneManagementService>();
        Assert.True(scenes.LoadFactory(_Scripts.Core.Domain.Factory.D1_F1_CopperFactory));
        game.RunUntil("the switch", () => !scenes.IsLoadingFactory, GameSession.FactoryLoadFrameLimit);
        var next = game.Frames.Context.Get<ResourceFlowAnimationPoolController>();
        Assert.NotSame(pool, next);
        Assert.Same(poolView, game.Find("Factory Floor/Flow").GetComponent<ResourceFlowAnimationPoolView>());
        var reused = next.IncreasePool();
        Assert.Contains(views, v => ReferenceEquals(v.ResourceFlowAnimationViewModel, reused));
    }

    [Theory]
    [InlineData(0.1, Resource.IronOre)]
    [InlineData(0.5, Resource.Steel)]       // weights far above 100000 are drawn too
    [InlineData(0.99, Resource.Steel)]
    public void The_resource_pick_is_weighted_by_amounts_of_any_size(double draw, Resource expected)
    {
        var map = new Dictionary<Resource, double> { [Resource.IronOre] = 300_000, [Resource.Steel] = 900_000 };
        Assert.Equal(expected, ResourceFlowAnimationPoolController.Pick(map, draw));
    }

    [Fact]
    public void A_one_to_three_map_gives_the_heavier_resource_about_three_times_as_often_and_an_empty_map_sends_nothing()
    {
        var pool = new ResourceFlowAnimationPoolController(new ResourceFlowAnimationConfig(), new Random(7));
        var map = new Dictionary<Resource, double> { [Resource.IronOre] = 1, [Resource.Steel] = 3 };
        var steel = Enumerable.Range(0, 4000).Count(_ => pool.GetRandomResource(map) == Resource.Steel);
        Assert.InRange(steel, 2850, 3150);

        Assert.Null(pool.GetRandomResource(new Dictionary<Resource, double>()));
        pool.Animate(new Point(0, 0), new Point(1, 0), false, false, new Dictionary<Resource, double>(), true);
        Assert.Empty(pool.Pool);
    }
}
