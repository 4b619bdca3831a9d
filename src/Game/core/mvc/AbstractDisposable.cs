using R3;

namespace _Scripts.Core.Mvc;

/// <summary>
/// Base of models, controllers and factories: owns a composite disposer for its subscriptions. Disposing runs
/// <see cref="OnDispose"/> and disposes the disposer, once; later calls do nothing.
/// </summary>
public abstract class AbstractDisposable : IDisposable
{
    protected readonly CompositeDisposable Disposer = new();
    private bool _isDisposed;

    public bool IsDisposed => _isDisposed;

    public virtual void Dispose() => Dispose(Disposer);

    protected void Dispose(CompositeDisposable? disposer)
    {
        if (disposer == null || _isDisposed) return;
        _isDisposed = true;
        OnDispose();
        disposer.Dispose();
        GC.SuppressFinalize(this);
    }

    protected virtual void OnDispose() { }
}
