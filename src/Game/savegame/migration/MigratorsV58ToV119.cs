using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>The migrators to versions 58 to 119, in ascending version order.</summary>
public static class MigratorsV58ToV119
{
    public static IReadOnlyList<IMigrator> Create(MigrationServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        return [];
    }
}
