namespace _Scripts.Core.Balancing;

/// <summary>Where the data-asset installer puts the tables: the three ways a table is handed to its importers.</summary>
public interface IBalancingTableBinder
{
    /// <summary>The table is the one instance of its class.</summary>
    void BindSingle(Type tableType, IBalancingTable table);

    /// <summary>Both tables are instances of the class; a consumer asking for a list gets them in this order.</summary>
    void BindListed(Type tableType, IBalancingTable regular, IBalancingTable eventTwin);

    /// <summary>The regular table is bound plainly, the event twin under <paramref name="eventId"/>.</summary>
    void BindKeyed(Type tableType, IBalancingTable regular, IBalancingTable eventTwin, Factory eventId);
}
