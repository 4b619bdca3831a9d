namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Key/value table keyed by Name; keys read: "AdSkipTime" (research time skipped by one video), "AmountOfAdAtOnce" and "LesserAmountOfAdAtOnce" (videos that can be watched in a row), "CooldownTime" (cool-down after them).
/// </summary>
public sealed class RecipeUpgradeParamEntity: IBalancingTable
{
    public List<RecipeUpgradeParamEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the key text</summary>
        public string? Name;
        /// <summary>its value</summary>
        public double Value;
    }
}
