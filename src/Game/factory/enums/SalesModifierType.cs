namespace _Scripts.Entities.FactoryFloor.Enums;

/// <summary>Whether a sales modifier lasts or expires.</summary>
public enum SalesModifierType
{
    Permanent = 1,
    Temporary = 2,
}
