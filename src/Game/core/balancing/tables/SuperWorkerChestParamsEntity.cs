namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Key/value table keyed by Key; keys read: "SmallChestSeedAmount", "MediumChestSeedAmount", "LargeChestSeedAmount" (number of seeds of each chest size) and "FreeChestCooldown" (cool-down of the free chest in the shop).
/// </summary>
public sealed class SuperWorkerChestParamsEntity: IBalancingTable
{
    public List<SuperWorkerChestParamsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the key text</summary>
        public string? Key;
        /// <summary>its value</summary>
        public int Value;
    }
}
