using _Scripts.Core.Domain;

namespace _Scripts.Entities.Map.Factories.Events;

/// <summary>A factory is owned: published when its change-factory controller is built for an owned factory and whenever one becomes owned.</summary>
public sealed class BuyFactoryEvent(Factory factory)
{
    public Factory Factory { get; } = factory;
}
