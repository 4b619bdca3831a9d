using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>
/// The base of every migrator of the game: its steps work on a <see cref="global::_Scripts.Services.Savegame.Migration.Kit.MigrationDocument"/> in place, so the
/// migration chain parses a stored payload once, hands the one document from migrator to migrator and renders it
/// once at the end. The text form (parse, steps, render) gives the same text as the document form followed by
/// <see cref="MigrationDocument.ToJson"/>.
/// </summary>
public abstract class AbstractMigrator : IMigrator
{
    public abstract int VersionToMigrateTo { get; }

    public string Migrate(string payloadJson) => Migrate(payloadJson, MigrationContext.None);

    public string Migrate(string payloadJson, MigrationContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var document = MigrationDocument.Parse(payloadJson);
        Migrate(document, context);
        return document.ToJson();
    }

    /// <summary>
    /// Runs this version's steps, in order, on <paramref name="document"/>, which then holds the payload of
    /// <see cref="VersionToMigrateTo"/>. A migrator that needs to know which save game it lifts (to seed its random
    /// generator) overrides this form; every other one keeps it and implements <see cref="Migrate(MigrationDocument)"/>.
    /// </summary>
    public virtual void Migrate(MigrationDocument document, MigrationContext context) => Migrate(document);

    /// <summary>This version's steps on the document, for a migrator that needs nothing but the payload.</summary>
    protected abstract void Migrate(MigrationDocument document);
}
