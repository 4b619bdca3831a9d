namespace _Scripts.Core.Balancing;

/// <summary>How a balancing table is handed to the importers.</summary>
public enum BalancingTableBinding
{
    /// <summary>The table is the one instance of its class.</summary>
    Single,

    /// <summary>The regular table and its event twin are bound together; a consumer asking for a list gets both, regular first.</summary>
    ListedPair,

    /// <summary>The regular table is bound plainly; its event twin is bound again under the identifier of the first event factory.</summary>
    KeyedPair,

    /// <summary>The table ships with the game but nothing binds or reads it.</summary>
    NotBound,
}
