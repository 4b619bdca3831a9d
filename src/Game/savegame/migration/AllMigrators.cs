using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Every migrator of the game, version 1 first, and the service that runs them up to version 164.</summary>
public static class AllMigrators
{
    /// <summary>The version the chain ends in.</summary>
    public const int MaxVersion = MigrationService.CurrentSavegameVersion;

    public static IReadOnlyList<IMigrator> Create(MigrationServices services) =>
    [
        .. MigratorsV1ToV57.Create(services),
        .. MigratorsV58ToV119.Create(services),
        .. MigratorsV120ToV164.Create(services),
    ];
}
