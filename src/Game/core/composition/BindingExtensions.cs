using Engine.Injection;

namespace _Scripts.Core.Composition;

/// <summary>Binding helpers of the composition root.</summary>
public static class BindingExtensions
{
    /// <summary>
    /// True when this context has no binding of <typeparamref name="T"/> yet: the installers bind a service only
    /// then, so a context's extra bindings (the fakes of a test) take its place.
    /// </summary>
    public static bool Unbound<T>(this DiContainer container, object? id = null) => !container.HasBinding<T>(id);

    /// <summary>True when neither this context nor any context above it binds <typeparamref name="T"/>.</summary>
    public static bool UnboundInHierarchy<T>(this DiContainer container)
    {
        for (var c = container; c != null; c = c.Parent)
            if (c.HasBinding<T>()) return false;
        return true;
    }
}
