/*
 * Checks how the migration service picks, orders and runs migrators, and how it reports a failure.
 * Fake migrators append their version to the text, so the returned string is itself a record of
 * what ran and in which order. Asynchronous runs work on a task scheduler and deliver on a fake
 * main thread, whose frames the Await helper advances from the test's own thread. Other fakes
 * record log lines, crash reports and thread ids for the assertions. The remaining tests cover
 * argument checks, migrators built on demand, and steps that mix text with a shared document.
 */
using System.Text.Json.Nodes;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Kit;
using R3;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigrationServiceTests
{
    /// <summary>
    /// Adds "&gt;" and its tag, or its version when no tag is given, to whatever text it receives.
    /// It never parses, so it works on any input. When a thread list is passed in, the entries also
    /// show how often and where it ran.
    /// </summary>
    private sealed class AppendingMigrator(int version, string? tag = null, List<int>? threads = null) : IMigrator
    {
        public int VersionToMigrateTo => version;

        public string Migrate(string payloadJson)
        {
            threads?.Add(Environment.CurrentManagedThreadId);
            return payloadJson + ">" + (tag ?? version.ToString());
        }
    }

    private sealed class TextMigrator(int version, Func<string, string> step) : IMigrator
    {
        public int VersionToMigrateTo => version;
        public string Migrate(string payloadJson) => step(payloadJson);
    }

    /// <summary>
    /// Puts its version in the exception text, so a test can tell that the inner exception came
    /// from this step.
    /// </summary>
    private sealed class ThrowingMigrator(int version) : IMigrator
    {
        public int VersionToMigrateTo => version;
        public string Migrate(string payloadJson) => throw new InvalidOperationException("bad node in V" + version);
    }

    /// <summary>
    /// Answers the overload that takes a context, which the fakes above leave to the interface. The
    /// save id ends up in the output, where a test can see whether it was passed along.
    /// </summary>
    private sealed class ContextMigrator : IMigrator
    {
        public int VersionToMigrateTo => 1;
        public string Migrate(string payloadJson) => payloadJson;
        public string Migrate(string payloadJson, MigrationContext context) => payloadJson + ">" + context.SavegameId;
    }

    /// <summary>A migrator of the game's kind: its step works on the shared document.</summary>
    private sealed class DocumentMigrator(int version, Action<JsonObject> step) : AbstractMigrator
    {
        public override int VersionToMigrateTo => version;
        protected override void Migrate(MigrationDocument document) => step(document.Root);
    }

    /// <summary>
    /// Keeps only the type and message of each report; log lines and stack traces are dropped.
    /// </summary>
    private sealed class RecordingCrashReporter : ICrashReporter
    {
        public List<(string Type, string Message)> NonFatals { get; } = [];
        public void Log(string line) { }
        public void RecordNonFatal(string exceptionType, string message, string? stackTrace) => NonFatals.Add((exceptionType, message));
    }

    /// <summary>
    /// Both ends are included: Range(41, 46) yields six migrators, 46 - 41 + 1.
    /// </summary>
    private static IMigrator[] Range(int from, int to) => [.. Enumerable.Range(from, to - from + 1).Select(v => new AppendingMigrator(v))];

    /// <summary>
    /// A fake main thread's frames that tell when a frame is due: work was handed to them, or work that ran in the last
    /// frame asked for the next one too.
    /// </summary>
    private sealed class MainThreadFrames : FrameProvider
    {
        private readonly FakeFrameProvider _frames = new();

        /// <summary>
        /// Holds one permit for each frame that is due, so the waiting thread can sleep instead of
        /// polling.
        /// </summary>
        public SemaphoreSlim HandedOver { get; } = new(0);

        public override long GetFrameCount() => _frames.GetFrameCount();

        public override void Register(IFrameRunnerWorkItem callback)
        {
            // The work is registered before the permit is released. In the other order the waiter
            // could spend the permit on a frame that does not hold the work yet, and then wait for
            // a signal that never comes.
            _frames.Register(new Due(callback, HandedOver));
            HandedOver.Release();
        }

        public void Advance() => _frames.Advance();

        private sealed class Due(IFrameRunnerWorkItem work, SemaphoreSlim handedOver) : IFrameRunnerWorkItem
        {
            /// <summary>
            /// A true result means the work wants the next frame as well, so another permit is
            /// released for it. Without that, work lasting several frames would stall after the
            /// first.
            /// </summary>
            public bool MoveNext(long frameCount)
            {
                var again = work.MoveNext(frameCount);
                if (again) handedOver.Release();
                return again;
            }
        }
    }

    /// <summary>Subscribes and runs a frame of the fake main thread each time work is handed to it, until the sequence ends.</summary>
    private static (string? Value, Exception? Error, List<int> DeliveryThreads) Await(Observable<string> sequence, MainThreadFrames frames)
    {
        string? value = null;
        Exception? error = null;
        var delivery = new List<int>();
        var done = new ManualResetEventSlim();
        // Failure arrives in the completion result, not in the middle callback, which ignores
        // errors that do not end the sequence. The done flag is set last, so the value, error and
        // thread list are complete once the loop sees it.
        sequence.Subscribe(
            v => { value = v; delivery.Add(Environment.CurrentManagedThreadId); },
            _ => { },
            r => { error = r.Exception; delivery.Add(Environment.CurrentManagedThreadId); done.Set(); });
        // A sequence that never ends fails the assertion below after ten seconds instead of
        // hanging the test run.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!done.IsSet)
        {
            var left = deadline - DateTime.UtcNow;
            if (left <= TimeSpan.Zero || !frames.HandedOver.Wait(left)) break;
            // Frames advance on the calling thread, which makes that thread the main thread for
            // anything delivered in them. A sequence that completes during Subscribe never enters
            // this loop.
            frames.Advance();
        }
        Assert.True(done.IsSet, "the migration never finished");
        return (value, error, delivery);
    }

    /// <summary>
    /// Covers a version equal to the maximum and one above it. The text is not valid JSON, so any
    /// attempt to parse it would fail.
    /// </summary>
    [Theory]
    [InlineData(164)]
    [InlineData(170)]
    public void At_or_above_the_current_version_the_text_comes_back_unparsed_at_once(int storedVersion)
    {
        var service = new MigrationService(Range(1, 164), 164);

        string? result = null;
        // The result is checked right after this call with no wait, so it has to be delivered
        // while Subscribe is still running.
        service.MigrateAsync("not json {", storedVersion, TaskScheduler.Default).Subscribe(r => result = r);

        Assert.Equal("not json {", result);
        Assert.Equal("not json {", service.Migrate("not json {", storedVersion));
    }

    /// <summary>
    /// Version 163 runs only 164, while 0 and -5 both run the whole chain. A null tail stands for
    /// all 164 steps, because an attribute cannot hold a computed string.
    /// </summary>
    [Theory]
    [InlineData(163, ">164")]
    [InlineData(160, ">161>162>163>164")]
    [InlineData(0, null)]
    [InlineData(-5, null)]
    public void Runs_exactly_the_migrators_above_the_stored_version(int storedVersion, string? expectedTail)
    {
        var service = new MigrationService(Range(1, 164), 164);
        var all = string.Concat(Enumerable.Range(1, 164).Select(v => ">" + v));

        Assert.Equal("{}" + (expectedTail ?? all), service.Migrate("{}", storedVersion));
    }

    [Fact]
    public void Sorts_by_version_keeps_list_order_for_equal_versions_and_skips_versions_above_the_maximum()
    {
        var service = new MigrationService(
            [new AppendingMigrator(3), new AppendingMigrator(2, "2a"), new AppendingMigrator(5), new AppendingMigrator(1), new AppendingMigrator(2, "2b")], 4);

        // From version 1 with a maximum of 4, migrator 1 is already applied and 5 is out of range.
        // Of the rest, 2a stays ahead of 2b because it comes first in the list, and 3 follows.
        Assert.Equal("{}>2a>2b>3", service.Migrate("{}", 1));
        // With no migrators the text comes back unchanged, even though version 3 is below the
        // maximum.
        Assert.Equal("{}", new MigrationService([], 164).Migrate("{}", 3));
    }

    [Fact]
    public void Runs_off_the_main_thread_delivers_on_it_and_each_subscription_runs_the_chain_again()
    {
        var threads = new List<int>();
        var frames = new MainThreadFrames();
        var service = new MigrationService([new AppendingMigrator(101, null, threads), new AppendingMigrator(102, null, threads)], 102, mainThread: frames);

        var sequence = service.MigrateAsync("{}", 100, TaskScheduler.Default);
        Assert.Empty(threads); // nothing runs before subscription
        var first = Await(sequence, frames);
        var second = Await(sequence, frames);

        Assert.Equal("{}>101>102", first.Value);
        Assert.Equal("{}>101>102", second.Value);
        // Two migrators ran in each of two subscriptions. A cached first result would leave only
        // two entries here.
        Assert.Equal(4, threads.Count);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, threads);
        Assert.All(first.DeliveryThreads, t => Assert.Equal(Environment.CurrentManagedThreadId, t));
    }

    /// <summary>
    /// Six migrators succeed, 47 throws, and the two after it share a thread list that must stay
    /// empty. The caller gets the wrapping exception, with the original one inside it.
    /// </summary>
    [Fact]
    public void A_failing_migrator_ends_the_chain_with_an_error_naming_the_versions()
    {
        var threads = new List<int>();
        var frames = new MainThreadFrames();
        var crash = new RecordingCrashReporter();
        var log = new RecordingSavegameLogger();
        IMigrator[] migrators = [.. Range(41, 46), new ThrowingMigrator(47), new AppendingMigrator(48, null, threads), new AppendingMigrator(164, null, threads)];
        var service = new MigrationService(migrators, 164, log, frames, crash);

        var (value, error, delivery) = Await(service.MigrateAsync("{}", 40, TaskScheduler.Default), frames);

        Assert.Null(value);
        var failure = Assert.IsType<MigrationFailedException>(error);
        Assert.Equal("Exception when migrating from 40 to 164 in MigratorV47!", failure.Message);
        // The message and properties give the stored version, the service's maximum and the step
        // that threw, so 164 is the target of the whole chain and not the failed step.
        Assert.Equal((40, 164, 47), (failure.FromVersion, failure.MaxVersion, failure.FailedVersion));
        Assert.Equal("bad node in V47", Assert.IsType<InvalidOperationException>(failure.InnerException).Message);
        Assert.Empty(threads);
        Assert.All(delivery, t => Assert.Equal(Environment.CurrentManagedThreadId, t));
        // The whole list is compared, so one failed run must give exactly one report. It carries
        // the wrapper's type and message, while the log entry checked next carries the original
        // exception.
        Assert.Equal([(nameof(MigrationFailedException), "Exception when migrating from 40 to 164 in MigratorV47!")], crash.NonFatals);
        Assert.Contains(log.Lines, e => e.Level == nameof(LogLevel.Error) && e.Exception is InvalidOperationException);

        Assert.Equal("Exception when migrating from 40 to 164 in MigratorV47!", Assert.Throws<MigrationFailedException>(() => service.Migrate("{}", 40)).Message);
    }

    /// <summary>
    /// Zero is a valid maximum and -1 is not. The scheduler is checked before the version is
    /// compared, so a null one fails even for a save that needs no migration.
    /// </summary>
    [Fact]
    public void Refuses_a_missing_list_a_negative_maximum_and_a_missing_scheduler()
    {
        Assert.Equal("migratorsList", Assert.Throws<ArgumentNullException>(() => new MigrationService(null!, 164)).ParamName);
        Assert.Equal("maxVersion", Assert.Throws<ArgumentOutOfRangeException>(() => new MigrationService([], -1)).ParamName);
        Assert.Equal(0, new MigrationService([], 0).MaxVersion);
        // Even when nothing would run.
        Assert.Equal("scheduler is null.", Assert.Throws<ArgumentException>(() => new MigrationService([], 164).MigrateAsync("{}", 164, null!)).Message);
    }

    [Fact]
    public void The_save_id_reaches_the_migrators_that_ask_for_it()
    {
        var frames = new MainThreadFrames();
        var service = new MigrationService([new ContextMigrator()], 1, mainThread: frames);

        Assert.Equal("{}>save-1", Await(service.MigrateAsync("{}", 0, TaskScheduler.Default, new MigrationContext("save-1")), frames).Value);
        // The synchronous call is given no context, so nothing follows the ">".
        Assert.Equal("{}>", service.Migrate("{}", 0));
    }

    /// <summary>
    /// Version 1 sets A to 1 and version 2 sets B to A + 1 = 2. Version 3 edits plain text to make
    /// B 20, and version 4 reads that 20 and writes C as 21.0. If the edited text were not parsed
    /// again, C would come out as 3.0.
    /// </summary>
    [Fact]
    public void A_text_migrator_between_document_migrators_gets_the_document_as_text_and_its_text_goes_on_as_the_document()
    {
        string? seen = null;
        var service = new MigrationService(
        [
            new DocumentMigrator(1, root => root.Set("A", Node.Int(1))),
            new DocumentMigrator(2, root => root.Set("B", Node.Int(root.ReadInt("A") + 1))),
            new TextMigrator(3, text => { seen = text; return text.Replace("\"B\": 2", "\"B\": 20", StringComparison.Ordinal); }),
            new DocumentMigrator(4, root => root.Set("C", Node.Double(root.ReadInt("B") + 1))),
        ], 4);

        Assert.Equal(Normal("""{"A": 1, "B": 20, "C": 21.0}"""), service.Migrate("{}", 0));
        Assert.Equal(Normal("""{"A": 1, "B": 2}"""), seen);
    }

    /// <summary>
    /// Both steps do nothing, so the failure can come only from reading the text. It is blamed on
    /// V5, the first step above version 4, and reaches the caller as the same exception type as a
    /// failing step.
    /// </summary>
    [Theory]
    [InlineData("not json {")]
    [InlineData("[1, 2]")]
    public void Text_that_is_no_payload_fails_in_the_first_migrator_of_the_chain(string stored)
    {
        var service = new MigrationService([new DocumentMigrator(5, _ => { }), new DocumentMigrator(6, _ => { })], 164);

        Assert.Equal("Exception when migrating from 4 to 164 in MigratorV5!", Assert.Throws<MigrationFailedException>(() => service.Migrate(stored, 4)).Message);
    }

    [Fact]
    public void Migrators_handed_in_as_a_factory_are_built_once_and_only_for_a_save_below_the_current_version()
    {
        var builds = 0;
        var frames = new MainThreadFrames();
        var service = MigrationService.OnDemand(() => { builds++; return Range(1, 3); }, 3, mainThread: frames);

        // Version 3 equals the maximum and version 7 is above it. Neither run may call the
        // factory, which the zero count and the flag confirm.
        Assert.Equal("x", service.Migrate("x", 3));
        Assert.Equal("x", Await(service.MigrateAsync("x", 7, TaskScheduler.Default), frames).Value);
        Assert.Equal((0, false), (builds, service.HasBuiltMigrators));

        Assert.Equal("{}>2>3", service.Migrate("{}", 1));
        Assert.Equal("{}>1>2>3", Await(service.MigrateAsync("{}", 0, TaskScheduler.Default), frames).Value);
        // A synchronous and an asynchronous run have both used the migrators by now, yet the
        // factory was called once, so the built list is kept between runs.
        Assert.Equal((1, true), (builds, service.HasBuiltMigrators));
        Assert.Equal("migratorsList", Assert.Throws<ArgumentNullException>(() => MigrationService.OnDemand(null!, 164)).ParamName);
    }

    [Fact]
    public void The_test_migrator_gives_an_object_back_as_it_came_and_fails_on_anything_else()
    {
        // The odd spacing, the line break and 2.50 would not survive parsing and rendering, so an
        // equal result shows that the original text was handed back.
        const string stored = "{ \"A\" :1,\n\"B\": [ 2.50 ] }";
        var service = new MigrationService([new TestMigrator()], 1);

        Assert.Equal(stored, service.Migrate(stored, 0));
        Assert.Equal("Exception when migrating from 0 to 1 in MigratorV1!", Assert.Throws<MigrationFailedException>(() => service.Migrate("[1]", 0)).Message);
    }
}
