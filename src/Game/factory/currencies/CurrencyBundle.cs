using _Scripts.Core.FactoryFloor.Currencies;

namespace _Scripts.Entities.FactoryFloor.Currencies;

/// <summary>A currency model and its controller, for the kinds whose factories hand out the interfaces.</summary>
public sealed class CurrencyBundle(ICurrencyModel model, ICurrencyController controller)
{
    public ICurrencyModel Model { get; } = model;
    public ICurrencyController Controller { get; } = controller;
}
