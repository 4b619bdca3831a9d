namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Bound, but read by no code.
/// </summary>
public sealed class SkillEffectEntity: IBalancingTable
{
    public List<SkillEffectEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>effect number</summary>
        public int EffectID;
        /// <summary>description text for the authors</summary>
        public string? EffectDescription;
    }
}
