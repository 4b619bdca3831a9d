using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.SuperCash;

namespace _Scripts.Entities.FactoryFloor.FactoryTable;

/// <summary>
/// The factory table (one row per factory, regular and event alike, so the current-factory switch changes nothing)
/// and the global constants of the miscellaneous table for super-cash pricing, research and ad campaigns. A factory
/// or key that the tables lack fails the lookup with its name.
/// </summary>
public sealed class FactoryImporter : AbstractImporter, IFactoryData, IRequiredSlotData, ICostData, ISuperCashCalculationData, IAdCampaignData
{
    /// <summary>The ad campaign's misc value counts in tens of idle cash.</summary>
    private const double AdCampaignUnlockIdleCashFactor = 10.0;

    private readonly FactoryEntity? _factoryEntity;
    private readonly MiscEntity? _miscEntity;
    private Dictionary<int, FactoryEntity.Param>? _rows;
    private Dictionary<string, double>? _misc;

    public FactoryImporter(FactoryEntity? factoryEntity, MiscEntity? miscEntity)
    {
        _factoryEntity = factoryEntity;
        _miscEntity = miscEntity;
    }

    /// <summary>Indexes both tables; a missing table, a repeated factory or a repeated key fails.</summary>
    public void Initialize()
    {
        if (_factoryEntity == null) throw new NullReferenceException("_factoryEntity is Null");
        if (_miscEntity == null) throw new NullReferenceException("_miscEntity is Null");
        _rows = _factoryEntity.Params.ToDictionary(r => r.Id);
        _misc = _miscEntity.Params.ToDictionary(r => r.MiscKey ?? string.Empty, r => r.MiscValue, StringComparer.Ordinal);
    }

    private FactoryEntity.Param Row(int factory)
    {
        if (_rows == null) Initialize();
        return _rows!.TryGetValue(factory, out var row) ? row : throw new KeyNotFoundException("The factory table has no row for factory " + factory);
    }

    private double Misc(string key)
    {
        if (_misc == null) Initialize();
        return _misc!.TryGetValue(key, out var value) ? value : throw new KeyNotFoundException("The miscellaneous table has no key " + key);
    }

    public bool IsComingSoon(Factory factory) => Row((int)factory).IsComingSoon;
    public bool StartsUnlocked(Factory factory) => Row((int)factory).StartUnlocked;
    public Factory GetConditionFactory(Factory factory) => (Factory)Row((int)factory).UnlocksFromFactory;

    public int GetRequiredSlot(int entityNumber) => Row(entityNumber).RequiredSlot;

    public double GetCost(int id) => Row(id).Cost;

    public double GetSuperCashRatio() => Misc("SuperCashUniversalConverter");
    public double GetSecondsRatio() => Misc("SecondsUniversalConverter");
    public double GetMaxSuperCashCost() => Misc("MaxSuperCashCost");
    public double GetMinSuperCashCost() => Misc("MinSuperCashCost");
    public double GetResearchSuperCashPower() => Misc("ResearchSuperCashPower");
    public double GetResearchSuperCashFactor() => Misc("ResearchSuperCashFactor");
    public double GetResearchSuperCashAdjustment() => Misc("ResearchSuperCashAdjustment");

    public double GetAdCampaignUnlockIdleCash() => Misc("AdCampaignUnlockIdleCash") * AdCampaignUnlockIdleCashFactor;
}
