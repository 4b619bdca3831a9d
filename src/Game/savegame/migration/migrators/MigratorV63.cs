using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Adds the daily rewards, claimable at once: the last claim is set a day before the device's local time (the
/// daily-reward clock of this version compares local times).
/// </summary>
public sealed class MigratorV63 : AbstractMigrator
{
    private readonly IMigrationClock _clock;
    private readonly int _noDayClaimed;

    public MigratorV63(IMigrationClock clock)
    {
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _noDayClaimed = -1;
    }

    public override int VersionToMigrateTo => 63;

    protected override void Migrate(MigrationDocument doc)
    {
        var claimedAt = _clock.LocalNow.AddDays(-1).Ticks;
        doc.Root.Set("DailyRewardsSavegameData", Node.Obj(("Day", Node.Int(_noDayClaimed)), ("ClaimedAtTicks", Node.Int(claimedAt))));
    }
}
