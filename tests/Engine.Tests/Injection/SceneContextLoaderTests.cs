using Engine.Injection;
using Engine.Runtime;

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
        Assert.Same(project.Resolve<IService>(), child.Resolve<IService>());
        Assert.Equal("given to this load", child.Resolve<string>());
        Assert.Equal("Child", child.Resolve<Scene>().Name);
        Assert.NotSame(parent.Resolve<Owned>(), child.Resolve<Owned>());

        loader.Unload("Child");
        host.RunFrames(2);
        Assert.True(child.IsDisposed);
        Assert.Null(loader.ContextOf("Child"));
        Assert.Equal(["dispose child"], log.Entries);

        loader.Load("Child");
        host.RunFrames(2);
        loader.Unload("Parent");
        host.RunFrames(2);
        Assert.Equal(["dispose child", "dispose child", "dispose parent"], log.Entries);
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
        loader.Load("Child");
        host.Step();
        var error = Assert.Throws<InvalidOperationException>(() => host.Step());
        Assert.Contains("its parent scene 'Parent' is not loaded", error.Message);
    }
}
