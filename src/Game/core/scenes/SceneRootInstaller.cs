using _Scripts.Core.Mvc;
using Engine;
using Engine.Injection;

namespace _Scripts.Core.SceneSwitching;

/// <summary>
/// Gives a scene context its one <see cref="global::_Scripts.Core.Mvc.SceneRoot"/>: an object named after the scene's content, made in
/// the scene being loaded, under which the scene's factories place their views.
/// </summary>
public sealed class SceneRootInstaller : Installer
{
    private readonly Scene _scene;

    public SceneRootInstaller(Scene scene) => _scene = scene ?? throw new ArgumentNullException(nameof(scene));

    public override void InstallBindings()
    {
        var root = _scene.CreateObject(_scene.Name + "Root").AddComponent<SceneRoot>();
        Container.BindInstance(root);
    }
}
