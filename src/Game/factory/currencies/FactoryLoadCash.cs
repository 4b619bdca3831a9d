using _Scripts.Core.Domain;

namespace _Scripts.Entities.FactoryFloor.Currencies;

/// <summary>
/// The cash of a factory load, which its cash step publishes (frame 9): the cash model and controller of every district,
/// and the loaded factory's district's own.
/// </summary>
public sealed class FactoryLoadCash(IReadOnlyDictionary<District, CashModel> cashModels, DistrictCashControllers cashControllers,
    District district)
{
    public IReadOnlyDictionary<District, CashModel> CashModels { get; } = cashModels ?? throw new ArgumentNullException(nameof(cashModels));
    public DistrictCashControllers CashControllers { get; } = cashControllers ?? throw new ArgumentNullException(nameof(cashControllers));

    /// <summary>The cash of the loaded factory's district.</summary>
    public CashModel CashModel { get; } = cashModels.TryGetValue(district, out var cash) ? cash : throw new InvalidOperationException($"cashModels has no {district}.");

    /// <summary>The controller of <see cref="CashModel"/>.</summary>
    public CashController CashController => CashControllers[district];
}
