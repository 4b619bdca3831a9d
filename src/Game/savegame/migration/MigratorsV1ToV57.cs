using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>The migrators to versions 1 to 57, in ascending version order.</summary>
public static class MigratorsV1ToV57
{
    public static IReadOnlyList<IMigrator> Create(MigrationServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        return [];
    }
}
