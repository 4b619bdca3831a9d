namespace Brightworks.Backend.Storage;

/// <summary>One numbered schema change: statements separated by semicolons, valid on SQLite and PostgreSQL.</summary>
internal sealed record MigrationStep(int Version, string Name, string Sql);
