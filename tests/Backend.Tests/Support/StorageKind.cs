/*
 * Selects the storage that TestBackend.StartAsync prepares before it starts the backend.
 */
namespace Brightworks.Backend.Tests.Support;

public enum StorageKind
{
    Sqlite,
    Postgres,
}
