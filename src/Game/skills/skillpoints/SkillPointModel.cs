using _Scripts.Entities.Currencies;
using _Scripts.Services.Savegame.Savegame;

namespace _Scripts.Entities.Skills;

/// <summary>The skill points of the skill tree.</summary>
public class SkillPointModel : AbstractCurrencyModel
{
    public SkillPointModel(CurrencySavegame currencySavegame) : base(currencySavegame) { }
}
