using R3;

namespace _Scripts.Services.Online.Backend;

/// <summary>Writes the serialized account-id history into the signed-in account's player data.</summary>
public interface IBackendPersistenceUploadConnection
{
    Observable<Unit> UploadBackendIds(string serializedHistory);
}
