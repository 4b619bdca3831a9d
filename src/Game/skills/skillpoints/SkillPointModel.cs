using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Entities.Skills.SkillPoints;

/// <summary>The skill points of the skill tree.</summary>
public class SkillPointModel : AbstractCurrencyModel
{
    public SkillPointModel(CurrencySavegame currencySavegame) : base(currencySavegame) { }
}
