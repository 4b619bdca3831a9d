using R3;

namespace _Scripts.Services.Backend;

/// <summary>Stand-in for the backend persistence: the most recent backend (player) id, empty before the first sign-in.</summary>
public interface IBackendIdStandIn
{
    ReadOnlyReactiveProperty<string> MostRecentBackendId { get; }
}
