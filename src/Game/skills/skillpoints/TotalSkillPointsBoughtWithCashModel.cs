using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Entities.Skills.SkillPoints;

/// <summary>The number of skill points ever bought with one district's cash.</summary>
public sealed class TotalSkillPointsBoughtWithCashModel : SkillPointModel
{
    public TotalSkillPointsBoughtWithCashModel(CurrencySavegame currencySavegame) : base(currencySavegame) { }
}
