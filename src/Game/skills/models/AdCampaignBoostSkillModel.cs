/*
 * Gives Param1 the name AdsModifier; both are the same observable, so a newly loaded level reaches
 * subscribers of either.
 */
using R3;

namespace _Scripts.Entities.Skills.Models;

/// <summary>The ad campaign's sales: its factor.</summary>
public sealed class AdCampaignBoostSkillModel : AbstractSkillModel
{
    public AdCampaignBoostSkillModel(int id, ISkillData skillData, ISkillLevelsData levelsData) : base(id, skillData, levelsData) { }

    public ReadOnlyReactiveProperty<double> AdsModifier => Param1;
}
