/*
 * Adds to the inherited income boost a district derived from Param2, which follows each level
 * loaded.
 */
using _Scripts.Core.Domain;
using R3;

namespace _Scripts.Entities.Skills.Models;

/// <summary>An income skill of one district, whose number Param2 holds.</summary>
public sealed class SingleDistrictIncomeSkillModel : DistrictIncomeSkillModel
{
    public SingleDistrictIncomeSkillModel(int id, ISkillData skillData, ISkillLevelsData levelsData) : base(id, skillData, levelsData)
    {
        // The cast drops any fraction, so 2.0 gives (District)2; before a level is loaded Param2
        // is 0, giving (District)0.
        District = Param2.Select(p => (District)(int)p).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<District> District { get; }
}
