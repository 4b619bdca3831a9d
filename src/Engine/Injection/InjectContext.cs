namespace Engine.Injection;

/// <summary>What a method binding is told about the request it serves.</summary>
public readonly struct InjectContext
{
    internal InjectContext(DiContainer container, Type contractType, object? id, Type? consumerType)
    {
        Container = container;
        ContractType = contractType;
        Id = id;
        ConsumerType = consumerType;
    }

    /// <summary>The context that holds the binding.</summary>
    public DiContainer Container { get; }

    /// <summary>The type that was requested.</summary>
    public Type ContractType { get; }

    public object? Id { get; }

    /// <summary>The type whose constructor asked; null for a direct request.</summary>
    public Type? ConsumerType { get; }
}
