using _Scripts.Services.Savegame.Migration;
using R3;

namespace Game.Tests.Savegame.Migration;

public class MigrationServiceTests
{
    private sealed class AppendingMigrator(int version, List<int>? threads = null) : IMigrator
    {
        public int VersionToMigrateTo => version;

        public string Migrate(string payloadJson)
        {
            threads?.Add(Environment.CurrentManagedThreadId);
            return payloadJson + ">" + version;
        }
    }

    [Theory]
    [InlineData(164)]
    [InlineData(170)]
    public void Nothing_to_lift_emits_the_input_at_once(int storedVersion)
    {
        var service = new MigrationService([new AppendingMigrator(164)], 164);

        string? result = null;
        service.MigrateAsync("{}", storedVersion, TaskScheduler.Default).Subscribe(r => result = r);

        Assert.Equal("{}", result);
    }

    [Fact]
    public void Without_migrators_an_old_save_passes_through_unchanged()
    {
        string? result = null;
        new MigrationService([], 164).MigrateAsync("{}", 100, TaskScheduler.Default).Subscribe(r => result = r);

        Assert.Equal("{}", result);
    }

    [Fact]
    public void Runs_the_migrators_above_the_stored_version_in_ascending_order_off_the_main_thread()
    {
        var threads = new List<int>();
        var frames = new FakeFrameProvider();
        var service = new MigrationService(
            [new AppendingMigrator(103, threads), new AppendingMigrator(101, threads), new AppendingMigrator(102, threads), new AppendingMigrator(100, threads), new AppendingMigrator(105, threads)],
            104, mainThread: frames);

        string? result = null;
        var done = new ManualResetEventSlim();
        service.MigrateAsync("{}", 100, TaskScheduler.Default).Subscribe(r => { result = r; done.Set(); });
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!done.IsSet && DateTime.UtcNow < deadline)
        {
            frames.Advance();
            Thread.Sleep(1);
        }

        Assert.Equal("{}>101>102>103", result);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, threads);
    }

    [Fact]
    public void Refuses_a_missing_list_or_a_negative_version()
    {
        Assert.Equal("migratorsList", Assert.Throws<ArgumentNullException>(() => new MigrationService(null!, 164)).ParamName);
        Assert.Equal("maxVersion", Assert.Throws<ArgumentOutOfRangeException>(() => new MigrationService([], -1)).ParamName);
    }
}
