using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using Engine.Injection;

namespace _Scripts.Entities.SuperWorkers.Balancing;

/// <summary>
/// Serves the chest table, the three seed tables and the chest params. A seed row can ask for at most four
/// commons, three rares and one epic; a row that asks for legendaries, or for more different super workers than
/// its chest's reward panel holds, is refused when the tables are read, naming the row, so no chest can fail
/// halfway through crediting its cards.
/// </summary>
public sealed class ChestImporter : AbstractImporter, IInitializable, ICostData, IChestContent, IChestData
{
    public const string SmallChestSeedAmountKey = "SmallChestSeedAmount";
    public const string MediumChestSeedAmountKey = "MediumChestSeedAmount";
    public const string LargeChestSeedAmountKey = "LargeChestSeedAmount";
    public const string FreeChestCooldownKey = "FreeChestCooldown";

    /// <summary>The chests whose rows size the reward panel (each opens into it with at most its unique amount).</summary>
    public static readonly ChestType[] PanelChestTypes =
        [ChestType.Small, ChestType.Medium, ChestType.Large, ChestType.CommonDailyDealChest, ChestType.RareDailyDealChest, ChestType.EventSuperWorkerChest];

    private readonly ChestEntity _chestEntity;
    private readonly SeedSmallChestEntity _seedSmallChestEntity;
    private readonly SeedMediumChestEntity _seedMediumChestEntity;
    private readonly SeedLargeChestEntity _seedLargeChestEntity;
    private readonly SuperWorkerChestParamsEntity _superWorkerChestParamsEntity;
    private readonly Dictionary<int, ChestEntity.Param> _chests = new();
    private readonly Dictionary<ChestType, Dictionary<int, ChestImporter.SeedRow>> _seeds = new();
    private readonly Dictionary<string, int> _params = new(StringComparer.Ordinal);

    public ChestImporter(ChestEntity chestEntity, SeedSmallChestEntity seedSmallChestEntity, SeedMediumChestEntity seedMediumChestEntity,
        SeedLargeChestEntity seedLargeChestEntity, SuperWorkerChestParamsEntity superWorkerChestParamsEntity)
    {
        _chestEntity = chestEntity ?? throw new ArgumentException("_chestEntity is null.");
        _seedSmallChestEntity = seedSmallChestEntity ?? throw new ArgumentException("_seedSmallChestEntity is null.");
        _seedMediumChestEntity = seedMediumChestEntity ?? throw new ArgumentException("_seedMediumChestEntity is null.");
        _seedLargeChestEntity = seedLargeChestEntity ?? throw new ArgumentException("_seedLargeChestEntity is null.");
        _superWorkerChestParamsEntity = superWorkerChestParamsEntity ?? throw new ArgumentException("_superWorkerChestParamsEntity is null.");
    }

    /// <summary>One seed row, the same for the three seed tables.</summary>
    public sealed record SeedRow(int Id, int[] Commons, int[] Rares, int Epic, int UniqueCommons, int UniqueRares, int UniqueEpics, int UniqueLegendaries)
    {
        public int Uniques => UniqueCommons + UniqueRares + UniqueEpics + UniqueLegendaries;
    }

    private bool _initialized;

