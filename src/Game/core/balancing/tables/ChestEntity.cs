namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per chest kind, keyed by ChestId.
/// </summary>
public sealed class ChestEntity: IBalancingTable
{
    public List<ChestEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the chest (ChestType value)</summary>
        public int ChestId;
        /// <summary>super-cash price of the chest</summary>
        public int SuperCashCost;
        /// <summary>number of cards in the chest</summary>
        public int CardAmount;
        /// <summary>guaranteed rare cards (not read)</summary>
        public int GuaranteedRare;
        /// <summary>number of different super workers in the chest</summary>
        public int UniqueAmount;
    }
}
