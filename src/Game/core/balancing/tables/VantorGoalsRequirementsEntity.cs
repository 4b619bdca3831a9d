namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per Vantor goal, keyed by Id; three importers read it, each one column.
/// </summary>
public sealed class VantorGoalsRequirementsEntity: IBalancingTable
{
    public List<VantorGoalsRequirementsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>goal number</summary>
        public int Id;
        /// <summary>required level (goals on a level)</summary>
        public int RequiredLevel;
        /// <summary>required factory (Factory value; goals on a factory)</summary>
        public int RequiredFactory;
        /// <summary>required district (District value; goals on a district)</summary>
        public int RequiredDistrict;
    }
}
