/*
 * Chooses the model class for a skill from its effect id and registers the result with the scene.
 * The instance CreateSkillModel, called by SkillBundleFactory, passes the two importers to the
 * static overload, which reads the type through SkillsUtil.GetSkillType and switches on it. The
 * static overload takes only the data interfaces and registers nothing, so it also works without a
 * scene. Several types can share one class, as the recipe types do, so a new type needs an arm in
 * that switch before a skill may use it.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Skills.Controllers;
using _Scripts.Entities.Skills.Models;

namespace _Scripts.Entities.Skills.Init;

/// <summary>The one place that knows which model class each skill type gets; it also builds the bells' controllers.</summary>
public sealed class SkillFactory : AbstractFactory
{
    /// <summary>
    /// Both importers are read while a model is being created, so they must be initialized before
    /// the first CreateSkillModel call.
    /// </summary>
    private readonly SkillImporter _skillImporter;
    private readonly SkillLevelsImporter _skillLevelsImporter;

    public SkillFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, SkillImporter skillImporter, SkillLevelsImporter skillLevelsImporter)
        : base(sceneDisposalService, currentScene)
    {
        _skillImporter = skillImporter ?? throw new ArgumentNullException(nameof(skillImporter));
        _skillLevelsImporter = skillLevelsImporter ?? throw new ArgumentNullException(nameof(skillLevelsImporter));
    }

    /// <summary>
    /// The static overload runs first, so an unknown skill id or unsupported type throws before
    /// anything is registered. The effect id is cast to SkillType unchecked; a number with no
    /// matching member falls into the switch's last arm and is refused there.
    /// </summary>
    public AbstractSkillModel CreateSkillModel(int id) => AddToScene(CreateSkillModel(id, _skillImporter, _skillLevelsImporter));

    /// <summary>The model of the class the skill's type names; a type without one (Unset among them) is refused.</summary>
    public static AbstractSkillModel CreateSkillModel(int id, ISkillData skills, ISkillLevelsData levels) => SkillsUtil.GetSkillType(id, skills) switch
    {
        SkillType.RedBell => new WorkFasterSkillModel(id, skills, levels),
        SkillType.YellowBell => new RaisePricesSkillModel(id, skills, levels),
        SkillType.MarketWalkingSpeed or SkillType.WarehouseWalkingSpeed => new SpeedSkillModel(id, skills, levels),
        SkillType.OverallPower or SkillType.MarketPower or SkillType.WarehousePower or SkillType.WorkstationPower => new PowerSkillModel(id, skills, levels),
        SkillType.AllFactoriesIncome => new DistrictIncomeSkillModel(id, skills, levels),
        SkillType.SingleFactoryIncome => new SingleDistrictIncomeSkillModel(id, skills, levels),
        SkillType.AllRecipes or SkillType.BronzeRecipe or SkillType.SilverRecipe or SkillType.GoldRecipe or SkillType.JadeRecipe or SkillType.RubyRecipe
            => new RecipeSkillModel(id, skills, levels),
        SkillType.AdCampaignMaxDuration => new AdCampaignMaxDurationSkillModel(id, skills, levels),
        SkillType.AdCampaignBoost => new AdCampaignBoostSkillModel(id, skills, levels),
        SkillType.AdCampaignDuration => new AdCampaignTimePerExtensionSkillModel(id, skills, levels),
        SkillType.ResearchTimeSkipExtension or SkillType.BarrierTimeSkipExtension => new TimeSkipExtensionSkillModel(id, skills, levels),
        SkillType.BoostAllFactories => new BoostAllFactoriesSkillModel(id, skills, levels),
        SkillType.IdleCashAdBoost => new IdleCashAdBoostSkillModel(id, skills, levels),
        SkillType.SkillPointsDiscount => new SkillPointsDiscountSkillModel(id, skills, levels),
        SkillType.PrestigeStarsBoost => new PrestigeSkillModel(id, skills, levels),
        SkillType.TrophyBoostPrimary => new PrestigeBoostFactorSkillModel(id, skills, levels),
        SkillType.TrophyBoostSecondary => new TrophyBoostSecondarySkillModel(id, skills, levels),
        SkillType.BarrierTimeReduction => new TimeReductionSkillModel(id, skills, levels),
        _ => throw new ArgumentException("Unsupported skill " + id),
    };

    /// <summary>
    /// Takes the duration pair first and the cooldown pair second. Both pairs have the same types,
    /// so swapping them would still compile and make the bell run on its cooldown's timer. The
    /// controller made here is registered through AddToScene, whereas AllSkillsFactory adds the one
    /// it builds to the disposer it is given.
    /// </summary>
    public TimedSkillController CreateTimedSkillController(AbstractTimedSkillModel skillModel, LevelModel levelModel, TimedController skillDurationTimedController,
        TimedModel skillDurationTimedModel, TimedController cooldownTimedController, TimedModel cooldownTimedModel) =>
        AddToScene(new TimedSkillController(skillModel, levelModel, skillDurationTimedController, skillDurationTimedModel, cooldownTimedController, cooldownTimedModel));
}
