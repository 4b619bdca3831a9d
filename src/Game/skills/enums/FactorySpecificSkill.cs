namespace _Scripts.Entities.Skills;

/// <summary>The two timed bell skills of a factory; the last digit of a bell skill id.</summary>
public enum FactorySpecificSkill
{
    WorkFaster = 1,
    RaisePrices = 2,
}
