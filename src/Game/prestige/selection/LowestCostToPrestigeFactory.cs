using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Entities.FactoryFloor.Levels;
using R3;

namespace _Scripts.Entities.Prestige.Selection;

/// <summary>
/// Builds the map's cheapest-next-prestige tracking: one model per district and, for each, a controller over the
/// prestige levels of that district's factories. Everything goes to the given scene disposer.
/// </summary>
public sealed class LowestCostToPrestigeFactory(CompositeDisposable sceneDisposer, FrameProvider? frames)
{
    private readonly CompositeDisposable _disposer = sceneDisposer ?? throw new ArgumentNullException(nameof(sceneDisposer));

    public LowestCostToPrestigeFactoryModel CreateLowestCostToPrestigeFactoryModel() => new LowestCostToPrestigeFactoryModel().AddTo(_disposer);

    public LowestCostToPrestigeFactoryController CreateLowestCostToPrestigeFactoryController(IReadOnlyList<KeyValuePair<Factory, LevelModel>> levels,
        IReadOnlyDictionary<Factory, IOwnershipModel> ownership, LowestCostToPrestigeFactoryModel model) =>
        new LowestCostToPrestigeFactoryController(levels, ownership, model, frames).AddTo(_disposer);

    /// <summary>One controller per district of <paramref name="districtModels"/>, over the prestige levels of its own factories (in the given order).</summary>
    public List<LowestCostToPrestigeFactoryController> CreateDistrictLowestCostToPrestigeFactoryControllers(
        IReadOnlyList<KeyValuePair<Factory, LevelModel>> prestigeLevels, IReadOnlyDictionary<Factory, IOwnershipModel> ownership,
        IReadOnlyDictionary<District, LowestCostToPrestigeFactoryModel> districtModels)
    {
        var controllers = new List<LowestCostToPrestigeFactoryController>();
        foreach (var (district, model) in districtModels)
            controllers.Add(CreateLowestCostToPrestigeFactoryController(prestigeLevels.Where(l => l.Key.ToDistrict() == district).ToList(), ownership, model));
        return controllers;
    }
}
