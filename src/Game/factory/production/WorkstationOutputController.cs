/*
 * Delivers one cash value to a pair of storages: a production storage, which also receives the
 * resource and recipe level, and a cash storage, which receives the amount alone. Load feeds the
 * pair exposed as properties, while LoadEpicEffectCashStorage feeds the private pair, and the
 * caller picks between them for each delivery. The storages are passed in ready-made and are not
 * added to this controller's disposer.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Storages;

namespace _Scripts.Entities.FactoryFloor.Production;

/// <summary>Where a finished cycle's cash value leaves the workstation: its own output storages, or the factory-wide ones of the epic effect.</summary>
public sealed class WorkstationOutputController : AbstractController
{
    private readonly CashStorageController _epicEffectCashStorage;
    private readonly ProductionOutputController _epicEffectProductionStorage;

    public WorkstationOutputController(CashStorageController sellOutputStorage, ProductionOutputController productionStorage,
        CashStorageController epicEffectCashStorage, ProductionOutputController epicEffectProductionStorage)
    {
        SellOutputStorage = sellOutputStorage;
        ProductionStorage = productionStorage;
        _epicEffectCashStorage = epicEffectCashStorage;
        _epicEffectProductionStorage = epicEffectProductionStorage;
    }

    public CashStorageController SellOutputStorage { get; }
    public ProductionOutputController ProductionStorage { get; }

    /// <summary>
    /// Both storages get the full amount, not a share: a cashAmount of 50 loads 50 into each.
    /// </summary>
    public void Load(Resource resource, RecipeUpgradeLevel recipeLevel, double cashAmount)
    {
        ProductionStorage.Load(resource, recipeLevel, cashAmount);
        SellOutputStorage.Load(cashAmount);
    }

    public void LoadEpicEffectCashStorage(Resource resource, RecipeUpgradeLevel recipeLevel, double cashAmount)
    {
        _epicEffectProductionStorage.Load(resource, recipeLevel, cashAmount);
        _epicEffectCashStorage.Load(cashAmount);
    }
}
