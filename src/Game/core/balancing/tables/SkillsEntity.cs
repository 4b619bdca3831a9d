namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per skill of the skill tree, keyed by SkillId.
/// </summary>
public sealed class SkillsEntity: IBalancingTable
{
    public List<SkillsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>skill number</summary>
        public int SkillId;
        /// <summary>the skill that must be learnt first (its parent in the tree)</summary>
        public int ParentId;
        /// <summary>number of the effect that the skill has</summary>
        public int EffectId;
        /// <summary>branch of the tree</summary>
        public int SkillPathId;
        /// <summary>highest level of the skill</summary>
        public int MaxLevel;
        /// <summary>maximum skill points of the skill</summary>
        public int MaxSkillPoints;
        /// <summary>the skill is a major node</summary>
        public bool IsMajor;
    }
}
