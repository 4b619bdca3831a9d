using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>The sales modifiers of one loaded factory, by name.</summary>
public sealed class SalesModifiers
{
    public Dictionary<SalesModifierName, PermanentSalesModifierBundle> PermanentSalesModifiers { get; } = new();
    public Dictionary<SalesModifierName, TemporarySalesModifierBundle> TemporarySalesModifiers { get; } = new();

    /// <summary>The models in the order the calculation takes them: the permanent ones, then the temporary ones.</summary>
    public List<SalesModifierModel> Models() =>
        PermanentSalesModifiers.Values.Select(b => b.SalesModifierModel).Concat(TemporarySalesModifiers.Values.Select(b => b.SalesModifierModel)).ToList();
}
