namespace _Scripts.Core;

/// <summary>
/// The root component of a scene's content; factories hand out and park their views under it. What lives only as
/// long as the scene's content (a child scene's view pools, which the scene's dispose event still reaches) goes into
/// <see cref="Lifetime"/>, disposed when the root is destroyed with its scene.
/// </summary>
public sealed class SceneRoot : QuillBehaviour
{
    public Engine.Transform RootTransform => Transform;

    public R3.CompositeDisposable Lifetime { get; } = new();

    protected override void OnDestroy() => Lifetime.Dispose();
}
