/*
 * Carries what a BindingBuilder sets to the DiContainer that answers requests. The container picks
 * a binding by contract, Id and ServesConsumer, then Source decides whether it returns Instance,
 * constructs ConcreteType or calls Method. For a Cached binding it stores the first result in
 * Value.
 */
using System.Diagnostics.CodeAnalysis;
using static Engine.Injection.InjectableType;

namespace Engine.Injection;

internal enum BindingSource
{
    New,
    Instance,
    Method,
}

/// <summary>One binding of a context: the types it answers, where its object comes from and how long it lives.</summary>
internal sealed class Binding
{
    public Binding(DiContainer container, Type[] contracts, [DynamicallyAccessedMembers(Constructed)] Type concreteType, int order)
    {
        Container = container;
        Contracts = contracts;
        ConcreteType = concreteType;
        Order = order;
    }

    public DiContainer Container { get; }
    public Type[] Contracts { get; }
    public int Order { get; }
    [DynamicallyAccessedMembers(Constructed)]
    public Type ConcreteType { get; set; }
    public object? Id { get; set; }
    public Type[]? Consumers { get; set; }
    public bool Cached { get; set; }
    public bool Eager { get; set; }
    public BindingSource Source { get; set; }
    public object? Instance { get; set; }
    public Func<InjectContext, object?>? Method { get; set; }
    public object[]? Arguments { get; set; }
    public Dictionary<string, object>? ArgumentIds { get; set; }

    /// <summary>
    /// Separate from Value because a source may return null, and a cached null must not run the
    /// source again.
    /// </summary>
    public bool HasValue { get; set; }
    public object? Value { get; set; }

    /// <summary>
    /// Compares exact types: a disposable class bound only under its own type does not expose
    /// IDisposable, so the container does not track it for disposal.
    /// </summary>
    public bool Exposes(Type contract) => Array.IndexOf(Contracts, contract) >= 0;

    public bool IsConditional => Consumers != null;

    public bool ServesConsumer(Type? consumer)
    {
        if (Consumers == null) return true;
        // A direct request has no consumer, so a conditional binding is passed over.
        if (consumer == null) return false;
        foreach (var c in Consumers)
            if (c.IsAssignableFrom(consumer)) return true;
        return false;
    }

    public string Describe()
    {
        var text = ConcreteType.Name;
        if (Id != null) text += $" (id {DiContainer.DescribeId(Id)})";
        return text;
    }
}
