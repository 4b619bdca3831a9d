namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per recipe and research level, indexed by RecipeId and then RecipeUpgradeLevel; regular and event rows are merged, and the index is rebuilt on every factory switch.
/// </summary>
public sealed class RecipeUpgradeEntity: IBalancingTable
{
    public List<RecipeUpgradeEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>row number</summary>
        public int Id;
        /// <summary>the recipe, named by its output resource (Resource value)</summary>
        public int RecipeId;
        /// <summary>research level (RecipeUpgradeLevel: Base 1, Bronze 2, Silver 3, Gold 4, Jade 5, Ruby 6)</summary>
        public int RecipeUpgradeLevel;
        /// <summary>production factor at that level; read rounded to one decimal place, halves to even</summary>
        public float ProductionMultiplier;
        /// <summary>research time of that level</summary>
        public double RecipeResearchTime;
    }
}
