/*
 * Tests scene disposal together with the view factories and pools that depend on it. Publishing a
 * scene's disposal event on the bus makes the disposal service dispose that scene's disposer and
 * put a new one in its place, after which the factory's pools take their views back. PoolFactory
 * is a small concrete factory whose Take method fetches a pooled view and binds it to the current
 * scene disposer. Its Initialize has to run before Take, because the pool is created there.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using Engine;

namespace Game.Tests.Core.Mvc;

public class FactoryAndPoolTests : IDisposable
{
    private readonly ReactiveEventBus _bus = new();
    private readonly SceneDisposalService _disposal;
    private readonly SceneRoot _root;

    private sealed class PoolFactory(ISceneDisposalService s, IEventBus bus, SceneRoot root) : AbstractViewFactory(s, Scenes.Game, bus, root)
    {
        public int PoolsMade;
        /// <summary>
        /// Stays null until Initialize has triggered SetupViewPools.
        /// </summary>
        public ViewPool<MvcTests.ProbeView> Pool = null!;

        protected override void SetupViewPools()
        {
            PoolsMade++;
            Pool = CreateViewPool(parent =>
            {
                var obj = new SceneObject("pooled");
                obj.SetParent(parent.SceneObject, false);
                // The tilt marks the object so that the parking test can check that its rotation
                // survives.
                obj.Transform.LocalEulerAngles = new Vector3(0, 0, 15);
                return obj.AddComponent<MvcTests.ProbeView>();
            });
        }

        /// <summary>
        /// Initialize returns a base type, hence the cast. Binding to SceneDisposer is what ties
        /// the view's lifetime to the scene's disposal event.
        /// </summary>
        public MvcTests.ProbeView Take() => (MvcTests.ProbeView)GetView(Pool).Initialize(SceneDisposer);
    }

    public FactoryAndPoolTests()
    {
        _disposal = new SceneDisposalService(_bus);
        _root = new SceneObject("root").AddComponent<SceneRoot>();
    }

    public void Dispose() => _disposal.Dispose();

    [Fact]
    public void Unknown_scene_fails_with_its_name()
    {
        Assert.Equal("No Disposer found for scene Init", Assert.Throws<ArgumentException>(() => _disposal.GetSceneDisposer(Scenes.Init)).Message);
        Assert.Equal("No Disposal Event found for scene Global", Assert.Throws<ArgumentException>(() => _disposal.GetSceneDisposalEvent(Scenes.Global)).Message);
    }

    [Fact]
    public void Scene_disposal_disposes_the_disposer_and_replaces_it()
    {
        var before = _disposal.GetSceneDisposer(Scenes.Game);
        // A second scene's disposer serves as a control: the game event must leave it alone.
        var map = _disposal.GetSceneDisposer(Scenes.MapScene);
        _bus.Publish(new DisposeGameSceneEvent());
        Assert.True(before.IsDisposed);
        Assert.NotSame(before, _disposal.GetSceneDisposer(Scenes.Game));
        Assert.False(map.IsDisposed);
    }

    [Fact]
    public void Factory_initializes_its_pools_once()
    {
        var factory = new PoolFactory(_disposal, _bus, _root);
        factory.Initialize();
        factory.Initialize();
        Assert.Equal(1, factory.PoolsMade);
        Assert.True(factory.IsInitialized);
    }

    [Fact]
    public void Pool_hands_out_earliest_free_view_and_parks_at_scene_disposal()
    {
        var factory = new PoolFactory(_disposal, _bus, _root);
        factory.Initialize();
        var a = factory.Take();
        var b = factory.Take();
        Assert.NotSame(a, b);
        a.Transform.LocalPosition = new Vector3(5, 6, 0);
        a.Transform.LocalScale = new Vector3(3, 3, 1);
        _bus.Publish(new DisposeGameSceneEvent());
        Assert.All(new[] { a, b }, v =>
        {
            Assert.True(v.IsAvailable);
            Assert.False(v.SceneObject.ActiveSelf);
            // The view is disposed through the scene disposer, and parking it afterwards must not
            // run OnDispose a second time.
            Assert.Equal(1, v.Disposals);
        });
        // Parking keeps the world position and the rotation. Local position and scale are reset
        // only when the view is handed out again, as the checks after the next Take show.
        Assert.Equal(new Vector3(5, 6, 0), a.Transform.Position);
        Assert.Equal(15, a.Transform.WorldRotationZ);
        var again = factory.Take();
        Assert.Same(a, again);
        Assert.Equal(Vector3.Zero, again.Transform.LocalPosition);
        Assert.Equal(Vector3.One, again.Transform.LocalScale);
        Assert.True(again.SceneObject.ActiveSelf);
        Assert.False(again.IsAvailable);
    }

    [Fact]
    public void Pool_never_asked_for_a_view_ignores_disposal_and_destroyed_views_are_skipped()
    {
        var factory = new PoolFactory(_disposal, _bus, _root);
        factory.Initialize();
        // No view has been taken yet, so the pool has nothing to park and must get through the
        // event without failing.
        _bus.Publish(new DisposeGameSceneEvent());
        var a = factory.Take();
        var b = factory.Take();
        b.SceneObject.DestroyImmediate();
        _bus.Publish(new DisposeGameSceneEvent());
        // The destroyed view stays in the list, so the count remains 2. Parking and handing out
        // have to step over it, and the next Take yields something other than b.
        Assert.Equal(2, factory.Pool.Views.Count);
        Assert.True(a.IsAvailable);
        Assert.NotSame(b, factory.Take());
    }

    [Fact]
    public void Scene_disposer_is_reset_before_pools_park()
    {
        var factory = new PoolFactory(_disposal, _bus, _root);
        factory.Initialize();
        var view = factory.Take();
        _bus.Publish(new DisposeGameSceneEvent());
        Assert.Equal(1, view.Disposals);
        // The factory must already see the replacement disposer. Views bound to the old, disposed
        // one would be disposed immediately.
        Assert.False(factory.SceneDisposer.IsDisposed);
    }
}
