using _Scripts.Entities.Currencies;

namespace _Scripts.Entities.Skills;

/// <summary>Earns and spends skill points.</summary>
public class SkillPointController : DefaultCurrencyController
{
    public SkillPointController(ICurrencyModel currencyModel) : base(currencyModel) { }
}
