using _Scripts.Core.Domain;
using _Scripts.Core.Map.World;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Skills.BestFactory;

/// <summary>
/// Keeps a district's best factory: of its owned factories the one with the highest prestige boost factor, the earlier
/// in map order among equal factors, 0 when none is owned. Recomputed at most once per frame after any purchase or
/// boost change, and at once when built.
/// </summary>
public sealed class BestFactoryInDistrictController : AbstractController
{
    private readonly IReadOnlyList<KeyValuePair<Factory, IPrestigeBoostFactorStandIn>> _prestige;
    private readonly IReadOnlyDictionary<Factory, IOwnershipModel> _ownership;
    private readonly BestFactoryInDistrictModel _model;

    /// <param name="frameProvider">The frame clock that limits the recomputing to once per frame; none recomputes at once.</param>
    public BestFactoryInDistrictController(IReadOnlyList<KeyValuePair<Factory, IPrestigeBoostFactorStandIn>> factoryPrestigeModels,
        IReadOnlyDictionary<Factory, IOwnershipModel> factoryOwnershipModels, BestFactoryInDistrictModel model, FrameProvider? frameProvider = null)
    {
        _prestige = factoryPrestigeModels ?? throw new ArgumentNullException(nameof(factoryPrestigeModels));
        _ownership = factoryOwnershipModels ?? throw new ArgumentNullException(nameof(factoryOwnershipModels));
        _model = model ?? throw new ArgumentNullException(nameof(model));
        var changes = _prestige.Select(p => p.Value.PrestigeBoostFactor.AsUnitObservable())
            .Concat(_prestige.Select(p => _ownership[p.Key].IsPurchased.AsUnitObservable()))
            .Merge();
        if (frameProvider != null) changes = changes.Skip(_prestige.Count * 2).ThrottleLastFrame(1, frameProvider);
        UpdateBestFactory();
        changes.Subscribe(_ => UpdateBestFactory()).AddTo(Disposer);
    }

    public void UpdateBestFactory() => _model.SetBestFactoryInDistrict(GetBestFactory());

    /// <summary>A stable sort by boost, highest first, over the owned factories in map order.</summary>
    public Factory GetBestFactory() =>
        _prestige.Where(p => _ownership[p.Key].IsPurchased.CurrentValue)
            .OrderByDescending(p => p.Value.PrestigeBoostFactor.CurrentValue)
            .Select(p => p.Key)
            .FirstOrDefault();
}
