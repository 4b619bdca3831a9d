namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per recipe, keyed by the output resource (OutputResourceId); regular and event rows are merged.
/// </summary>
public sealed class RecipeEntity: IBalancingTable
{
    public List<RecipeEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>recipe number</summary>
        public int Id;
        /// <summary>the factory (Factory value) in which the recipe is made</summary>
        public int Factory;
        /// <summary>resource produced (Resource value)</summary>
        public int OutputResourceId;
        /// <summary>resource consumed (Resource value)</summary>
        public int InputResourceId;
        /// <summary>the recipe is unlocked in a new game</summary>
        public bool RecipeStartsUnlocked;
    }
}
