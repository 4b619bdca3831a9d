namespace _Scripts.Services.Savegame.Migration;

/// <summary>
/// The whole migration chain ended because one migrator threw. The message names the stored version, the target
/// version and the failing migrator ("Exception when migrating from 40 to 164 in MigratorV47!"); the migrator's own
/// exception is the inner exception.
/// </summary>
public sealed class MigrationFailedException : Exception
{
    public MigrationFailedException(int fromVersion, int maxVersion, int failedVersion, Exception innerException)
        : base(FormatMessage(fromVersion, maxVersion, failedVersion), innerException)
    {
        FromVersion = fromVersion;
        MaxVersion = maxVersion;
        FailedVersion = failedVersion;
    }

    /// <summary>The version the save game was stored with, where the chain started.</summary>
    public int FromVersion { get; }

    /// <summary>The version the chain was lifting to.</summary>
    public int MaxVersion { get; }

    /// <summary>The <see cref="IMigrator.VersionToMigrateTo"/> of the migrator that threw.</summary>
    public int FailedVersion { get; }

    public static string FormatMessage(int fromVersion, int maxVersion, int failedVersion) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "Exception when migrating from {0} to {1} in MigratorV{2}!", fromVersion, maxVersion, failedVersion);
}
