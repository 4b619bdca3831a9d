/*
 * Checks the flying particles on a bare UI fixture, without a game session. Build makes a factory
 * and its controller; a test then asks the controller for bursts, or queues them through a queue
 * controller, and moves time on with RunSeconds. Results are read in two ways: the total in an
 * Arrivals receiver tells what landed, and the children of the controller's layer tell what is in
 * flight or has been made.
 */
using System.Numerics;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.Ui.Particles;

namespace Game.Tests.Ui;

public sealed class FlyingParticlesTests : IDisposable
{
    private readonly UiShellFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    private sealed class Arrivals : IParticleArrivalReceiver
    {
        public int Count { get; private set; }
        public void OnParticlesReachedTarget(int amount) => Count += amount;
    }

    /// <summary>
    /// The fixed seed makes the factory's random draws the same on each run, so a failure can be
    /// repeated. A null config is handed on to the factory as it is.
    /// </summary>
    private (FlyingParticlesFactory Factory, FlyingParticlesController Controller) Build(FlyingParticlesConfig? config = null)
    {
        var factory = new FlyingParticlesFactory(_ui.Disposal, Scenes.Game, _ui.Bus, _ui.Root, config) { Random = new Random(7) };
        factory.Initialize();
        return (factory, factory.CreateFlyingParticlesController());
    }

    /// <summary>
    /// Counts only active children that carry a particle view, so a landed particle that stays
    /// under the layer switched off is not counted.
    /// </summary>
    private static int Flying(FlyingParticlesController controller) =>
        controller.View.SceneObject.Children.Count(c => c.ActiveSelf && c.GetComponent<FlyingParticleView>() != null);

    [Fact]
    public void Every_particle_of_a_burst_lands_once_on_its_target()
    {
        var (_, controller) = Build();
        var arrivals = new Arrivals();
        controller.CreateParticles(FlyingParticleType.GeneralFactoryCash, new Vector2(200, 300), new Vector2(900, 1800), 12, arrivals);
        Assert.Equal(12, Flying(controller));

        _ui.RunSeconds(2);

        Assert.Equal(12, arrivals.Count);
        Assert.Equal(0, Flying(controller));
    }

    [Fact]
    public void With_no_arrival_distance_particles_still_land_when_their_pull_ends()
    {
        // With a distance of 0, coming near the target can't be relied on to end a flight, so the
        // end of the pull has to deliver the arrivals.
        var (_, controller) = Build(new FlyingParticlesConfig { DistanceThreshold = 0 });
        var arrivals = new Arrivals();
        controller.CreateParticles(FlyingParticleType.SuperCash, new Vector2(100, 100), new Vector2(500, 500), 5, arrivals);

        _ui.RunSeconds(2);

        Assert.Equal(5, arrivals.Count);
    }

    [Fact]
    public void A_particle_back_in_its_pool_keeps_nothing_of_its_earlier_flight()
    {
        var (_, controller) = Build();
        var first = new Arrivals();
        var views = controller.CreateParticles(FlyingParticleType.SkillPoint, new Vector2(100, 100), new Vector2(900, 900), 3, first);
        _ui.RunSeconds(0.1);
        // Disposes the views in mid-flight, 0.1 seconds in, so they go back to the pool with their
        // first receiver not yet told of any arrival.
        foreach (var view in views) view.Dispose();

        var second = new Arrivals();
        var reused = controller.CreateParticles(FlyingParticleType.SkillPoint, new Vector2(100, 100), new Vector2(900, 900), 3, second);
        // Compared as sets because the pool may hand the same views out in another order. Without
        // this check the test could pass on fresh views and prove nothing about reuse.
        Assert.Equal(views.ToHashSet(), reused.ToHashSet());
        _ui.RunSeconds(2);

        Assert.Equal(0, first.Count);
        Assert.Equal(3, second.Count);
    }

    [Fact]
    public void A_burst_of_nothing_makes_no_particle()
    {
        var (_, controller) = Build();
        Assert.Empty(controller.CreateParticles(FlyingParticleType.SuperGems, Vector2.Zero, Vector2.One, 0, new Arrivals()));
    }

