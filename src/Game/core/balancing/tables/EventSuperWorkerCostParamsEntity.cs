namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Key/value table keyed by Key; keys read: "EventSuperWorkerBaseCost" and "EventSuperWorkerMultiplierCost".
/// </summary>
public sealed class EventSuperWorkerCostParamsEntity: IBalancingTable
{
    public List<EventSuperWorkerCostParamsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the key text</summary>
        public string? Key;
        /// <summary>its value</summary>
        public int Value;
    }
}
