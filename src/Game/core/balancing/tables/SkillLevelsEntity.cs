namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per skill and level, indexed by SkillID and then SkillLevel.
/// </summary>
public sealed class SkillLevelsEntity: IBalancingTable
{
    public List<SkillLevelsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>skill number</summary>
        public int SkillID;
        /// <summary>level of the skill</summary>
        public int SkillLevel;
        /// <summary>first effect parameter at this level</summary>
        public double Param1;
        /// <summary>second effect parameter</summary>
        public double Param2;
        /// <summary>third effect parameter</summary>
        public double Param3;
        /// <summary>fourth effect parameter</summary>
        public double Param4;
        /// <summary>skill points needed for this level</summary>
        public int SkillPointsCost;
    }
}
