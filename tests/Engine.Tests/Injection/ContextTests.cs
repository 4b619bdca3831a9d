/*
 * Checks how contexts form a tree: what a child sees of its parent, who owns a single object, and
 * how contexts are built, cached and disposed. A request looks in its own context first and then
 * upwards, while list requests gather from the whole path. A single is built from the context that
 * bound it, whoever asks. Tests of disposal write to an event log, since order matters there as
 * well as the fact of being disposed.
 */
using Engine.Injection;

namespace Engine.Tests.Injection;

public class ContextTests
{
    private sealed class Savegame { }
    private sealed class NeedsSavegame(Savegame savegame) { public Savegame Savegame { get; } = savegame; }
    /// <summary>
    /// Its parameters are an enum and a string, types too general to bind openly, which makes it a
    /// fit consumer for conditional bindings.
    /// </summary>
    private sealed class Initializer(TestFactory factory, string fromScene)
    {
        public TestFactory Factory { get; } = factory;
        public string FromScene { get; } = fromScene;
    }

    private sealed class Disposable(EventLog log, string name) : IDisposable
    {
        public void Dispose() => log.Add($"dispose {name}");
    }

    [Fact]
    public void A_single_bound_in_the_parent_is_shared_and_rebinding_in_a_scene_gives_that_scene_its_own()
    {
        var gamePlayParent = new DiContainer("GamePlayParent");
        gamePlayParent.BindInterfacesAndSelfTo<Service>().AsSingle();
        var game = gamePlayParent.CreateChild("Game");
        var map = gamePlayParent.CreateChild("MapScene");
        var skillTree = gamePlayParent.CreateChild("SkillTree");
        // Binding again in the child hides the parent's Service for this context alone, so Game
        // and MapScene go on sharing the parent's object.
        skillTree.BindInterfacesAndSelfTo<Service>().AsSingle();

        Assert.Same(game.Resolve<IService>(), map.Resolve<IService>());
        Assert.NotSame(game.Resolve<IService>(), skillTree.Resolve<IService>());
        Assert.Same(skillTree.Resolve<IService>(), skillTree.Resolve<Service>());
    }

    [Fact]
    public void A_parent_single_is_built_from_the_parent_even_when_a_child_asks()
    {
        var project = new DiContainer();
        project.Bind<Dependent>().AsSingle();
        var scene = project.CreateChild("scene");
        scene.BindInterfacesTo<Service>().AsSingle();

        // The single belongs to the project, where IService is not bound, so the scene's Service
        // is not used. Otherwise the parent would hold an object of its child, and the result
        // would depend on which child asked first.
        var error = Assert.Throws<InjectionException>(() => scene.Resolve<Dependent>());

        Assert.Contains("IService for Dependent", error.Message);
        // The container was made without a name, and 'project' is what the message then shows.
        Assert.Contains("context 'project'", error.Message);
    }

    [Fact]
    public void A_list_request_gets_every_visible_binding_contexts_above_first()
    {
        var project = new DiContainer();
        project.BindInstance("project 1");
        project.BindInstance("project 2");
        project.BindInstance("other id").WithId("x");
        var scene = project.CreateChild("scene");
        scene.BindInstance("scene 1");
        var sibling = project.CreateChild("sibling");
        sibling.BindInstance("sibling");

        // The project's strings come first, in binding order, then the scene's. The sibling is not
        // on the path upwards, and the string with an identifier is left out because the request
        // names none.
        Assert.Equal(new[] { "project 1", "project 2", "scene 1" }, scene.ResolveAll<string>());
        // Asking for a list or array type that is not itself bound collects the bindings of its
        // element type, with the same result as ResolveAll.
        Assert.Equal(new[] { "project 1", "project 2", "scene 1" }, scene.Resolve<IReadOnlyList<string>>());
        Assert.Equal(new[] { "project 1", "project 2", "scene 1" }, scene.Resolve<string[]>());
        Assert.Equal(new[] { "other id" }, scene.ResolveAll<string>("x"));
        // Nothing bound gives an empty list here, unlike a single request, which would throw.
        Assert.Empty(scene.ResolveAll<Savegame>());
    }

    [Fact]
    public void A_bound_list_object_is_served_as_itself_rather_than_collected()
    {
        var c = new DiContainer();
        var bundles = new List<string> { "bundle" };
        c.BindInstance(bundles);
        c.BindInstance("loose");

        // The exact type List<string> is bound, so that binding comes before collecting.
        // Collecting would have produced another list, with "loose" in it.
        Assert.Same(bundles, c.Resolve<List<string>>());
    }

