using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using R3;

namespace _Scripts.Entities.Prestige.Selection;

/// <summary>
/// Keeps a district's cheapest next prestige: of its owned factories below their maximum level, the one whose next
/// level costs least, the earlier in map order among equal costs, 0 when none remains. Recomputed at most once per
/// frame after any purchase or prestige level change, and at once when built; cash changes do not matter, as the cost
/// depends only on the level.
/// </summary>
public sealed class LowestCostToPrestigeFactoryController : AbstractController
{
    private readonly IReadOnlyList<KeyValuePair<Factory, LevelModel>> _levels;
    private readonly IReadOnlyDictionary<Factory, IOwnershipModel> _ownership;
    private readonly LowestCostToPrestigeFactoryModel _model;

    /// <param name="levels">The district's prestige levels in map order.</param>
    /// <param name="frameProvider">The frame clock that limits the recomputing to once per frame; none recomputes at once.</param>
    public LowestCostToPrestigeFactoryController(IReadOnlyList<KeyValuePair<Factory, LevelModel>> levels, IReadOnlyDictionary<Factory, IOwnershipModel> ownership,
        LowestCostToPrestigeFactoryModel model, FrameProvider? frameProvider = null)
    {
        _levels = levels ?? throw new ArgumentNullException(nameof(levels));
        _ownership = ownership ?? throw new ArgumentNullException(nameof(ownership));
        _model = model ?? throw new ArgumentNullException(nameof(model));
        var changes = _levels.Select(p => p.Value.Level.AsUnitObservable())
            .Concat(_levels.Select(p => _ownership[p.Key].IsPurchased.AsUnitObservable()))
            .Merge();
        if (frameProvider != null) changes = changes.Skip(_levels.Count * 2).ThrottleLastFrame(1, frameProvider);
        UpdateFactoryWithLowestPrestigeCost();
        changes.Subscribe(_ => UpdateFactoryWithLowestPrestigeCost()).AddTo(Disposer);
    }

    public void UpdateFactoryWithLowestPrestigeCost() => _model.SetLowestCostToPrestigeFactory(GetFactoryWithLowestCostToPrestige());

    /// <summary>A stable sort by next cost, lowest first, over the owned factories below their maximum, in map order.</summary>
    public Factory GetFactoryWithLowestCostToPrestige() =>
        _levels.Where(p => _ownership[p.Key].IsPurchased.CurrentValue && !p.Value.AtMaxLevel())
            .OrderBy(p => p.Value.GetCostForLevel(p.Value.Level.CurrentValue + 1))
            .Select(p => p.Key)
            .FirstOrDefault();

    /// <summary>Whether a selection item of <paramref name="factory"/> shows the badge: it is the district's choice and the district's second factory is owned.</summary>
    public static bool ShowsBadge(Factory factory, Factory chosen, bool secondFactoryOwned) => chosen == factory && secondFactoryOwned;
}
