using _Scripts.Entities.Startup;
using Engine.Injection;
using R3;

namespace _Scripts.Services.Startup;

/// <summary>
/// The start-up step of the <c>Init</c> scene until the loading screen and the game start-up service exist:
/// asks for <c>GamePlayParent</c> at once and unloads <c>Init</c> once that scene has loaded, never earlier.
/// </summary>
public sealed class InitSceneStartup : IInitializable, IDisposable
{
    private readonly SceneContextLoader _scenes;
    private IDisposable? _waiting;

    public InitSceneStartup(SceneContextLoader scenes) => _scenes = scenes ?? throw new ArgumentNullException(nameof(scenes));

    public void Initialize() =>
        _waiting = _scenes.Load(nameof(Scenes.GamePlayParent)).Completed.Subscribe(_ => _scenes.Unload(nameof(Scenes.Init)));

    public void Dispose() => _waiting?.Dispose();
}
