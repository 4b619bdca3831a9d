using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using R3;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>
/// Draws the trophy on offer at each press of the unlock button: from the unowned trophies weighted by their drop
/// weights, or, for a player who owns none and never salvaged, from the two walking-speed trophies only. Keeps
/// <see cref="global::_Scripts.Entities.Prestige.Trophies.AllTrophiesUnlockedModel"/> current. The generator is seeded from the clock unless one is given.
/// </summary>
public sealed class TrophyUnlockController : AbstractController
{
    private readonly IReadOnlyDictionary<Trophy, TrophyModel> _trophies;
    private readonly IReadOnlyDictionary<Trophy, OwnershipModel> _ownerships;
    private readonly TrophyPurchaseModel _purchaseModel;
    private readonly AllTrophiesUnlockedModel _allUnlocked;
    private readonly Random _random;

    public TrophyUnlockController(IReadOnlyDictionary<Trophy, TrophyModel> trophies, IReadOnlyDictionary<Trophy, OwnershipModel> ownerships,
        TrophyPurchaseModel purchaseModel, AllTrophiesUnlockedModel allUnlocked, Random random)
    {
        _trophies = trophies ?? throw new ArgumentNullException(nameof(trophies));
        _ownerships = ownerships ?? throw new ArgumentNullException(nameof(ownerships));
        _purchaseModel = purchaseModel ?? throw new ArgumentNullException(nameof(purchaseModel));
        _allUnlocked = allUnlocked ?? throw new ArgumentNullException(nameof(allUnlocked));
        _random = random ?? throw new ArgumentNullException(nameof(random));
        foreach (var ownership in _ownerships.Values)
            ownership.IsPurchased.Subscribe(_ => CalculateIfAllTrophieAreBought()).AddTo(Disposer);
    }

    /// <summary>A generator seeded from the given clock's current time.</summary>
    public static Random SeededFrom(TimeProvider clock) => new((int)(clock.GetUtcNow().UtcTicks & int.MaxValue));

    /// <summary>Draws the next trophy on offer; nothing while every trophy is owned or when nothing can be drawn.</summary>
    public void SetupNextTrophyUnlock(bool hasSalvagedAtLeastOnce)
    {
        if (_allUnlocked.AllTrophiesUnlocked.CurrentValue) return;
        if (GetNextTrophyToUnlock(hasSalvagedAtLeastOnce) is { } trophy) _purchaseModel.UpdateTrophy(trophy);
    }

    /// <summary>The total drop weight of the candidates; with 0 there is nothing to draw.</summary>
    public int GetTotalWeight(bool hasSalvagedAtLeastOnce) => SelectPossibleTrophyModels(hasSalvagedAtLeastOnce).Sum(t => t.WeightDrop);

    /// <summary>A weighted draw among the candidates; null when their weights sum to 0.</summary>
    public Trophy? GetNextTrophyToUnlock(bool hasSalvagedAtLeastOnce)
    {
        var candidates = SelectPossibleTrophyModels(hasSalvagedAtLeastOnce);
        var total = candidates.Sum(t => t.WeightDrop);
        if (total <= 0) return null;
        return Pick(candidates, _random.Next(0, total));
    }

    /// <summary>The first candidate whose range [s, s + weight − 1] holds <paramref name="r"/>, s summing the weights before it.</summary>
    public static Trophy Pick(IReadOnlyList<TrophyModel> candidates, int r)
    {
        var start = 0;
        foreach (var candidate in candidates)
        {
            if (r < start + candidate.WeightDrop) return candidate.Trophy;
            start += candidate.WeightDrop;
        }
        throw new ArgumentOutOfRangeException(nameof(r), r, $"The candidates' weights sum to {start}.");
    }

    /// <summary>Every unowned trophy in stored order, or only the walking-speed trophies for a first draw without a salvage.</summary>
    public IReadOnlyList<TrophyModel> SelectPossibleTrophyModels(bool hasSalvagedAtLeastOnce)
    {
        var anyOwned = _ownerships.Values.Any(o => o.IsPurchased.CurrentValue);
        if (anyOwned || hasSalvagedAtLeastOnce)
            return _trophies.Values.Where(t => !_ownerships[t.Trophy].IsPurchased.CurrentValue).ToList();
        return _trophies.Values.Where(t => t.Trophy is Trophy.WarehouseWalkingSpeed or Trophy.MarketWalkingSpeed).ToList();
    }

    public void CalculateIfAllTrophieAreBought() =>
        _allUnlocked.SetAllTrophiesUnlocked(_ownerships.Values.All(o => o.IsPurchased.CurrentValue));
}
