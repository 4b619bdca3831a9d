/*
 * Takes all its earning and spending behaviour from the default currency controller, applied to
 * the model passed in.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies;

namespace _Scripts.Entities.Skills.SkillPoints;

/// <summary>Earns and spends skill points.</summary>
public class SkillPointController : DefaultCurrencyController
{
    public SkillPointController(ICurrencyModel currencyModel) : base(currencyModel) { }
}
