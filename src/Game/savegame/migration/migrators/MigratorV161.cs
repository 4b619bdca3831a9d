using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Version 161: whether the free chest was ever claimed: yes when its timer still runs (by the time service's UTC
/// clock) or the chest-claimed-once tutorial is done.
/// </summary>
public sealed class MigratorV161 : AbstractMigrator
{
    private const int TutorialRunning = 2;

    private readonly IMigrationClock _clock;

    public MigratorV161(IMigrationClock clock)
    {
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
    }

    public override int VersionToMigrateTo => 161;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddClaimedFreeChestOnceOwnershipSavegameData(document.Root);
    }

    private void MigrateAddClaimedFreeChestOnceOwnershipSavegameData(JsonObject payload)
    {
        var tutorialState = payload.ObjAt("AllTutorialsSavegameData.ChestClaimedOnceTutorialSavegameData").ReadInt("TutorialState");
        var regularRewards = payload.Obj("RegularRewardSavegameData");
        var freeChestExpiration = regularRewards.Obj("FreeChestTimedSavegameData").ReadLong("ExpirationTimeInTicks");
        var now = _clock.ServiceUtcNow.Ticks;
        var claimedOnce = now < freeChestExpiration || tutorialState > TutorialRunning;
        regularRewards.Set("ClaimedFreeChestOnceOwnershipSavegameData", Node.Ownership(claimedOnce));
    }
}
