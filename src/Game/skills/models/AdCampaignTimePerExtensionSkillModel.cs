using R3;

namespace _Scripts.Entities.Skills.Models;

/// <summary>The time each ad campaign video adds: its factor.</summary>
public sealed class AdCampaignTimePerExtensionSkillModel : AbstractSkillModel
{
    public AdCampaignTimePerExtensionSkillModel(int id, ISkillData skillData, ISkillLevelsData levelsData) : base(id, skillData, levelsData) { }

    public ReadOnlyReactiveProperty<double> TimePerExtensionBoost => Param1;
}
