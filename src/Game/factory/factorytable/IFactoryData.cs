using _Scripts.Core.Domain;

namespace _Scripts.Entities.FactoryFloor.FactoryTable;

/// <summary>What the factory table says of a factory's purchase.</summary>
public interface IFactoryData
{
    bool IsComingSoon(Factory factory);
    bool StartsUnlocked(Factory factory);

    /// <summary>The factory that must be owned, and whose slots and district cash count, before this one can be bought.</summary>
    Factory GetConditionFactory(Factory factory);
}
