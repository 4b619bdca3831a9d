using System.Numerics;
using R3;

namespace _Scripts.Core.Mvc;

/// <summary>
/// Base of all views. <see cref="Initialize"/> binds a view to its owner's disposer, follows the current language
/// and runs <see cref="Setup"/>; <see cref="Dispose"/> ends that binding once and marks the view free for its pool.
/// </summary>
public abstract class AbstractView : QuillBehaviour, IPoolableView, IDisposable
{
    protected CompositeDisposable? Disposer { get; private set; }

    public virtual bool IsAvailable { get; private set; }

    /// <summary>Binds the view: adds it to <paramref name="disposer"/>, follows the language (which localizes it once at once), runs Setup, then initializes the localization views on the same object.</summary>
    public AbstractView Initialize(CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(disposer);
        disposer.Add(this);
        Disposer = new CompositeDisposable();
        ViewLanguage.Changes.Subscribe(_ => Localize()).AddTo(Disposer);
        Setup();
        foreach (var localizationView in SceneObject.GetComponents<AbstractLocalizationView>())
            if (!localizationView.IsInitialized)
                localizationView.Initialize(disposer);
        return this;
    }

    public virtual void Dispose()
    {
        IsAvailable = true;
        if (Disposer == null || Disposer.IsDisposed) return;
        OnDispose();
        Disposer.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Marks the view taken; the view pool calls it when it hands the view out.</summary>
    public void OnSpawned() => IsAvailable = false;

    /// <summary>Moves the view under <paramref name="parent"/> at its origin with scale one; the rotation stays.</summary>
    public void SetParent(Engine.Transform parent)
    {
        Transform.SetParent(parent, false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
    }

    protected abstract void Setup();
    protected abstract void Localize();
    protected abstract void OnDispose();
}
