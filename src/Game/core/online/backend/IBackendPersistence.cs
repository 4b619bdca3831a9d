using R3;

namespace _Scripts.Core.Online.Backend;

/// <summary>The history of the backend accounts this install signed in to, and the most recent one.</summary>
public interface IBackendPersistence
{
    /// <summary>The most recently used backend account id, for display only (never a credential); empty before the first login.</summary>
    ReadOnlyReactiveProperty<string> MostRecentBackendId { get; }

    /// <summary>Records that this id is signed in now, and uploads the history to the account signed in.</summary>
    void SetMostRecentBackendId(string backendId);
}
