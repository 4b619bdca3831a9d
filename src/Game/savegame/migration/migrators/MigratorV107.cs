/*
 * Runs the same copy twice, once for regular and once for event districts, each time against its
 * own list of factories, so a district id is only matched within its own kind. Within each pass
 * the districts are filled before the member is removed from the factories, since the copy reads
 * it from there.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Moves the research time reduction (ads watched and cooldown) from the factories to the districts: a district takes
/// that of its first factory, or a fresh one whose cooldown ends now.
/// </summary>
public sealed class MigratorV107 : AbstractMigrator
{
    private readonly IMigrationClock _clock;

    public MigratorV107(IMigrationClock clock)
    {
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
    }

    public override int VersionToMigrateTo => 107;

    protected override void Migrate(MigrationDocument doc)
    {
        var districts = doc.Root.Obj("AllDistrictsSavegameData");
        var main = doc.MainFactories();
        MigrateCopyResearchTimeReduceSavegameData(districts.Arr("AllDistricts").Objects(), main);
        foreach (var factory in main) factory.RemoveMember("ResearchTimeReduceSavegameData");
        var events = doc.EventFactories();
        MigrateCopyResearchTimeReduceSavegameData(districts.Arr("AllEventDistricts").Objects(), events);
        foreach (var factory in events) factory.RemoveMember("ResearchTimeReduceSavegameData");
    }

    private void MigrateCopyResearchTimeReduceSavegameData(IReadOnlyList<JsonObject> districts, IReadOnlyList<JsonObject> factories)
    {
        foreach (var district in districts)
        {
            var id = district.ReadInt("DistrictId");
            // The first match in list order decides; later factories of the district lose their
            // own values when the member is removed.
            var factory = factories.FirstOrDefault(f => f.ReadInt("DistrictId") == id);
            // A district without a factory starts with zero watched ads and a cooldown ending at
            // the clock's current time.
            district.Set("ResearchTimeReductionSavegameData", factory is null
                ? Node.Obj(("WatchedAdsCountSavegameData", Node.Count(0)), ("CooldownTimedSavegameData", Node.Timed(_clock.UtcNow.Ticks)))
                : factory.Obj("ResearchTimeReduceSavegameData"));
        }
    }
}
