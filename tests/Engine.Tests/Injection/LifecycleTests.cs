/*
 * Checks when the container makes, initializes and disposes the objects it manages. Start makes
 * eager objects and runs initialize hooks in binding order, and Dispose runs the dispose hooks
 * newest first. Constructors and hooks write to one EventLog that is bound as an instance or
 * handed over directly, so comparing its entries checks both what happened and in which order.
 * Several tests bind after Start, where the rules differ between a plain binding and one made by
 * an installer.
 */
using Engine.Injection;

namespace Engine.Tests.Injection;

public class LifecycleTests
{
    /// <summary>
    /// Logs from its constructor, so an entry marks the moment the object is made. The other eager
    /// class and the lazy one do the same.
    /// </summary>
    private sealed class Eager1
    {
        public Eager1(EventLog log) => log.Add("Eager1");
    }

    private sealed class Eager2
    {
        public Eager2(EventLog log) => log.Add("Eager2");
    }

    private sealed class Lazy
    {
        public Lazy(EventLog log) => log.Add("Lazy");
    }

    private sealed class Plain(EventLog log) : IDisposable
    {
        public void Dispose() => log.Add("dispose Plain");
    }

    private sealed class InitOnly(EventLog log) : IInitializable
    {
        public void Initialize() => log.Add("init InitOnly");
    }

    [Fact]
    public void Eager_objects_are_made_at_start_in_binding_order_and_lazy_ones_on_request()
    {
        var log = new EventLog();
        var c = new DiContainer();
        c.BindInstance(log);
        // Bound ahead of Eager1 on purpose, so that the expected order can come from the bindings
        // and not from the names.
        c.Bind<Eager2>().AsSingle().Eager();
        c.Bind<Lazy>().AsSingle();
        c.Bind<Eager1>().AsSingle().Eager();

        Assert.Empty(log.Entries);
        c.Start();
        Assert.Equal(new[] { "Eager2", "Eager1" }, log.Entries);
        c.Resolve<Lazy>();
        // Start left this one out, and its entry appears only after the request.
        Assert.Equal("Lazy", log.Entries[^1]);
    }

    [Fact]
    public void Hooks_run_after_every_installer_in_binding_order_and_disposal_runs_newest_first()
    {
        var log = new EventLog();
        var c = new DiContainer();
        c.BindInstance(log);
        c.Install(x => x.BindInterfacesAndSelfTo<HookA>().AsSingle());
        c.Install(x => x.BindInterfacesAndSelfTo<HookB>().AsSingle());
        c.Install(x => x.BindInterfacesAndSelfTo<HookC>().AsSingle());
        // Installing only records bindings. Nothing is made until Start, so HookB may depend on
        // HookC although HookC is installed later.
        Assert.Empty(log.Entries);

        c.Start();
        c.Dispose();

        Assert.Equal(new[]
        {
            "new HookA", "init HookA",
            "new HookC", "new HookB", "init HookB", // HookB needs HookC, so HookC is made first
            "init HookC",
            "dispose HookB", "dispose HookC", "dispose HookA", // reverse order of creation
        }, log.Entries);
    }

    [Fact]
    public void Hooks_follow_the_bound_interfaces_not_just_the_class()
    {
        var log = new EventLog();
        var c = new DiContainer();
        c.BindInstance(log);
        c.Bind<HookA>().AsSingle().Eager();     // to itself only: no hooks
        c.BindInterfacesTo<InitOnly>().AsSingle(); // bound only to its initializable hook
        c.Bind<Plain>().AsSingle();             // disposable class bound to itself: not disposed

        c.Start();
        c.Resolve<Plain>();
        c.Dispose();

        // HookA is made because it is eager, but its hooks stay silent. Plain was made by the
        // request, yet its disposal is not logged because it was not bound as IDisposable.
        Assert.Equal(new[] { "new HookA", "init InitOnly" }, log.Entries);
    }

    [Fact]
    public void One_object_behind_several_hooked_bindings_is_initialized_and_disposed_once()
    {
        var log = new EventLog();
        var c = new DiContainer();
        var shared = new HookA(log);
        // Making the hook by hand has already logged "new HookA", which is dropped so that only
        // the container's actions remain.
        log.Entries.Clear();
        // Two bindings lead to the same object, so counting hooks per binding would run them
        // twice. They must be counted per object.
        c.BindInterfacesTo<HookA>().FromInstance(shared);
        c.BindInterfacesAndSelfTo<HookA>().FromInstance(shared);

        c.Start();
        c.Dispose();
        // A second Dispose must do nothing, or the log would show "dispose HookA" twice.
        c.Dispose();

        Assert.Equal(new[] { "init HookA", "dispose HookA" }, log.Entries);
    }

    [Fact]
    public void Bindings_added_after_the_start_are_neither_eager_nor_initialized_but_are_disposed()
    {
        var log = new EventLog();
        var c = new DiContainer();
        c.BindInstance(log);
        c.Start();
        // Start has passed and no installer is running, so Eager has no effect and the object is
        // made by the later request. Its Initialize is not called either, but its disposal still
        // is.
        c.BindInterfacesAndSelfTo<HookA>().AsSingle().Eager();
        Assert.Empty(log.Entries);

        c.Resolve<HookA>();
        c.Dispose();

        Assert.Equal(new[] { "new HookA", "dispose HookA" }, log.Entries);
    }

    private sealed class LateInstaller : Installer
    {
        public override void InstallBindings()
        {
            Container.Bind<Eager2>().AsSingle().Eager();
            // An installer it installs adds its eager binding after Eager2's: both wait for the outer installer to end.
            Container.Install(c =>
            {
                c.Bind<Eager1>().AsSingle().Eager();
                // Runs inside the nested installer and proves that the end of a nested one, or the
                // Eager call itself, does not trigger the making.
                Assert.Empty(c.Resolve<EventLog>().Entries);
            });
            // Not eager, so it must be missing from the log until it is requested.
            Container.Bind<Lazy>().AsSingle();
        }
    }

    [Fact]
    public void Eager_bindings_of_an_installer_installed_after_the_start_are_made_once_it_has_run_in_binding_order()
    {
        var log = new EventLog();
        var c = new DiContainer();
        c.BindInstance(log);
        c.Start();

        c.Install<LateInstaller>();
        Assert.Equal(new[] { "Eager2", "Eager1" }, log.Entries);

        // Made once: a later request gets the same object.
        c.Resolve<Eager1>();
        c.Resolve<Lazy>();
        Assert.Equal(new[] { "Eager2", "Eager1", "Lazy" }, log.Entries);
    }

    [Fact]
    public void Transient_disposables_are_each_disposed_with_the_context()
    {
        var log = new EventLog();
        var c = new DiContainer();
        c.BindInstance(log);
        // No lifetime is given, so this is transient and the two requests below make two objects.
        // The container has to keep track of both to dispose them.
        c.BindInterfacesAndSelfTo<Plain>();
        c.Resolve<Plain>();
        c.Resolve<Plain>();

        c.Dispose();

        Assert.Equal(new[] { "dispose Plain", "dispose Plain" }, log.Entries);
    }

    [Fact]
    public void Starting_twice_is_refused()
    {
        var c = new DiContainer();
        c.Start();
        // This is the framework's InvalidOperationException and not an InjectionException, since
        // the mistake lies in the order of calls and not in a binding.
        Assert.Throws<InvalidOperationException>(c.Start);
    }
}
