namespace _Scripts.Services.Backend;

/// <summary>What the backend connection keeps on the device that the start-up shows (stand-in until the backend client exists).</summary>
public interface IBackendPersistence
{
    /// <summary>The player's most recent backend account id, for display only (never a credential); empty before the first login.</summary>
    string MostRecentBackendId { get; }
}
