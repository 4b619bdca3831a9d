namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Key/value table keyed by Name; keys read: "SkillSuperCash" (super-cash price of one skill point) and "ResetPrice" (price of resetting the skill tree).
/// </summary>
public sealed class SkillParamEntity: IBalancingTable
{
    public List<SkillParamEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the key text</summary>
        public string? Name;
        /// <summary>its value</summary>
        public double Value;
    }
}