    [Fact]
    public void Queued_kinds_burst_half_a_second_apart_and_a_kind_queued_twice_bursts_once_from_its_first_origin()
    {
        var (factory, controller) = Build();
        var queue = factory.CreateFlyingParticlesQueueController(controller);
        queue.EnqueueParticle(FlyingParticleType.SuperCash, new Vector2(10, 10), new Vector3(500, 500, 0));
        queue.EnqueueParticle(FlyingParticleType.SuperCash, new Vector2(999, 999), new Vector3(500, 500, 0));
        queue.EnqueueParticle(FlyingParticleType.SkillPoint, new Vector2(20, 20), new Vector3(500, 500, 0));
        queue.EnqueueParticle(FlyingParticleType.PrestigeStar, new Vector2(30, 30), new Vector3(500, 500, 0));
        // Keyed by sprite name, which here equals the kind's name. TryAdd keeps the first
        // sighting, so later frames of the same burst change neither its time nor its place.
        var firstSeen = new Dictionary<string, (double Time, Vector2 At)>();
        using var _ = _ui.Host.AddHook(Engine.Runtime.FramePhase.LateUpdate, () =>
        {
            foreach (var view in controller.View.SceneObject.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<FlyingParticleView>()!))
                firstSeen.TryAdd(view.ParticleSprite!.Name, (_ui.Host.Time.Time, view.Tweener.WorldPosition));
        });

        var sequence = queue.DequeueAllParticles();
        _ui.RunSeconds(2.1);

        Assert.Equal(["SuperCash", "SkillPoint", "PrestigeStar"], firstSeen.OrderBy(p => p.Value.Time).Select(p => p.Key));
        // Rounds to the nearest half second, as a burst is seen on a frame and not at the exact
        // moment: 0.52 doubles to 1.04, rounds to 1 and gives 0.5.
        Assert.Equal([0.5, 1.0, 1.5], firstSeen.Values.Select(v => Math.Round(v.Time * 2) / 2).Order());
        // The 100 units leave room for movement before the first sighting. The second origin,
        // (999, 999), lies about 1400 away, so a burst from there would fail.
        Assert.True(Vector2.Distance(firstSeen["SuperCash"].At, new Vector2(10, 10)) < 100);
        // The last burst comes at 1.5 seconds, so the sequence runs half a second beyond it.
        Assert.Equal(2.0f, sequence.Duration, 3);
    }

    [Fact]
    public void Disposing_the_queue_ends_its_sequence_without_firing_the_bursts_left()
    {
        var (factory, controller) = Build();
        var queue = factory.CreateFlyingParticlesQueueController(controller);
        queue.EnqueueParticle(FlyingParticleType.SuperCash, Vector2.Zero, new Vector3(500, 500, 0));
        queue.EnqueueParticle(FlyingParticleType.SkillPoint, Vector2.Zero, new Vector3(500, 500, 0));
        queue.DequeueAllParticles();
        // 0.7 seconds falls between the first burst at 0.5 and the second due at 1.0.
        _ui.RunSeconds(0.7);
        Assert.Equal(20, controller.View.SceneObject.Children.Count);

        queue.Dispose();
        _ui.RunSeconds(1);

        // The clock is now at 1.7, past the second burst's time. Inactive children are counted
        // too, so the 20 stands for views made, whether or not they have landed.
        Assert.Equal(20, controller.View.SceneObject.Children.Count);
    }

    [Fact]
    public void The_layer_shows_only_while_the_game_scene_is_active()
    {
        var (_, controller) = Build();
        _ui.Bus.Publish(new ActiveSceneChangedEvent(Scenes.MapScene));
        Assert.False(controller.View.SceneObject.ActiveSelf);
        _ui.Bus.Publish(new ActiveSceneChangedEvent(Scenes.Game));
        Assert.True(controller.View.SceneObject.ActiveSelf);
    }
}
