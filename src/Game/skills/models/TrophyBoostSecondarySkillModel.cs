using _Scripts.Core.Prestige.Enums;
using R3;

namespace _Scripts.Entities.Skills.Models;

/// <summary>The secondary trophy boost: its factor, for the trophies of the rarity Param2 holds.</summary>
public sealed class TrophyBoostSecondarySkillModel : AbstractSkillModel
{
    public TrophyBoostSecondarySkillModel(int id, ISkillData skillData, ISkillLevelsData levelsData) : base(id, skillData, levelsData) { }

    public ReadOnlyReactiveProperty<double> BoostFactor => Param1;

    public TrophyRarity Rarity => (TrophyRarity)(int)Param2.CurrentValue;
}
