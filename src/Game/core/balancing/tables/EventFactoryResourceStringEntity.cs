namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Bound by no installer; its importer (EventFactoryResourceStringImporter, bound by no installer either) keys it by Id and returns EventOne for event 1 and EventTwo for event 2, failing for other events with the message "No Event: " followed by the event number and " Exists in the data".
/// </summary>
public sealed class EventFactoryResourceStringEntity: IBalancingTable
{
    public List<EventFactoryResourceStringEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>resource number</summary>
        public int Id;
        /// <summary>text for the first event</summary>
        public string? EventOne;
        /// <summary>text for the second event</summary>
        public string? EventTwo;
    }
}