    [Fact]
    public void Bindings_added_after_the_start_are_served()
    {
        var gamePlayParent = new DiContainer("GamePlayParent");
        gamePlayParent.Bind<NeedsSavegame>().AsSingle();
        gamePlayParent.Start();
        var game = gamePlayParent.CreateChild("Game");
        // This failure must leave nothing behind: the same single is resolved again below and has
        // to succeed once its dependency is bound.
        Assert.Throws<InjectionException>(() => game.Resolve<NeedsSavegame>());

        var savegame = new Savegame();
        gamePlayParent.BindInstance(savegame);

        Assert.Same(savegame, game.Resolve<NeedsSavegame>().Savegame);
    }

    [Fact]
    public void Extra_bindings_of_one_load_reach_only_that_context()
    {
        var parent = new DiContainer("GamePlayParent");
        void Extras(DiContainer c)
        {
            // The condition lets the initializer receive this value while a direct request for the
            // enum is still refused, as checked below.
            c.BindInstance(TestFactory.FoodEvent).WhenInjectedInto<Initializer>();
            c.BindInstance("Game").WhenInjectedInto<Initializer>();
            c.Bind<Initializer>().AsSingle();
        }

        var prestige = new ContextBuilder("Prestige", parent).WithExtraBindings(Extras).Build();
        // Same name and same parent but no extras, which shows that the extras went to the one
        // context built with them and not to the parent.
        var other = new ContextBuilder("Prestige", parent).Build();

        Assert.Equal(TestFactory.FoodEvent, prestige.Resolve<Initializer>().Factory);
        Assert.Equal("Game", prestige.Resolve<Initializer>().FromScene);
        Assert.Throws<InjectionException>(() => prestige.Resolve<TestFactory>());
        Assert.Throws<InjectionException>(() => other.Resolve<Initializer>());
    }

    [Fact]
    public void A_context_that_fails_to_build_is_disposed_and_the_error_passed_on()
    {
        var log = new EventLog();
        var parent = new DiContainer();
        var builder = new ContextBuilder("scene", parent)
            .WithInstaller(c =>
            {
                c.BindInterfacesTo<Disposable>().AsSingle().WithArguments(log, "made while installing");
                // Makes the object now, so that there is something to dispose when the next
                // installer fails on the unbound Savegame.
                c.Resolve<IDisposable>();
            })
            .WithInstaller(c => c.Resolve<Savegame>());

        Assert.Throws<InjectionException>(() => builder.Build());

        // The failed context must also leave its parent's list of children, or the parent would
        // keep a dead child.
        Assert.Empty(parent.Children);
        Assert.Equal(new[] { "dispose made while installing" }, log.Entries);
    }

    [Fact]
    public void Disposing_a_parent_disposes_its_children_first()
    {
        var log = new EventLog();
        var project = new DiContainer();
        project.BindInterfacesTo<Disposable>().AsSingle().WithArguments(log, "project");
        var scene = project.CreateChild("scene");
        scene.BindInterfacesTo<Disposable>().AsSingle().WithArguments(log, "scene");
        // Singles are made on request, so both are resolved here to give each context an object to
        // dispose.
        project.Resolve<IDisposable>();
        scene.Resolve<IDisposable>();

        project.Dispose();

        Assert.Equal(new[] { "dispose scene", "dispose project" }, log.Entries);
        Assert.True(scene.IsDisposed);
        Assert.Throws<InjectionException>(() => scene.Resolve<IDisposable>());
    }

    [Fact]
    public void The_persistent_context_cache_reuses_a_context_until_cleared()
    {
        var gamePlayParent = new DiContainer("GamePlayParent");
        var cache = new ContextCache<string>();
        var made = 0;
        // Counts its calls, which shows whether the cache made a context or returned the stored
        // one.
        DiContainer Make(string scene)
        {
            made++;
            return new ContextBuilder($"{scene} parent", gamePlayParent).Build();
        }

        var first = cache.GetOrCreate("MapScene", Make);
        Assert.Same(first, cache.GetOrCreate("MapScene", Make));
        cache.Clear();
        var second = cache.GetOrCreate("MapScene", Make);

        Assert.NotSame(first, second);
        Assert.Equal(2, made);
        Assert.Same(gamePlayParent, second.Parent);
    }

    [Fact]
    public void Every_context_answers_a_request_for_the_container_with_itself()
    {
        var project = new DiContainer();
        var scene = project.CreateChild("scene");
        // The container needs no binding for this, and the child answers with itself instead of
        // passing the request up to its parent.
        Assert.Same(scene, scene.Resolve<DiContainer>());
        Assert.Same(project, project.Resolve<DiContainer>());
    }
}
