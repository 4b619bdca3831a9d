namespace _Scripts.Services.Savegame.Migration;

/// <summary>Lifts the payload JSON of the version before <see cref="VersionToMigrateTo"/> to that version.</summary>
public interface IMigrator
{
    int VersionToMigrateTo { get; }

    string Migrate(string payloadJson);
}
