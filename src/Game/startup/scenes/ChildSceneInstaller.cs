using System.Diagnostics.CodeAnalysis;
using _Scripts.Core.Composition;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Activation;
using Engine.Injection;

namespace _Scripts.Services.Startup.SceneInstallers;

/// <summary>
/// The context of a child scene of <c>GamePlayParent</c> whose feature installer (<typeparamref name="TScene"/>) binds
/// only the feature's own parts: the composition gives it the scene's root, the factory of its active-scene following,
/// the pieces the child scenes share with the factory load (<see cref="global::_Scripts.Services.Startup.SceneInstallers.SharedScenePiecesInstaller"/>) and its own
/// build timing, around the feature's bindings.
/// </summary>
public sealed class ChildSceneInstaller<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.Interfaces)] TScene> : Installer where TScene : IInstaller
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Install<SceneRootInstaller>();
        if (c.Unbound<SceneActivationFactory>()) c.BindInterfacesAndSelfTo<SceneActivationFactory>().AsSingle();
        c.Install<TScene>();
        c.Install<SharedScenePiecesInstaller>();
        c.Bind<InitTimeTracker>().AsSingle();
    }
}
