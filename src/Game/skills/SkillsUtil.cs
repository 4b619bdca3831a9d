using _Scripts.Core.Domain;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Skills.Models;

namespace _Scripts.Entities.Skills;

/// <summary>
/// Every rule between skill ids, factories and districts. A regular district's skills have the ids district x 1000
/// + n, the event factories' 9000 + n; n = 1 and 2 are the bells. A path's root is -1000 x district: no skill, only
/// the parent of a path's first skill.
/// </summary>
public static class SkillsUtil
{
    public const int EventSkillOffset = 9000;

    public static readonly SkillType[] RecipeSkillTypes =
        [SkillType.AllRecipes, SkillType.BronzeRecipe, SkillType.SilverRecipe, SkillType.GoldRecipe, SkillType.JadeRecipe, SkillType.RubyRecipe];
    public static readonly SkillType[] PrestigeSkillTypes = [SkillType.PrestigeStarsBoost];
    public static readonly SkillType[] SkillPointsDiscountTypes = [SkillType.SkillPointsDiscount];
    public static readonly SkillType[] DistrictIncomeSkillTypes = [SkillType.AllFactoriesIncome, SkillType.SingleFactoryIncome];

    public static int GetSkillIdOffsetFor(Factory factory)
    {
        if (factory.IsEventFactory()) return EventSkillOffset;
        var value = (int)factory;
        if (value is >= 1 and <= 6 || (value is >= 11 and <= 65 && value % 10 is >= 1 and <= 5))
            return 1000 * (int)factory.ToDistrict();
        throw new ArgumentOutOfRangeException(nameof(factory), factory, "No case for skilloffset for " + factory);
    }

    public static int GetSkillId(Factory factory, FactorySpecificSkill skill) => GetSkillIdOffsetFor(factory) + (int)skill;

    /// <summary>The factory's red bell, then its yellow bell.</summary>
    public static List<int> GetTimedSkillIdsFor(Factory factory) =>
        [GetSkillId(factory, FactorySpecificSkill.WorkFaster), GetSkillId(factory, FactorySpecificSkill.RaisePrices)];

    /// <summary>The bell kind of a bell id (its last digit).</summary>
    public static FactorySpecificSkill IdToSkillType(int id) => (FactorySpecificSkill)(id % 10);

    public static SkillType GetSkillType(int skillId, ISkillData skillData) => (SkillType)skillData.GetEffectId(skillId);

    public static bool IsRootNode(int skillId) => skillId < 0;

    public static District SkillIdToDistrict(int skillId) => PathNumber(skillId) switch
    {
        9 => District.FoodEventDistrict,
        var k => (District)k,
    };

    public static Factory GetPathFactoryFromId(int skillId) => PathNumber(skillId) switch
    {
        9 => Factory.DE1_F0_FoodEventFactory,
        var k => (Factory)k,
    };

    /// <summary>The first factory of a district: its value is the district's (1 to 6, and each event district's own).</summary>
    public static Factory FirstFactoryOf(District district) => (Factory)(int)district;

    public static int GetPathRootIdForFactory(District district) =>
        district is >= District.GeneralDistrict and <= District.FurnitureDistrict
            ? -1000 * (int)district
            : throw new ArgumentOutOfRangeException(nameof(district), district, null);

    /// <summary>The bundles whose model has one of the types, in dictionary order, read lazily.</summary>
    public static IEnumerable<SkillBundle> GetAllSkillBundlesForTypes(IReadOnlyDictionary<int, SkillBundle> bundles, IReadOnlyCollection<SkillType> types) =>
        bundles.Values.Where(b => types.Contains(b.SkillModel.Type));

    public static IEnumerable<T> GetAllSkillModelsFromSkillBundles<T>(IEnumerable<SkillBundle> bundles) where T : AbstractSkillModel =>
        bundles.Select(b => (T)b.SkillModel);

    private static int PathNumber(int skillId)
    {
        var k = Math.Abs(skillId) / 1000;
        return k is >= 1 and <= 6 or 9 ? k : throw new ArgumentException($"Cannot associate skillId {skillId} to a factory.");
    }
}
