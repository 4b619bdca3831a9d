namespace _Scripts.Entities.Currencies;

/// <summary>Earns and spends skill points.</summary>
public class SkillPointController : DefaultCurrencyController
{
    public SkillPointController(ICurrencyModel currencyModel) : base(currencyModel) { }
}
