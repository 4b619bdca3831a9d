using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Kit;

namespace Game.Tests.Savegame.Migration;

/// <summary>The migrators to versions 120 to 164 as the game's list builds them, so a test also sees their wiring.</summary>
public static class LateMigrators
{
    public static IMigrator Get(int version, MigrationServices? services = null) =>
        MigratorsV120ToV164.Create(services ?? MigrationTestKit.Services()).Single(m => m.VersionToMigrateTo == version);

    /// <summary>Runs the migrator to <paramref name="version"/> on the input.</summary>
    public static System.Text.Json.Nodes.JsonObject Run(int version, string input, MigrationServices? services = null, MigrationContext? context = null) =>
        MigrationTestKit.Run(Get(version, services), input, context);
}
