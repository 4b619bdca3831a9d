namespace _Scripts.Entities.FactoryFloor.Transport.LevelUp;

/// <summary>Which building a level-up panel describes.</summary>
public enum LevelUpInfoCategory
{
    Warehouse = 1,
    Market = 2,
    Workstation = 3,
}
