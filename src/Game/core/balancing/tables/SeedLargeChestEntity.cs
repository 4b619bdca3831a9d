namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// The same columns as SeedSmallChestEntity, for large chests.
/// </summary>
public sealed class SeedLargeChestEntity: IBalancingTable
{
    public List<SeedLargeChestEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>seed number</summary>
        public int Id;
        /// <summary>cards of the first common super worker</summary>
        public int Common1;
        /// <summary>cards of the second common super worker</summary>
        public int Common2;
        /// <summary>cards of the third common super worker</summary>
        public int Common3;
        /// <summary>cards of the fourth common super worker</summary>
        public int Common4;
        /// <summary>cards of the first rare super worker</summary>
        public int Rare1;
        /// <summary>cards of the second rare super worker</summary>
        public int Rare2;
        /// <summary>cards of the third rare super worker</summary>
        public int Rare3;
        /// <summary>cards of the epic super worker</summary>
        public int Epic;
        /// <summary>cards of a legendary super worker (not read)</summary>
        public int Legendary1;
        /// <summary>number of different common super workers</summary>
        public int UniqueCommons;
        /// <summary>number of different rare super workers</summary>
        public int UniqueRares;
        /// <summary>number of different epic super workers</summary>
        public int UniqueEpics;
        /// <summary>number of different legendary super workers</summary>
        public int UniqueLegendaries;
    }
}
