using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Goals.AchievementTracking;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Goals.AchievementTracking;
using Engine.Files;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Goals;

/// <summary>Platform achievements: the open factory's milestones, reported only while signed in to the game services.</summary>
public sealed class AchievementsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("achievements").FullName;
    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2030, 3, 10, 12, 0, 0, TimeSpan.Zero));
    private readonly CompositeDisposable _d = new();

    /// <summary>
    /// Subscriptions and services go first, so nothing still live can write to the folder while it
    /// is being deleted.
    /// </summary>
    public void Dispose()
    {
        _d.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private LocalGameServicesStandIn Services(bool guestSignedIn = true)
    {
        var services = new LocalGameServicesStandIn(new DataFolder(_folder), _clock, new Silent()).AddTo(_d);
        services.SetGuestSignedIn(guestSignedIn);
        return services;
    }

    /// <summary>
    /// Gives each enum value one row, because Initialize throws when a value has no row. The "id."
    /// prefix keeps the platform id distinct from the enum name; Reported strips it again.
    /// </summary>
    private static AchievementImporter Table()
    {
        var entity = new AchievementEntity();
        foreach (var a in Enum.GetValues<Achievements>()) entity.Params.Add(new AchievementEntity.Param { Id = (int)a, AchievementId = "id." + a });
        var importer = new AchievementImporter(entity);
        importer.Initialize();
        return importer;
    }

    private static ReactiveProperty<bool> Owned(bool value) => new(value);

    private List<string> Reported(LocalGameServicesStandIn services) => services.Reports.Select(r => r.AchievementId.Replace("id.", "")).ToList();

    [Theory]
    // open factory, unlocked slots at load, then the slots reach: reported at load | reported by the change (ownership milestones aside)
    [InlineData(Factory.D1_F0_IronOreFactory, 12, 15, "General5 General10 | General5 General10 General15")]
    [InlineData(Factory.D3_F0_PaperFactory, 4, 5, " | Toy5")]
    [InlineData(Factory.D1_F1_CopperFactory, 12, 20, " | ")]
    [InlineData(Factory.DE1_F0_FoodEventFactory, 20, 21, " | ")]
    public void Slot_milestones_count_only_in_a_regular_districts_first_factory(Factory factory, int atLoad, int later, string expected)
    {
        var services = Services();
        var slots = new ReactiveProperty<int>(atLoad).AddTo(_d);
        new AchievementController(new AchievementModel(Table()), factory, slots, new Dictionary<Factory, ReadOnlyReactiveProperty<bool>>(), services).AddTo(_d);
        // Short ends in ToList, so this is a snapshot that stays fixed while Reports grows. Its
        // count marks where the reports caused by the change begin.
        var atStart = Short(Reported(services));
        slots.Value = later;
        // Milestones already reached are sent again on a change: going from 12 to 15 slots adds
        // General5 and General10 once more before General15, five reports in all.
        Assert.Equal(expected, string.Join(" ", atStart) + " | " + string.Join(" ", Short(Reported(services)).Skip(atStart.Count)));
        Assert.All(services.Reports, r => Assert.Equal(100.0, r.Percent));
    }

    /// <summary>
    /// Cuts the two recurring pieces out of the enum names so that the expected text in the data
    /// rows stays readable.
    /// </summary>
    private static List<string> Short(IEnumerable<string> names) =>
        names.Select(n => n.Replace("FactoryWorkstation", "").Replace("Unlocked", "")).ToList();

    [Fact]
    public void Owning_a_districts_first_factory_is_reported_at_once_and_when_it_is_bought()
    {
        var services = Services();
        var toy = Owned(false).AddTo(_d);
        // The open factory is a district's second one, so slots add nothing and the list holds
        // ownership reports alone.
        new AchievementController(new AchievementModel(Table()), Factory.D1_F1_CopperFactory, new ReactiveProperty<int>(1),
            new Dictionary<Factory, ReadOnlyReactiveProperty<bool>> { [Factory.D2_F0_PipesFactory] = Owned(true), [Factory.D3_F0_PaperFactory] = toy }, services).AddTo(_d);
        Assert.Equal(["TransportFactoryUnlocked"], Reported(services));
        toy.Value = true;
        // Comparing the whole list also proves that buying one factory does not report the other a
        // second time.
        Assert.Equal(["TransportFactoryUnlocked", "ToyFactoryUnlocked"], Reported(services));
    }

    [Fact]
    public void Signed_out_nothing_is_reported_and_the_game_services_follow_the_backends_guest_sign_in()
    {
        var services = Services(guestSignedIn: false);
        // An explicit sign-in does not succeed while the guest is signed out.
        services.SignIn(silent: false);
        Assert.False(services.IsSignedIn);
        var slots = new ReactiveProperty<int>(20).AddTo(_d);
        new AchievementController(new AchievementModel(Table()), Factory.D1_F0_IronOreFactory, slots, new Dictionary<Factory, ReadOnlyReactiveProperty<bool>>(), services).AddTo(_d);
        Assert.Empty(services.Reports);
        Assert.False(File.Exists(Path.Combine(_folder, LocalGameServicesStandIn.FileName)));

        services.SetGuestSignedIn(true);
        Assert.True(services.IsAuthenticated);
        // A changed slot count makes the controller evaluate again; the milestones missed while
        // signed out are caught up here, four in all.
        slots.Value = 21;
        Assert.Equal(4, services.Reports.Count);
        services.SignOut();
        slots.Value = 22;
        Assert.Equal(4, services.Reports.Count);
        Assert.Equal(4, Services().Reports.Count);
    }

    [Fact]
    public void The_game_services_follow_the_platform_sign_in_including_a_sign_in_after_the_player_signed_out()
    {
        var services = new LocalGameServicesStandIn(new DataFolder(_folder), _clock, new Silent()).AddTo(_d);
        var platformId = new ReactiveProperty<string?>(null).AddTo(_d);
        services.FollowPlatformSignIn(platformId);
        Assert.False(services.IsSignedIn);

        platformId.Value = "player-1";
        Assert.True(services.IsSignedIn);
        services.SignOut();
        Assert.False(services.IsSignedIn);
        // The step through null is needed: an R3 ReactiveProperty does not publish a value equal
        // to its current one, so setting "player-1" again directly would notify nobody.
        platformId.Value = null;
        platformId.Value = "player-1";
        Assert.True(services.IsSignedIn);
        platformId.Value = null;
        Assert.False(services.IsSignedIn);
    }

    [Fact]
    public void A_refused_report_is_not_kept_and_an_unreadable_file_is_set_aside()
    {
        var services = Services();
        services.FailReports = true;
        var answers = new List<bool>();
        services.ReportProgress("id.x", 100, answers.Add);
        Assert.Equal([false], answers);
        Assert.Empty(services.Reports);

        File.WriteAllText(Path.Combine(_folder, LocalGameServicesStandIn.FileName), "[ not json");
        Assert.Empty(Services().Reports);
        Assert.True(File.Exists(Path.Combine(_folder, LocalGameServicesStandIn.FileName + ".unreadable")));
    }

    [Theory]
    [InlineData(99, "id.x", "row 99 is no achievement")]
    [InlineData(1, "", "has no AchievementId")]
    [InlineData(1, "id.ToyFactoryUnlocked", "names two achievements")]
    public void The_table_names_every_achievement_once(int id, string achievementId, string message)
    {
        var entity = new AchievementEntity();
        // Leaves out the row that the bad one replaces. For id 1 the bad row takes that value's
        // place; 99 matches no enum value, so the table is complete and the bad row is surplus.
        foreach (var a in Enum.GetValues<Achievements>().Where(a => (int)a != id)) entity.Params.Add(new AchievementEntity.Param { Id = (int)a, AchievementId = "id." + a });
        entity.Params.Add(new AchievementEntity.Param { Id = id, AchievementId = achievementId });
        Assert.Contains(message, Assert.Throws<ArgumentException>(() => new AchievementImporter(entity).Initialize()).Message);
        // Without the bad row, the id 1 cases have a gap at TransportFactoryUnlocked, which must
        // be refused too. For 99 the table is whole again, so there is nothing to check.
        entity.Params.RemoveAt(entity.Params.Count - 1);
        if (id == 1) Assert.Contains("no row for TransportFactoryUnlocked", Assert.Throws<ArgumentException>(() => new AchievementImporter(entity).Initialize()).Message);
    }

    /// <summary>
    /// Discards messages but claims each level is enabled, so callers that ask first still run
    /// their logging code.
    /// </summary>
    private sealed class Silent : ILogger
    {
        public LogLevel LogLevel { get; set; } = _Scripts.Core.Services.Logging.LogLevel.Trace;
        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null) { }
        public bool LogEnabled(LogLevel level) => true;
    }
}
