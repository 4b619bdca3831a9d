using _Scripts.Core.Domain;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Services.Savegame.Wrappers.Districts;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// The first factory's work-faster skill as the change-factory group uses it in every factory (the first-skill
/// tutorial and the factory switch read it): factory 1's saved skill, priced in the General district's cash. It
/// is never the loaded factory's skill or cash, which would pair factory 1's level with another factory's costs.
/// </summary>
public sealed record FactoryOneSkill(int SkillId, SkillSavegame Savegame, District CashDistrict)
{
    /// <summary>The skill id of a factory's own skill: the district's offset (1000 × district, 9000 for events) plus the skill.</summary>
    public static int GetSkillId(Factory factory, FactorySpecificSkill skill) =>
        (factory.IsEventFactory() ? 9000 : 1000 * (int)factory.ToDistrict()) + (int)skill;

    /// <summary>Picks factory 1's saved work-faster skill; a save written before the skills existed gets it at level 0.</summary>
    public static FactoryOneSkill Select(PayloadSavegame payload)
    {
        ArgumentNullException.ThrowIfNull(payload);
        var id = GetSkillId(Factory.D1_F0_IronOreFactory, FactorySpecificSkill.WorkFaster);
        var saved = payload.SkillTreeSavegame.GetOrAddSkill(id);
        return new FactoryOneSkill(id, saved, District.GeneralDistrict);
    }

    /// <summary>The cash that pays for the skill's levels.</summary>
    public CashModel CashOf(IReadOnlyDictionary<District, CashModel> cashModels) =>
        cashModels.TryGetValue(CashDistrict, out var cash) ? cash : throw new InvalidOperationException("FactoryOneSkill cash is null.");
}
