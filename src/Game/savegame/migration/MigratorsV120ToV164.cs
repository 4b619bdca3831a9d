using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>The migrators to versions 120 to 164, in ascending version order.</summary>
public static class MigratorsV120ToV164
{
    public static IReadOnlyList<IMigrator> Create(MigrationServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        return [];
    }
}