    /// <summary>Reads the tables once; every lookup reads them first if the container has not yet.</summary>
    public void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        try
        {
            Read();
        }
        catch
        {
            // Refused tables stay refused: the next lookup reads them again and fails the same way.
            _initialized = false;
            _chests.Clear();
            _seeds.Clear();
            _params.Clear();
            throw;
        }
    }

    private void Read()
    {
        foreach (var row in _chestEntity.Params) _chests.Add(row.ChestId, row);
        _seeds[ChestType.Small] = Rows(_seedSmallChestEntity, nameof(SeedSmallChestEntity));
        _seeds[ChestType.Medium] = Rows(_seedMediumChestEntity, nameof(SeedMediumChestEntity));
        _seeds[ChestType.Large] = Rows(_seedLargeChestEntity, nameof(SeedLargeChestEntity));
        foreach (var row in _superWorkerChestParamsEntity.Params) _params.Add(row.Key ?? throw new InvalidDataException("A chest params row has no key."), row.Value);

        var slots = RewardSlotCount;
        foreach (var (chestType, rows) in _seeds)
        foreach (var row in rows.Values)
            if (row.Uniques > slots)
                throw new InvalidDataException($"Seed row {row.Id} of the {chestType} chest holds {row.Uniques} different super workers; the reward panel holds {slots}.");
    }

    private static Dictionary<int, ChestImporter.SeedRow> Rows(SeedChestEntity seeds, string table)
    {
        var byId = new Dictionary<int, ChestImporter.SeedRow>();
        foreach (var p in seeds.Params)
        {
            var row = new ChestImporter.SeedRow(p.Id, [p.Common1, p.Common2, p.Common3, p.Common4], [p.Rare1, p.Rare2, p.Rare3], p.Epic,
                p.UniqueCommons, p.UniqueRares, p.UniqueEpics, p.UniqueLegendaries);
            if (row.UniqueLegendaries > 0)
                throw new InvalidDataException($"Seed row {row.Id} of {table} asks for {row.UniqueLegendaries} legendaries; a chest draws no legendaries.");
            if (row.UniqueCommons is < 0 or > 4 || row.UniqueRares is < 0 or > 3 || row.UniqueEpics is < 0 or > 1)
                throw new InvalidDataException($"Seed row {row.Id} of {table} asks for {row.UniqueCommons} commons, {row.UniqueRares} rares and {row.UniqueEpics} epics; at most 4, 3 and 1.");
            byId.Add(row.Id, row);
        }
        return byId;
    }

    /// <summary>The reward panel's card slots: the largest unique amount of the chests that open into it.</summary>
    public int RewardSlotCount => PanelChestTypes.Max(t => Chest((int)t).UniqueAmount);

    public int GetSmallChestSeedAmount() => Params()[SmallChestSeedAmountKey];
    public int GetMediumChestSeedAmount() => Params()[MediumChestSeedAmountKey];
    public int GetLargeChestSeedAmount() => Params()[LargeChestSeedAmountKey];
    public int GetFreeChestCooldownSeconds() => Params()[FreeChestCooldownKey];

    /// <summary>Whether the seed table of a seeded chest has the row.</summary>
    public bool HasSeed(ChestType chestType, int seedId) => Table(chestType).ContainsKey(seedId);

    /// <summary>The seed row of a seeded chest (Small, Medium, Large).</summary>
    public ChestImporter.SeedRow GetSeed(ChestType chestType, int seedId) => Table(chestType)[seedId];

    public double GetCost(int id) => Chest(id).SuperCashCost;
    public int GetUniqueAmount(int chestId) => Chest(chestId).UniqueAmount;
    public int GetTotalNumberOfCards(int chestId) => Chest(chestId).CardAmount;

    public int GetCommonAmountFromChest(ChestType chestType, int seedId, int position)
    {
        var table = Table(chestType);
        // The small chest's message keeps its historical spelling: log searches and crash reports key on it.
        if (position is < 1 or > 4) throw new Exception($"{(chestType == ChestType.Small ? "commond" : "common")} id from {ChestName(chestType)} chest not found {position}");
        return table[seedId].Commons[position - 1];
    }

    public int GetRareAmountFromChest(ChestType chestType, int seedId, int position)
    {
        var table = Table(chestType);
        if (position is < 1 or > 3) throw new Exception($"rare id from {ChestName(chestType)} chest not found {position}");
        return table[seedId].Rares[position - 1];
    }

    public int GetEpicAmountFromChest(ChestType chestType, int seedId, int position)
    {
        var table = Table(chestType);
        if (position != 1) throw new Exception($"epic id from {ChestName(chestType)} chest not found {position}");
        return table[seedId].Epic;
    }

    /// <summary>Chests draw no legendaries: always 0.</summary>
    public int GetLegendaryAmountFromChest(ChestType chestType, int seedId, int position) => 0;

    private Dictionary<string, int> Params()
    {
        Initialize();
        return _params;
    }

    private Dictionary<int, ChestImporter.SeedRow> Table(ChestType chestType) =>
        Initialized()._seeds.TryGetValue(chestType, out var rows) ? rows : throw new Exception($"chestType not found {(int)chestType}");

    private static string ChestName(ChestType chestType) => chestType.ToString().ToLowerInvariant();

    private ChestImporter Initialized()
    {
        Initialize();
        return this;
    }

    private ChestEntity.Param Chest(int chestId) =>
        Initialized()._chests.TryGetValue(chestId, out var row) ? row : throw new KeyNotFoundException($"The chest table has no row for chest {chestId}.");
}
