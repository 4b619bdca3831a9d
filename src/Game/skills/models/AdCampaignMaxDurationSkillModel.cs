/*
 * Exposes Param1 as DurationBoost without converting it, so its value is exactly what the levels
 * data returns.
 */
using R3;

namespace _Scripts.Entities.Skills.Models;

/// <summary>The ad campaign's longest run: its factor.</summary>
public sealed class AdCampaignMaxDurationSkillModel : AbstractSkillModel
{
    public AdCampaignMaxDurationSkillModel(int id, ISkillData skillData, ISkillLevelsData levelsData) : base(id, skillData, levelsData) { }

    public ReadOnlyReactiveProperty<double> DurationBoost => Param1;
}
