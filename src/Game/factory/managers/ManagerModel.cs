/*
 * Prices a building's manager from its table: the constructor publishes the price once as
 * PurchaseCost, the sum a hire spends, while Cost asks the table again at each read and decides
 * whether the cash suffices.
 */
using _Scripts.Core.Domain;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Entities.FactoryFloor.Managers;

/// <summary>The warehouse's or the market's manager, priced by the building's table.</summary>
public sealed class ManagerModel : AbstractManagerModel
{
    private readonly IManagerData _managerData;

    public ManagerModel(IManagerData managerData, OwnershipSavegame ownershipSavegame, Factory factory) : base(ownershipSavegame, factory)
    {
        _managerData = managerData ?? throw new ArgumentNullException(nameof(managerData));
        SetPurchaseCost(managerData.GetManagerCost());
    }

    public override double Cost => _managerData.GetManagerCost();
}
