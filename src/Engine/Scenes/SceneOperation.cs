using R3;

namespace Engine;

/// <summary>
/// A scene load or unload in progress. It is never done on the frame it was asked for: it is started at that
/// frame's end and completes at the start of a later frame, so handlers subscribed right after the request
/// always see <see cref="Completed"/>. Subscribing after completion calls the handler at once.
/// </summary>
public sealed class SceneOperation
{
    private readonly Subject<Scene> _completed = new();

    internal SceneOperation(SceneOperationKind kind, string sceneName, Scene? scene)
    {
        Kind = kind;
        SceneName = sceneName;
        Scene = scene;
    }

    public SceneOperationKind Kind { get; }
    public string SceneName { get; }

    /// <summary>The loaded scene once a load is done; the scene being unloaded for an unload.</summary>
    public Scene? Scene { get; private set; }

    public bool IsDone { get; private set; }

    internal bool Started { get; set; }

    /// <summary>Emits the scene once, after the scene manager's own loaded or unloaded notifications, then completes.</summary>
    public Observable<Scene> Completed => IsDone ? Observable.Return(Scene!) : _completed;

    internal void Complete(Scene scene)
    {
        Scene = scene;
        IsDone = true;
        _completed.OnNext(scene);
        _completed.OnCompleted();
        _completed.Dispose();
    }
}
