using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Workers.Enums;
using Engine.Injection;

namespace _Scripts.Entities.SuperWorkers.Balancing;

/// <summary>
/// The card prices of one rarity's column of the card level table, by level in table order; the maximum level is
/// the last row's. Super-worker levels have no big upgrades.
/// </summary>
public abstract class AbstractCardsLevelImporter : AbstractImporter, IInitializable, ICardsLevelImporter
{
    private readonly CardLevelUpEntity _cardLevelUpEntity;
    private readonly Dictionary<int, int> _cardLevelUpAmounts = new();
    private int _maxEntry;

    protected AbstractCardsLevelImporter(CardLevelUpEntity cardLevelUpEntity) =>
        _cardLevelUpEntity = cardLevelUpEntity ?? throw new ArgumentNullException(nameof(cardLevelUpEntity));

    public abstract WorkerRarity GetRarity();

    protected abstract int Column(CardLevelUpEntity.Param row);

    private bool _initialized;

    /// <summary>Reads the column once; every lookup reads it first if the container has not yet.</summary>
    public void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        foreach (var row in _cardLevelUpEntity.Params)
        {
            _cardLevelUpAmounts.Add(row.CardLevel, Column(row));
            _maxEntry = row.CardLevel;
        }
    }

    public int MaxEntry { get { Initialize(); return _maxEntry; } }
    public double GetCost(int id) { Initialize(); return _cardLevelUpAmounts[id]; }
    public bool HasEntry(int id) { Initialize(); return _cardLevelUpAmounts.ContainsKey(id); }
    public bool IsBigUpgrade(int level) => false;
    public int NextBigUpgrade(int level) => throw new NotImplementedException();
    public int LastBigUpgrade(int level) => throw new NotImplementedException();
    public BigUpgradeType GetRewardText(int level) => throw new NotImplementedException();
}
