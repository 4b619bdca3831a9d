namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Price ladder of the event super worker, keyed by Id.
/// </summary>
public sealed class EventSuperWorkerLadderEntity: IBalancingTable
{
    public List<EventSuperWorkerLadderEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>step number</summary>
        public int Id;
        /// <summary>price of the step</summary>
        public double Cost;
        /// <summary>cards granted by the step</summary>
        public int CardsGiven;
    }
}
