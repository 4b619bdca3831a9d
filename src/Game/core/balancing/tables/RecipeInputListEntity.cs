namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Bound by no installer and read by no code.
/// </summary>
public sealed class RecipeInputListEntity: IBalancingTable
{
    public List<RecipeInputListEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>row number</summary>
        public int Id;
        /// <summary>recipe</summary>
        public int RecipeId;
        /// <summary>input resource</summary>
        public int ResourceId;
        /// <summary>amount of the input</summary>
        public double Amount;
        /// <summary>factory</summary>
        public int Factory;
    }
}
