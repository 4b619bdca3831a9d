using R3;

namespace _Scripts.Core.Mvc;

/// <summary>
/// Views made from one template and reused: <see cref="GetView"/> hands out the earliest-made free view (or makes
/// one); at each disposal of its scene, from its first hand-out on, every view still alive is disposed,
/// deactivated and parked under the default parent.
/// </summary>
public sealed class ViewPool<T> : AbstractDisposable where T : AbstractView
{
    private readonly Func<Engine.Transform, T> _template;
    private readonly Engine.Transform _defaultTransform;
    private readonly Observable<Unit> _sceneDisposalEvent;
    private readonly List<T> _views = new();
    private float? _initialRotation;
    private IDisposable? _sceneDisposalEventSubscription;

    /// <param name="template">Builds a new view object under the given parent, with the template's local placement.</param>
    public ViewPool(Func<Engine.Transform, T> template, Engine.Transform defaultTransform, Observable<Unit> sceneDisposalEvent)
    {
        _template = template ?? throw new ArgumentNullException(nameof(template));
        _defaultTransform = defaultTransform ?? throw new ArgumentNullException(nameof(defaultTransform));
        _sceneDisposalEvent = sceneDisposalEvent ?? throw new ArgumentNullException(nameof(sceneDisposalEvent));
    }

    /// <summary>Every view this pool has made, in creation order.</summary>
    public IReadOnlyList<T> Views => _views;

    public T GetView(Engine.Transform sceneRootTransform)
    {
        _sceneDisposalEventSubscription ??= _sceneDisposalEvent.Subscribe(_ => ParkViews()).AddTo(Disposer);
        var view = _views.FirstOrDefault(v => v.IsAvailable && !v.SceneObject.IsDestroyed);
        if (view == null)
        {
            view = _template(sceneRootTransform);
            // The template's world rotation, as built, is the rotation parked views return to.
            _initialRotation ??= view.Transform.WorldRotationZ - (sceneRootTransform.WorldRotationZ);
            _views.Add(view);
        }
        else view.SetParent(sceneRootTransform);
        view.OnSpawned();
        view.SceneObject.SetActive(true);
        return view;
    }

    private void ParkViews()
    {
        foreach (var view in _views)
        {
            if (view.SceneObject == null || view.SceneObject.IsDestroyed) continue;
            view.Dispose();
            view.SceneObject.SetActive(false);
            var worldScale = view.Transform.LossyScale;
            view.Transform.SetParent(_defaultTransform, true);
            SetWorldRotation(view.Transform, _initialRotation ?? 0f);
            var parentScale = _defaultTransform.LossyScale;
            view.Transform.LocalScale = new System.Numerics.Vector3(
                parentScale.X == 0 ? worldScale.X : worldScale.X / parentScale.X,
                parentScale.Y == 0 ? worldScale.Y : worldScale.Y / parentScale.Y,
                parentScale.Z == 0 ? worldScale.Z : worldScale.Z / parentScale.Z);
        }
    }

    private static void SetWorldRotation(Engine.Transform transform, float worldZ)
    {
        var parentZ = transform.Parent?.WorldRotationZ ?? 0f;
        var e = transform.LocalEulerAngles;
        transform.LocalEulerAngles = e with { Z = worldZ - parentZ };
    }
}
