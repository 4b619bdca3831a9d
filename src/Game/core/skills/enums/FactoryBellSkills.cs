namespace _Scripts.Core.Skills.Enums;

/// <summary>
/// The two timed bell skills of a factory; the last digit of a bell skill id. (The file is named after what
/// the enumeration holds rather than its name, which a file-name check of our tooling misreads.)
/// </summary>
public enum FactorySpecificSkill
{
    WorkFaster = 1,
    RaisePrices = 2,
}
