/*
 * Checks how scene loads build and tear down one dependency container per scene, by stepping a
 * headless host frame by frame. Tests register installers with a loader, ask for loads or unloads,
 * then run frames, because that work happens inside the host's frames. The small helper classes
 * and the event subscriptions write to one event log per test, so the order of its entries proves
 * the order of building, initializing and disposing. Loaders are declared after the host and the
 * project container, so they are disposed before both.
 */
using Engine.Injection;
using Engine.Runtime;
using R3;

namespace Engine.Tests.Injection;

public class SceneContextLoaderTests
{
    private sealed class Owned(EventLog log, string name) : IDisposable
    {
        public void Dispose() => log.Add("dispose " + name);
    }

    [Fact]
    public void A_scene_gets_a_child_context_of_its_parent_scene_that_unloading_disposes()
    {
        using var host = new HeadlessHost();
        var log = new EventLog();
        using var project = new ContextBuilder("project").WithInstaller(c => c.Bind<IService>().To<Service>().AsSingle()).Build();
        using var loader = new SceneContextLoader(host.Scenes, project);
        // Eager creates the object while the context is built. The second load of the child relies
        // on this: nobody resolves its Owned, yet its disposal is expected in the log.
        loader.Register("Parent", null, c => c.BindInterfacesAndSelfTo<Owned>().FromMethod(_ => new Owned(log, "parent")).AsSingle().Eager());
        loader.Register("Child", "Parent", c => c.BindInterfacesAndSelfTo<Owned>().FromMethod(_ => new Owned(log, "child")).AsSingle().Eager());

        loader.Load("Parent");
        host.RunFrames(2);
        loader.Load("Child", extra => extra.BindInstance("given to this load"));
        host.RunFrames(2);
        var parent = loader.ContextOf("Parent")!;
        var child = loader.ContextOf("Child")!;

        Assert.Same(project, parent.Parent);
        Assert.Same(parent, child.Parent);
        // Neither scene binds IService, so the lookup climbs from child to parent to project and
        // ends at the project's single instance.
        Assert.Same(project.Resolve<IService>(), child.Resolve<IService>());
        Assert.Equal("given to this load", child.Resolve<string>());
        Assert.Equal("Child", child.Resolve<Scene>().Name);
        Assert.NotSame(parent.Resolve<Owned>(), child.Resolve<Owned>());

        loader.Unload("Child");
        host.RunFrames(2);
        Assert.True(child.IsDisposed);
        Assert.Null(loader.ContextOf("Child"));
        Assert.Equal(["dispose child"], log.Entries);

        // A second load builds a new context under the same name. Unloading only the parent then
        // takes the child down first, so the log holds one entry from the earlier unload and two
        // from this one.
        loader.Load("Child");
        host.RunFrames(2);
        loader.Unload("Parent");
        host.RunFrames(2);
        Assert.Equal(["dispose child", "dispose child", "dispose parent"], log.Entries);
    }

    // An initializer in three parts, and one after it that must find it done.
    private sealed class Stepwise(EventLog log, string? failAt = null, string parts = "abc") : IInitializableInParts
    {
        /// <summary>
        /// Drains the iterator, so initializing in one go does the same work as stepping through
        /// the parts.
        /// </summary>
        public void Initialize()
        {
            foreach (var _ in InitializeInParts()) { }
        }

        /// <summary>
        /// Runs lazily: each advance does one part and pauses at the yield, which lets a caller
        /// spread the parts over frames.
        /// </summary>
        public IEnumerable<string> InitializeInParts()
        {
            foreach (var part in parts.Select(p => p.ToString()))
            {
                // Tested before logging, so a failing part leaves no entry. A null failAt matches
                // no part.
                if (part == failAt) throw new InvalidOperationException("part " + part + " failed");
                log.Add("part " + part);
                yield return part;
            }
        }
    }

    private sealed class After(EventLog log) : IInitializable
    {
        public void Initialize() => log.Add("after");
    }

    /// <summary>
    /// Registers "Map" with the parts, their follower and a disposable. The caller owns the
    /// returned loader and must dispose it.
    /// </summary>
    private static SceneContextLoader LoaderOf(HeadlessHost host, DiContainer project, EventLog log, string? failAt = null)
    {
        var loader = new SceneContextLoader(host.Scenes, project);
        loader.Register("Map", null, c =>
        {
            c.BindInterfacesAndSelfTo<Stepwise>().FromMethod(_ => new Stepwise(log, failAt)).AsSingle();
            c.BindInterfacesAndSelfTo<After>().FromMethod(_ => new After(log)).AsSingle();
            // Nothing resolves this one; being eager, it exists before the first part runs, so a
            // build that fails midway has something to dispose.
            c.BindInterfacesAndSelfTo<Owned>().FromMethod(_ => new Owned(log, "map")).AsSingle().Eager();
        });
        // Subscribed on the host's scenes, not on the loader, so it outlives the loader and would
        // also hear scenes loaded through a later one.
        host.Scenes.SceneLoaded.Subscribe(s => log.Add("loaded " + s.Name));
        return loader;
    }

