namespace _Scripts.Services.Savegame.Migration.Kit;

/// <summary>What the migrator lists hand to the migrators that need a clock or a random generator.</summary>
public sealed record MigrationServices(IMigrationClock Clock, IMigrationRandomFactory RandomFactory);
