/*
 * Assembles the skill tree's bundles in two passes. CreateSkillBundles first makes a model, a
 * level model and a level controller for each table skill that the config lists, then
 * SetupAvailabilityRelationships attaches the availability controllers, which needs the parents'
 * level models to exist already. The sign of the parent id decides the kind of link: negative
 * means a path root tied to factory ownership, anything else is looked up among the bundles.
 * Models and controllers made here are registered through AddToScene, while the bundles themselves
 * are plain records handed back to the caller.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Skills.Controllers;
using _Scripts.Entities.Skills.Models;
using _Scripts.Services.Savegame.Wrappers.Districts;
using _Scripts.Services.Savegame.Wrappers.Factories;

namespace _Scripts.Entities.Skills.Init;

/// <summary>
/// Builds one bundle per configured skill of the skills table, in table order, over its saved level and the skill
/// points, and links each node to its parent: a skill to its parent skill's level, a path's first skill to the
/// ownership of its district's first factory. Hidden skills get no link, so they never become available.
/// </summary>
public sealed class SkillBundleFactory : AbstractFactory
{
    private readonly SkillFactory _skillFactory;
    private readonly SkillImporter _skillImporter;
    private readonly SkillLevelsImporter _skillLevelsImporter;
    private readonly SkillsTemporaryConfig _config;
    private readonly IEventBus _eventBus;

    public SkillBundleFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, SkillFactory skillFactory, SkillImporter skillImporter,
        SkillLevelsImporter skillLevelsImporter, SkillsTemporaryConfig config, IEventBus eventBus)
        : base(sceneDisposalService, currentScene)
    {
        _skillFactory = skillFactory ?? throw new ArgumentNullException(nameof(skillFactory));
        _skillImporter = skillImporter ?? throw new ArgumentNullException(nameof(skillImporter));
        _skillLevelsImporter = skillLevelsImporter ?? throw new ArgumentNullException(nameof(skillLevelsImporter));
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
    }

    public Dictionary<int, SkillBundle> CreateSkillBundles(SkillTreeSavegame skillTreeSavegame, ICurrencyModel skillPointCurrencyModel,
        ICurrencyController skillPointCurrencyController, AllFactoriesSavegame allFactoriesSavegame)
    {
        ArgumentNullException.ThrowIfNull(skillTreeSavegame);
        // A set keeps the membership test cheap for each table row. The order of the config list
        // has no effect, because the loop below follows the table.
        var configured = _config.SkillsToInitialize.ToHashSet();
        var bundles = new Dictionary<int, SkillBundle>();
        // The importer enumerates its skill ids, so a configured id without a table row yields no
        // bundle and no error here.
        foreach (var id in _skillImporter.Where(configured.Contains))
            bundles.Add(id, CreateSkill(id, GetLevelSavegameFor(id, skillTreeSavegame), skillPointCurrencyModel, skillPointCurrencyController));
        // Runs after the loop because a child may stand before its parent in the table; linking
        // inside the loop would then miss the parent's bundle.
        SetupAvailabilityRelationships(bundles, allFactoriesSavegame);
        return bundles;
    }

    public SkillBundle CreateSkill(int id, SkillSavegame skillSavegame, ICurrencyModel currencyModel, ICurrencyController currencyController)
    {
        var levelModel = CreateLevelModelFor(id, skillSavegame);
        // A fresh reduction model per skill, so one skill's level cost reduction is not shared
        // with another's. It goes to the level controller and is not part of the bundle.
        var reduction = AddToScene(new LevelCostReductionModel());
        var levelController = AddToScene(new LevelController(levelModel, currencyModel, currencyController, reduction, _eventBus));
        return new SkillBundle(_skillFactory.CreateSkillModel(id), levelModel, levelController);
    }

    /// <summary>
    /// The level model is built over the LevelSavegame inside the saved skill, not over a level
    /// number read out of it.
    /// </summary>
    public LevelModel CreateLevelModelFor(int id, SkillSavegame skillSavegame)
    {
        var adapter = CreateSkillImporterAdapter(id);
        // One adapter fills two roles, the cost of a level and the check that a level exists, so
        // both answers come from the same skill's rows.
        return AddToScene(new LevelModel(adapter, adapter, new DefaultBigUpgradeData(BigUpgradeType.Skill), skillSavegame.LevelSavegame));
    }

    public SkillImporterAdapter CreateSkillImporterAdapter(int id) => new(id, _skillLevelsImporter);

    /// <summary>The saved skill of the id; a save written before the skill existed gets it at level 0.</summary>
    public static SkillSavegame GetLevelSavegameFor(int id, SkillTreeSavegame skillTreeSavegame) =>
        skillTreeSavegame.GetOrAddSkill(id);

    public void SetupAvailabilityRelationships(IReadOnlyDictionary<int, SkillBundle> bundles, AllFactoriesSavegame allFactoriesSavegame)
    {
        ArgumentNullException.ThrowIfNull(allFactoriesSavegame);
        var hidden = _config.SkillsToHideInSkillTree.ToHashSet();
        foreach (var (id, bundle) in bundles)
        {
            // Only the link is skipped. The bundle stays in the dictionary, so a hidden skill can
            // still serve as the parent of a visible one.
            if (hidden.Contains(id)) continue;
            var parentId = _skillImporter.GetParentId(id);
            // Must be tested before the bundle lookup, since a root id such as -1000 belongs to no
            // skill and would fail there.
            if (SkillsUtil.IsRootNode(parentId))
            {
                // Parent -2000 gives path number 2, so district 2 and the factory with value 2.
                // Parent -9000 maps to FoodEventDistrict, whose own value is then cast to a
                // factory.
                var firstFactory = SkillsUtil.FirstFactoryOf(SkillsUtil.SkillIdToDistrict(parentId));
                var factorySavegame = allFactoriesSavegame.AllFactories.FirstOrDefault(f => f.Factory.Value == firstFactory)
                    ?? throw new InvalidOperationException($"The save game has no factory {firstFactory}, the root of skill {id}.");
                CreateRootAvailabilityController(bundle.SkillModel, factorySavegame);
            }
            else
            {
                // A parent that exists in the table but is left out of the config's build list
                // ends here too, so a skill that isn't hidden needs its parent configured along
                // with it.
                var parent = bundles.TryGetValue(parentId, out var p) ? p : throw new KeyNotFoundException($"Skill {id} has the parent {parentId}, which has no bundle.");
                CreateSkillAvailabilityController(bundle.SkillModel, parent.LevelModel);
            }
        }
    }

    /// <summary>
    /// Makes a new ownership model for each root skill over the factory's saved ownership, and
    /// registers it before the controller that uses it.
    /// </summary>
    public SkillRootAvailabilityController CreateRootAvailabilityController(AbstractSkillModel skillModel, FactorySavegame factorySavegame) =>
        AddToScene(new SkillRootAvailabilityController(skillModel, AddToScene(new OwnershipModel(factorySavegame.OwnershipSavegame))));

    public SkillAvailabilityController CreateSkillAvailabilityController(AbstractSkillModel skillModel, LevelModel parentLevelModel) =>
        AddToScene(new SkillAvailabilityController(skillModel, parentLevelModel));
}
