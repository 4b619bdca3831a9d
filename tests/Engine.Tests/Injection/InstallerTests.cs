/*
 * Checks that installers, given as classes, objects or scene components, add bindings to a context
 * in the order they are installed. An installer class is built by the container, so its
 * constructor parameters must already be bound, while an existing object resolves what it needs as
 * it runs. The tests chain a version string through BuildInfo, VersionHolder and a final text, so
 * a wrong order breaks the chain and raises an error whose message is then examined.
 */
using Engine.Injection;

namespace Engine.Tests.Injection;

public class InstallerTests
{
    public interface IBuildInfoProvider { string Version { get; } }
    private sealed class BuildInfo : IBuildInfoProvider { public string Version => "1.2.3"; }
    private sealed class VersionHolder(string version) { public string Version { get; } = version; }

    private sealed class BuildInfoInstaller : Installer
    {
        public override void InstallBindings() => Container.BindInterfacesTo<BuildInfo>().AsSingle();
    }

    // Takes a dependency bound by an earlier installer of the same context.
    private sealed class ServiceInstaller(IBuildInfoProvider buildInfo) : Installer
    {
        /// <summary>
        /// Reads the version while installing and binds the finished holder, so the provider has to
        /// be usable at this moment and not only after all installers have run.
        /// </summary>
        public override void InstallBindings() => Container.BindInstance(new VersionHolder(buildInfo.Version));
    }

    /// <summary>
    /// Runs the same two installers in either order. With swapped set, ServiceInstaller is built
    /// before anything has bound IBuildInfoProvider, so it fails and the second call is not
    /// reached.
    /// </summary>
    private sealed class ProjectInstaller(bool swapped) : Installer
    {
        public override void InstallBindings()
        {
            if (swapped)
            {
                Container.Install<ServiceInstaller>();
                Container.Install<BuildInfoInstaller>();
            }
            else
            {
                Container.Install<BuildInfoInstaller>();
                Container.Install<ServiceInstaller>();
            }
        }
    }

    // An installer object that exists already (a scene installer component) resolves what it needs itself.
    private sealed class DebugInstaller(bool isDebugBuild) : Installer
    {
        public override void InstallBindings()
        {
            // The installer's own Resolve passes on its type as the consumer, which is why a
            // failure reads "VersionHolder for DebugInstaller".
            var version = Resolve<VersionHolder>();
            if (isDebugBuild) Container.BindInstance($"cheats for {version.Version}");
        }
    }

    [Fact]
    public void Installers_install_installers_in_order_and_see_what_earlier_ones_bound()
    {
        var project = new DiContainer("project");
        project.Install(new ProjectInstaller(swapped: false));
        // Must follow the project installer, which binds the VersionHolder this one resolves.
        project.Install(new DebugInstaller(isDebugBuild: true));

        Assert.Equal("1.2.3", project.Resolve<VersionHolder>().Version);
        Assert.Equal("cheats for 1.2.3", project.Resolve<string>());
    }

    [Fact]
    public void An_installer_whose_dependency_is_not_bound_yet_fails_naming_itself_the_type_and_the_context()
    {
        var project = new DiContainer("project");

        var error = Assert.Throws<InjectionException>(() => project.Install(new ProjectInstaller(swapped: true)));

        Assert.Contains("IBuildInfoProvider", error.Message);
        // The installer named is the inner one whose constructor could not be filled, not the
        // ProjectInstaller that was passed in.
        Assert.Contains("ServiceInstaller", error.Message);
        Assert.Contains("'project'", error.Message);
    }

    [Fact]
    public void An_installer_object_that_resolves_a_missing_dependency_is_named_as_the_consumer()
    {
        var project = new DiContainer("project");

        var error = Assert.Throws<InjectionException>(() => project.Install(new DebugInstaller(true)));

        Assert.Contains("VersionHolder for DebugInstaller", error.Message);
    }

    [Fact]
    public void Installers_of_a_child_context_see_the_bindings_above()
    {
        var project = new DiContainer("project");
        project.Install<BuildInfoInstaller>();

        // The provider is bound only in the parent, yet the child's installer can take it as a
        // constructor parameter.
        var scene = new ContextBuilder("scene", project).WithInstaller<ServiceInstaller>().Build();

        Assert.Equal("1.2.3", scene.Resolve<VersionHolder>().Version);
        // Container inside an installer is the context being built, so the holder went to the
        // scene and the project does not see it.
        Assert.Null(project.TryResolve<VersionHolder>());
    }

    private sealed class SceneRoot : Component { }

    private sealed class SceneRootInstaller : InstallerComponent
    {
        /// <summary>
        /// Must be set before the context is built, because InstallBindings binds whatever it holds
        /// at that time.
        /// </summary>
        public SceneRoot? Root;
        public override void InstallBindings() => Container.BindInstance(Root!);
    }

    [Fact]
    public void Installer_components_on_a_scene_object_install_their_settings()
    {
        var sceneObject = new SceneObject("SceneContext");
        var installer = sceneObject.AddComponent<SceneRootInstaller>();
        // AddComponent makes the installer first, so its setting is filled in afterwards, much as
        // a scene would do.
        installer.Root = sceneObject.AddChild("Root").AddComponent<SceneRoot>();

        var scene = new ContextBuilder("Game", new DiContainer()).WithInstaller(installer).Build();

        Assert.Same(installer.Root, scene.Resolve<SceneRoot>());
    }
}
