using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;

namespace _Scripts.Entities.Prestige.Trophies.Init;

/// <summary>The four trophy tables, read and checked once per run.</summary>
public sealed class TrophyTables
{
    public TrophyTables(TrophyImporter levels, TrophiesImporter trophies, TrophiesUnlockImporter unlock, SalvagingImporter salvaging)
    {
        Levels = levels ?? throw new ArgumentNullException(nameof(levels));
        Trophies = trophies ?? throw new ArgumentNullException(nameof(trophies));
        Unlock = unlock ?? throw new ArgumentNullException(nameof(unlock));
        Salvaging = salvaging ?? throw new ArgumentNullException(nameof(salvaging));
    }

    public TrophyImporter Levels { get; }
    public TrophiesImporter Trophies { get; }
    public TrophiesUnlockImporter Unlock { get; }
    public SalvagingImporter Salvaging { get; }

    /// <summary>Reads and checks the tables of a table set; a fault fails with the table's path, row and column.</summary>
    public static TrophyTables Load(BalancingTableSet tables)
    {
        var levels = new TrophyImporter(tables.Get<TrophyEntity>());
        levels.Initialize();
        var trophies = new TrophiesImporter(tables.Get<TrophiesEntity>());
        trophies.Initialize();
        var unlock = new TrophiesUnlockImporter(tables.Get<TrophiesResearchEntity>());
        unlock.Initialize();
        var salvaging = new SalvagingImporter(tables.Get<TimeOfSalvagingFactorsEntity>());
        salvaging.Initialize();
        return new TrophyTables(levels, trophies, unlock, salvaging);
    }
}
