using _Scripts.Core.Domain;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Map.Trophies;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Prestige.Levels.Init;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Effects.Init;
using _Scripts.Entities.Skills.Models;

namespace _Scripts.Entities.Map.Prestige;

/// <summary>
/// The map's prestige of each factory (its "Prestige" factory step): the factory's prestige model from the gameplay
/// parent's bundles, read by the best-factory mark, and a controller per factory for the selection, published in its <see cref="MapPrestigeControllers"/> (its stars boosted by the
/// regular prestige-points trophy and the star skills), whose prestige
/// leaves the map for the reloaded factory.
/// </summary>
public sealed class PrestigeMapSceneStep(Dictionary<Factory, PrestigeBundle> bundles, PrestigeFactory prestige, Dictionary<int, SkillBundle> skills,
    SkillEffectFactory skillEffects) : IMapSceneStep
{
    public IEnumerable<MapScenePart> Parts => [new("Prestige", MapScenePlace.Session, MapSceneOrder.AtSession.Prestige, Build)];

    public IEnumerable<Type> Publishes => [typeof(MapPrestigeControllers)];

    private void Build(MapSceneContext map)
    {
        var controllers = map.Find<MapPrestigeControllers>() ?? map.Publish(new MapPrestigeControllers());
        var factory = map.BuildingFactory;
        var bundle = bundles.TryGetValue(factory, out var b) ? b : throw new InvalidOperationException($"The gameplay parent has no prestige bundle for {factory}.");
        map.PrestigeModels[factory] = bundle.PrestigeModel;
        var facade = map.Get<SceneManagementFacade>();
        var boostSkills = skills.Values.Select(s => s.SkillModel).OfType<PrestigeBoostFactorSkillModel>().ToList();
        // The map's regular trophy set is built before its factories: its prestige-points trophy boosts the stars.
        var set = map.Get<MapTrophySets>().Regular;
        controllers.Controllers[factory] = prestige.CreatePrestigeController(bundle, facade.ToFactory, boostSkills, set?.TrophyModels[Trophy.PrestigePoints],
            set?.TrophyOwnershipModels[Trophy.PrestigePoints]);
        // The star skills boost the reward the selection shows and pays.
        skillEffects.CreatePrestigeSkillEffectController(skills, [bundle.PrestigeModel]);
    }
}
