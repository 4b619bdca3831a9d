namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per skill point, keyed by SkillPointNumber (the number of skill points already owned).
/// </summary>
public sealed class SkillPointCostEntity: IBalancingTable
{
    public List<SkillPointCostEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>skill points owned</summary>
        public int SkillPointNumber;
        /// <summary>price of the next skill point while the current district is district 1 or lower</summary>
        public double Cost;
        /// <summary>price of the next skill point in any higher district</summary>
        public double Cost2;
    }
}