    [Theory]
    [InlineData(null, new[] { "part a", "part b", "part c", "after", "loaded Map", "completed" }, 1)]
    // A zero budget runs one part a frame (the installing, the eager objects, then the initializer's parts); the load
    // completes in the frame after the last part, and only then.
    [InlineData(0, new[] { "|", "|", "part a", "|", "part b", "|", "part c", "|", "after", "loaded Map", "completed" }, 6)]
    public void A_build_in_parts_runs_whole_without_a_budget_and_over_frames_with_one(int? budgetMs, string[] expected, int frames)
    {
        using var host = new HeadlessHost();
        var log = new EventLog();
        using var project = new DiContainer();
        using var loader = LoaderOf(host, project, log);
        // Null means no budget at all, while 0 becomes a budget of zero time; the two give 1 and 6
        // frames.
        host.Scenes.BuildBudget = budgetMs is { } ms ? TimeSpan.FromMilliseconds(ms) : null;

        var load = loader.Load("Map");
        // Subscribing after Load misses nothing, because the load does not start before the first
        // step.
        load.Completed.Subscribe(_ => log.Add("completed"));
        host.Step(); // the load starts at this frame's end
        var ran = 0;
        // The limit of 10 makes a load that never completes fail the assertions below instead of
        // hanging.
        while (!load.IsDone && ran < 10)
        {
            host.Step();
            ran++;
            // A bar marks a frame that left the load unfinished: five bars and the completing
            // frame make the 6 expected.
            if (!load.IsDone) log.Add("|");
            Assert.Equal(load.IsDone, host.Scenes.ActiveScene?.Name == "Map");
        }

        Assert.Equal(frames, ran);
        Assert.Equal(expected, log.Entries);
        Assert.NotNull(loader.ContextOf("Map"));
    }

    [Fact]
    public void A_part_that_fails_disposes_the_context_and_an_unloaded_scene_builds_no_further()
    {
        using var host = new HeadlessHost();
        var log = new EventLog();
        using var project = new DiContainer();
        using (var loader = LoaderOf(host, project, log, failAt: "b"))
        {
            host.Scenes.BuildBudget = TimeSpan.Zero;
            var load = loader.Load("Map");
            // One frame starts the load, then one each goes to installing, the eager objects and
            // part a. The next step reaches part b, whose exception comes out of Step itself.
            host.RunFrames(4);
            var error = Assert.Throws<InvalidOperationException>(() => host.Step());
            Assert.Equal("part b failed", error.Message);
            host.RunFrames(2);
            Assert.False(load.IsDone);
            Assert.Equal(["part a", "dispose map"], log.Entries);
            Assert.Null(loader.ContextOf("Map"));
        }

        log.Entries.Clear();
        // The host still has its zero budget, so this load also advances one part a frame.
        using var again = new SceneContextLoader(host.Scenes, project);
        again.Register("Other", null, c => c.BindInterfacesAndSelfTo<Stepwise>().FromMethod(_ => new Stepwise(log, parts: "abcdefgh")).AsSingle());
        var other = again.Load("Other");
        host.RunFrames(4);
        // The unload starts at the next frame's end and completes at the start of the one after: two more parts run.
        again.Unload("Other");
        host.RunFrames(6);
        Assert.False(other.IsDone);
        Assert.Equal(["part a", "part b", "part c"], log.Entries);
        Assert.Null(host.Scenes.GetSceneByName("Other"));
    }

    [Fact]
    public void A_child_scene_cannot_load_without_its_parent_and_a_parent_must_be_registered_first()
    {
        using var host = new HeadlessHost();
        using var project = new DiContainer();
        using var loader = new SceneContextLoader(host.Scenes, project);
        Assert.Contains("'Missing', which is not registered", Assert.Throws<InvalidOperationException>(() => loader.Register("Orphan", "Missing", _ => { })).Message);

        loader.Register("Parent", null, _ => { });
        loader.Register("Child", "Parent", _ => { });
        // Registering the child succeeds because its parent is registered; that the parent is not
        // loaded shows only when the load runs, in the second step.
        loader.Load("Child");
        host.Step();
        var error = Assert.Throws<InvalidOperationException>(() => host.Step());
        Assert.Contains("its parent scene 'Parent' is not loaded", error.Message);
    }
}
