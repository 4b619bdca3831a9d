namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per factory, keyed by Id.
/// </summary>
public sealed class FactoryEntity: IBalancingTable
{
    public List<FactoryEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the factory (Factory value)</summary>
        public int Id;
        /// <summary>required slot: the workstation slot that must be unlocked before the factory can be unlocked</summary>
        public int RequiredSlot;
        /// <summary>the factory is marked as coming soon</summary>
        public bool IsComingSoon;
        /// <summary>the factory is unlocked from the start</summary>
        public bool StartUnlocked;
        /// <summary>price of unlocking the factory</summary>
        public double Cost;
        /// <summary>the factory (Factory value) that is the unlock condition of this one</summary>
        public int UnlocksFromFactory;
    }
}
