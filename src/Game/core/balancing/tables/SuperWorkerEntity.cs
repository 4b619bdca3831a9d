namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per worker, keyed by Id.
/// </summary>
public sealed class SuperWorkerEntity: IBalancingTable
{
    public List<SuperWorkerEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the worker (WorkerId value)</summary>
        public int Id;
        /// <summary>rarity (WorkerRarity: Regular 0, Common 1, Rare 2, Epic 3, Legendary 4)</summary>
        public int RarityType;
        /// <summary>ability (WorkerAbility value)</summary>
        public int AbilityType;
        /// <summary>district of the worker (District value)</summary>
        public int AssociatedDistrict;
        /// <summary>drop weight when the highest district reached is district 1</summary>
        public int WeightD1;
        /// <summary>the same for district 2</summary>
        public int WeightD2;
        /// <summary>the same for district 3</summary>
        public int WeightD3;
        /// <summary>the same for district 4</summary>
        public int WeightD4;
        /// <summary>the same for district 5</summary>
        public int WeightD5;
        /// <summary>the same for district 6</summary>
        public int WeightD6;
    }
}
