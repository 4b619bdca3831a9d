/*
 * Connects the skills of a scene to the values they improve. An effect is built by letting
 * GetSkillModels pick the bundles of the wanted types and bring their params up to date, then
 * passing the models and the target to a new controller that AddToScene registers. The factory
 * remembers nothing between calls, so asking twice for the same target puts two controllers on it.
 * For income, the modifier of CreateSaleModifiersForSkills is made first and then handed to
 * CreateDistrictIncomeSkillEffectController.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Skills.Controllers;
using _Scripts.Entities.Skills.Models;
using _Scripts.Entities.Skills.SkillPoints;

namespace _Scripts.Entities.Skills.Effects.Init;

/// <summary>
/// Builds the skill effects of a scene: each controller sums the skills of its types (every district's path counts,
/// except the single-district income skills) and hands the factor to its target. The skill models it reads get a
/// passive controller in this scene, so their params follow their levels; everything made goes to the scene's disposer.
/// </summary>
public sealed class SkillEffectFactory : AbstractFactory
{
    /// <summary>
    /// OverallPower stands in all three power lists, so one such skill strengthens workstations,
    /// warehouses and market alike, while a WarehousePower skill is picked by the second list
    /// alone. The arrays are shared by all callers and readonly protects only the reference, so
    /// their elements must be left as they are.
    /// </summary>
    public static readonly SkillType[] WorkstationPowerTypes = [SkillType.WorkstationPower, SkillType.OverallPower];
    public static readonly SkillType[] WarehousePowerTypes = [SkillType.WarehousePower, SkillType.OverallPower];
    public static readonly SkillType[] MarketPowerTypes = [SkillType.MarketPower, SkillType.OverallPower];
    /// <summary>
    /// The speed lists have no type in common: a walking speed skill acts on one place only.
    /// </summary>
    public static readonly SkillType[] WarehouseSpeedTypes = [SkillType.WarehouseWalkingSpeed];
    public static readonly SkillType[] MarketSpeedTypes = [SkillType.MarketWalkingSpeed];

    public SkillEffectFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene) : base(sceneDisposalService, currentScene) { }

    /// <summary>
    /// The caller chooses the place through the types, normally one of the power lists above; they
    /// must name skills whose models are PowerSkillModel, as the models are fetched as that type.
    /// </summary>
    public PowerSkillEffectController CreatePowerSkillEffectController(IReadOnlyDictionary<int, SkillBundle> skills,
        IEnumerable<AbstractBoostableModel> boostableModels, IReadOnlyCollection<SkillType> types) =>
        AddToScene(new PowerSkillEffectController(GetSkillModels<PowerSkillModel>(skills, types), boostableModels));

    /// <summary>
    /// Works like the power variant, but the types must belong to SpeedSkillModel skills.
    /// </summary>
    public SpeedSkillEffectController CreateSpeedSkillEffectController(IReadOnlyDictionary<int, SkillBundle> skills,
        IEnumerable<AbstractBoostableModel> boostableModels, IReadOnlyCollection<SkillType> types) =>
        AddToScene(new SpeedSkillEffectController(GetSkillModels<SpeedSkillModel>(skills, types), boostableModels));

    /// <summary>
    /// The types are fixed here, so the caller chooses only the targets.
    /// </summary>
    public PrestigeSkillEffectController CreatePrestigeSkillEffectController(IReadOnlyDictionary<int, SkillBundle> skills,
        IEnumerable<AbstractBoostableModel> boostableModels) =>
        AddToScene(new PrestigeSkillEffectController(GetSkillModels<PrestigeSkillModel>(skills, SkillsUtil.PrestigeSkillTypes), boostableModels));

    public RecipeSkillEffectController CreateRecipeSkillEffectController(IReadOnlyDictionary<int, SkillBundle> skills, RecipeUpgradeModel recipeUpgradeModel) =>
        AddToScene(new RecipeSkillEffectController(GetSkillModels<RecipeSkillModel>(skills, SkillsUtil.RecipeSkillTypes), recipeUpgradeModel));

    /// <summary>One discount controller per cash purchase model, in list order.</summary>
    public List<SkillPointsDiscountSkillEffectController> CreateSkillPointsDiscountSkillEffectControllers(IReadOnlyDictionary<int, SkillBundle> skills,
        IEnumerable<IDiscountable> discountableSkillPointPurchaseModels) =>
        discountableSkillPointPurchaseModels.Select(m => CreateSkillPointsDiscountSkillEffectController(skills, m)).ToList();

    /// <summary>
    /// The list variant calls this once per purchase model, and each call selects the skills anew.
    /// With three purchase models every discount skill gets three passive controllers, all passing
    /// the same level to the same model.
    /// </summary>
    public SkillPointsDiscountSkillEffectController CreateSkillPointsDiscountSkillEffectController(IReadOnlyDictionary<int, SkillBundle> skills,
        IDiscountable discountable) =>
        AddToScene(new SkillPointsDiscountSkillEffectController(GetSkillModels<SkillPointsDiscountSkillModel>(skills, SkillsUtil.SkillPointsDiscountTypes), discountable));

    /// <summary>
    /// The district does not narrow the selection made here; the controller leaves out other
    /// districts' skills when it sums.
    /// </summary>
    public DistrictIncomeSkillEffectController CreateDistrictIncomeSkillEffectController(IReadOnlyDictionary<int, SkillBundle> skills,
        SalesModifierModel salesModifierModel, District district) =>
        AddToScene(new DistrictIncomeSkillEffectController(GetSkillModels<DistrictIncomeSkillModel>(skills, SkillsUtil.DistrictIncomeSkillTypes),
            salesModifierModel, district));

    /// <summary>
    /// Wraps the single target in a list and leaves the registration to the general method, so the
    /// controller is added to the scene once.
    /// </summary>
    public TimeSkipExtensionSkillEffectController CreateResearchTimeSkipExtensionSkillEffectController(IReadOnlyDictionary<int, SkillBundle> skills,
        IBoostableController boostableController) =>
        CreateTimeSkipExtensionSkillEffectController(skills, [boostableController], SkillType.ResearchTimeSkipExtension);

    /// <summary>The barrier-time skills on one barrier's duration model.</summary>
    public TimeReductionSkillEffectController CreateBarrierTimeReductionSkillEffectController(IReadOnlyDictionary<int, SkillBundle> skills,
        AbstractBoostableModel durationModel) =>
        AddToScene(new TimeReductionSkillEffectController(GetSkillModels<TimeReductionSkillModel>(skills, [SkillType.BarrierTimeReduction]), durationModel));

    /// <summary>
    /// Takes one skill type for several targets, so skips of different kinds need a call each.
    /// </summary>
    public TimeSkipExtensionSkillEffectController CreateTimeSkipExtensionSkillEffectController(IReadOnlyDictionary<int, SkillBundle> skills,
        IEnumerable<IBoostableController> boostableControllers, SkillType skillType) =>
        AddToScene(new TimeSkipExtensionSkillEffectController(GetSkillModels<TimeSkipExtensionSkillModel>(skills, [skillType]), boostableControllers));

    /// <summary>The scene's always-active sales modifier that the income skills set.</summary>
    public SalesModifierModel CreateSaleModifiersForSkills() =>
        AddToScene(new SalesModifierModel(new EmptySalesModifierData(SalesModifierTypeOfSale.IdleCashAndSales, SalesModifierCategory.GameplayFactors,
            SalesModifierType.Permanent), SalesModifierName.Skill));

    /// <summary>The models of the bundles whose type is one of <paramref name="types"/>, each with a passive controller in this scene.</summary>
    public T[] GetSkillModels<T>(IReadOnlyDictionary<int, SkillBundle> skills, IReadOnlyCollection<SkillType> types) where T : AbstractSkillModel
    {
        ArgumentNullException.ThrowIfNull(skills);
        // Fixed as an array because the bundles are walked twice, once for the controllers and
        // once for the returned models.
        var bundles = SkillsUtil.GetAllSkillBundlesForTypes(skills, types).ToArray();
        // Must happen before the models are returned: a controller passes the current level to its
        // model while it is built, so the effect controller made next sums params that fit the
        // levels.
        foreach (var bundle in bundles) AddToScene(new PassiveSkillController(bundle.SkillModel, bundle.LevelModel));
        return SkillsUtil.GetAllSkillModelsFromSkillBundles<T>(bundles).ToArray();
    }
}
