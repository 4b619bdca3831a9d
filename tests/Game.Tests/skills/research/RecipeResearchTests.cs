/*
 * Checks recipe research from its balancing tables up to a running game. The first cases load
 * upgrade tables through RecipeUpgradeImporter and read factors and times back, directly or
 * through a RecipeUpgradeModel. The timed cases build a Research fixture whose controllers share
 * one fake clock: a case starts a countdown or sets a level, advances the clock, then reads the
 * level, video count and cooldown. The last case takes the same path through a whole game session
 * with a restart in between.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.FactoryFloor.Research.Init;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Skills.Research;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Recipes;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Recipes;
using BalancingData;
using Game.Tests.Core.Balancing;
using Game.Tests.Support;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Skills.Research;

public class RecipeResearchTests
{
    private static readonly Resource Output = Resource.Can;

    /// <summary>
    /// The committed files are compared as whole strings, so even a changed line ending fails. The
    /// importer is then fed the generator's tables, not the files; the comparison before it ties
    /// the two together.
    /// </summary>
    [Fact]
    public void The_committed_research_tables_are_the_generator_output_and_give_every_recipe_six_levels()
    {
        var folder = BalancingDataGeneratorTests.SourceBalancingFolder();
        var files = ResearchGenerator.GenerateFiles();
        Assert.Equal(["EventRecipeUpgradeEntity.json", "RecipeUpgradeEntity.json", "RecipeUpgradeParamEntity.json"], files.Keys);
        foreach (var (name, text) in files)
            Assert.True(File.ReadAllText(Path.Combine(folder, name)) == text, $"{name} differs from the generator's output; run tools/BalancingData");

        var tables = ResearchGenerator.GenerateTables().ToDictionary(t => t.Name, t => t.Table);
        var importer = new RecipeUpgradeImporter([(RecipeUpgradeEntity)tables["RecipeUpgradeEntity"], (RecipeUpgradeEntity)tables["EventRecipeUpgradeEntity"]],
            (RecipeUpgradeParamEntity)tables["RecipeUpgradeParamEntity"]);
        importer.Initialize();
        var recipes = EconomyGenerator.GenerateTables().Where(t => t.Name is "RecipeEntity" or "EventRecipeEntity").SelectMany(t => ((RecipeEntity)t.Table).Params);
        foreach (var recipe in recipes)
        {
            var output = (Resource)recipe.OutputResourceId;
            Assert.Equal(1, importer.GetProductionFactor(output, RecipeUpgradeLevel.Base));
            // Starts at Bronze because each level is compared with the one below, and Base has
            // none. The arithmetic relies on consecutive enum values, Base 1 to Ruby 6, so Ruby +
            // 1 is the first value past the end.
            for (var level = RecipeUpgradeLevel.Bronze; level <= RecipeUpgradeLevel.Ruby; level++)
            {
                Assert.True(importer.GetProductionFactor(output, level) > importer.GetProductionFactor(output, level - 1), $"{output} {level}");
                Assert.True(importer.GetTime(output, level) > importer.GetTime(output, level - 1), $"{output} {level}");
            }
            Assert.False(importer.HasUpgradeLevel(output, RecipeUpgradeLevel.Ruby + 1));
        }
        Assert.Equal((1800, 3, 2, 3600), (importer.GetAdSkipTime(), importer.GetAmountOfAdAtOnce(), importer.GetLesserAmountOfAdAtOnce(), importer.GetCooldownTime()));
    }

    /// <summary>
    /// Expected factors follow 1 + (rounded multiplier - 1) × boost: stored 1.5 with boost 2 gives
    /// 1 + 0.5 × 2 = 2.0, not 3.0. In the first three rows a boost of 1 leaves just the rounding in
    /// view.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 1.0, 1.2)]  // widened from 32 bits, then halves to even
    [InlineData(1.15f, 1.0, 1.1)]  // the 32-bit 1.15 lies just below 1.15
    [InlineData(1.35f, 1.0, 1.4)]  // ... and 1.35 just above
    [InlineData(1.5f, 2.0, 2.0)]   // a skill boost stretches only the gain
    [InlineData(1f, 3.0, 1.0)]     // no gain, nothing to stretch
    public void The_research_multiplier_is_rounded_to_one_decimal_and_its_gain_stretched_by_the_level_boost(float stored, double boost, double factor)
    {
        var table = new RecipeUpgradeEntity();
        table.Params.Add(new RecipeUpgradeEntity.Param { RecipeId = (int)Output, RecipeUpgradeLevel = (int)RecipeUpgradeLevel.Base, ProductionMultiplier = stored });
        var importer = new RecipeUpgradeImporter([table], new RecipeUpgradeParamEntity());
        importer.Initialize();
        var model = StubResearchData.Model(Output, data: importer);
        var seen = new List<double>();
        using var _ = model.ProductionFactor.Subscribe(seen.Add);

        // Writing the boost publishes nothing by itself; UpdateProductionFactors recomputes the
        // factor and publishes it. The two values seen are therefore the current one handed over
        // on subscribing and the one from this update.
        model.ProductionBoostFactors[RecipeUpgradeLevel.Base] = boost;
        model.UpdateProductionFactors();

        Assert.Equal(factor, model.ProductionFactor.CurrentValue, 12);
        Assert.Equal(2, seen.Count); // published again even when unchanged
    }

    /// <summary>
    /// Two rows for one recipe and level must stop the load, not overwrite each other.
    /// Assert.Throws wants the exact type, so a derived ArgumentNullException would not satisfy the
    /// first check. A null table list is already refused by the constructor.
    /// </summary>
    [Fact]
    public void A_repeated_recipe_level_fails_the_importer()
    {
        var table = new RecipeUpgradeEntity();
        for (var i = 0; i < 2; i++) table.Params.Add(new RecipeUpgradeEntity.Param { RecipeId = (int)Output, RecipeUpgradeLevel = 2 });
        Assert.Throws<ArgumentException>(() => new RecipeUpgradeImporter([table], new RecipeUpgradeParamEntity()).Initialize());
        Assert.Throws<ArgumentNullException>(() => new RecipeUpgradeImporter(null!, new RecipeUpgradeParamEntity()));
    }

    /// <summary>
    /// 0 and 7 are the nearest values outside 1 to 6, so they pin both ends of the clamp. The log
    /// line has to carry the stored number, not the level it was clamped to.
    /// </summary>
    [Theory]
    [InlineData(0, RecipeUpgradeLevel.Base)]
    [InlineData(7, RecipeUpgradeLevel.Ruby)]
    public void A_stored_level_outside_base_to_ruby_loads_clamped_with_a_log_line(int stored, RecipeUpgradeLevel loaded)
    {
        var log = new Warnings();
        var model = StubResearchData.Model(Output, (RecipeUpgradeLevel)stored, logger: log);

        Assert.Equal(loaded, model.RecipeUpgradeLevel.CurrentValue);
        Assert.Contains(log.Lines, l => l.Contains($"research level {stored}"));
        Assert.Equal(1, model.ProductionFactor.CurrentValue);
    }

    /// <summary>One recipe's research on a fake clock, with the district's video count and cooldown.</summary>
    private sealed class Research : IDisposable
    {
        /// <summary>
        /// Stands still until a case calls Advance, so expiries can be hit to the second.
        /// </summary>
        public readonly FakeTimeProvider Clock = new(new DateTimeOffset(2030, 1, 1, 0, 0, 0, TimeSpan.Zero));
        public readonly RecipeUpgradeModel Model;
        public readonly RecipeUpgradeController Controller;
        public readonly CountModel Count;
        public readonly TimedModel Cooldown;
        public readonly RecipeUpgradeSavegame Saved;
        public readonly ClockTime Time;

        /// <summary>
        /// The models are made first because building the controller already completes a research
        /// whose saved expiry has passed, which touches the count and the cooldown. Without saved
        /// data the recipe stands at level 1, Base, and a research takes 60 seconds.
        /// </summary>
        public Research(RecipeUpgradeSavegameData? saved = null)
        {
            var time = Time = new ClockTime(Clock);
            var data = new StubResearchData(secondsPerLevel: 60);
            Saved = new RecipeUpgradeSavegame(saved ?? new RecipeUpgradeSavegameData { RecipeUpgradeLevel = 1, RecipeUpgradeTimedSavegameData = new TimedSavegameData() });
            Model = new RecipeUpgradeModel(Resource.IronOre, data, Output, Saved, new RecipeUpgradeImporterAdapter(data, Output));
            var timer = new TimedModel(Saved.RecipeUpgradeTimedSavegame, new RecipeUpgradeImporterAdapter(data, Output), time);
            // The count of 2 and the cooldown of one hour start away from their cleared values, so
            // a completion that left them alone would show.
            Count = new CountModel(new CountSavegame(new CountSavegameData { Count = 2 }));
            Cooldown = new TimedModel(new TimedSavegame(new TimedSavegameData { ExpirationTimeInTicks = Clock.GetUtcNow().UtcDateTime.AddHours(1).Ticks }), new RecipeUpgradeImporterAdapter(data, Output), time);
            var cooldownController = new TimedController(Cooldown, time, Clock);
            Controller = new RecipeUpgradeController(Model, new McBundle<TimedModel, TimedController>(timer, new TimedController(timer, time, Clock)),
                cooldownController, new CountController(Count), time);
        }

        public void Dispose() => Controller.Dispose();
    }

    /// <summary>
    /// Brackets the expiry: at 59 of 60 seconds nothing has changed, and the last second completes
    /// the research. The cooldown had an hour to run, so its DateTime.MinValue comes from the
    /// completion. Five more minutes show that a finished timer does not raise the level again.
    /// </summary>
    [Fact]
    public void Expiry_raises_the_level_by_one_and_clears_the_video_count_and_cooldown()
    {
        using var r = new Research();
        r.Controller.StartCountdown(RecipeUpgradeLevel.Bronze);
        Assert.True(r.Model.IsUpgrading.CurrentValue);

        r.Clock.Advance(TimeSpan.FromSeconds(59));
        Assert.Equal((RecipeUpgradeLevel.Base, 2, true), (r.Model.RecipeUpgradeLevel.CurrentValue, r.Count.Count.CurrentValue, r.Cooldown.IsActive.CurrentValue));

        r.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(RecipeUpgradeLevel.Bronze, r.Model.RecipeUpgradeLevel.CurrentValue);
        Assert.False(r.Model.IsUpgrading.CurrentValue);
        Assert.Equal((0, DateTime.MinValue), (r.Count.Count.CurrentValue, r.Cooldown.ExpirationTime.CurrentValue));
        r.Clock.Advance(TimeSpan.FromMinutes(5));
        Assert.Equal(RecipeUpgradeLevel.Bronze, r.Model.RecipeUpgradeLevel.CurrentValue);
    }

    /// <summary>
    /// The clock is not moved here: the constructor alone finds the saved expiry, one hour before
    /// the fake clock's start, and completes the research. Stored level 3 is Silver, so one step up
    /// is Gold.
    /// </summary>
    [Fact]
    public void A_research_that_ended_while_the_game_was_closed_completes_when_its_controller_is_built()
    {
        var ended = new DateTime(2029, 12, 31, 23, 0, 0, DateTimeKind.Utc).Ticks;
        using var r = new Research(new RecipeUpgradeSavegameData
        {
            RecipeUpgradeLevel = 3, IsUpgrading = true, RecipeUpgradeTimedSavegameData = new TimedSavegameData { ExpirationTimeInTicks = ended },
        });

        Assert.Equal((RecipeUpgradeLevel.Gold, false, 0), (r.Model.RecipeUpgradeLevel.CurrentValue, r.Model.IsUpgrading.CurrentValue, r.Count.Count.CurrentValue));
        Assert.False(r.Cooldown.IsActive.CurrentValue);
    }

    /// <summary>
    /// Two minutes pass the 60-second expiry of the interrupted research, which would otherwise
    /// lift Silver to Gold. The count stays at 2: a granted level ends the research without the
    /// clearing that a completion does.
    /// </summary>
    [Fact]
    public void A_level_granted_during_a_research_ends_it_with_that_level_and_no_further_one()
    {
        using var r = new Research();
        r.Controller.StartCountdown(RecipeUpgradeLevel.Bronze);

        r.Model.SetRecipeUpgradeLevel(RecipeUpgradeLevel.Silver);
        r.Clock.Advance(TimeSpan.FromMinutes(2));

        Assert.Equal((RecipeUpgradeLevel.Silver, false, 2), (r.Model.RecipeUpgradeLevel.CurrentValue, r.Model.IsUpgrading.CurrentValue, r.Count.Count.CurrentValue));
    }

    [Fact]
    public void A_level_changed_while_no_research_runs_leaves_no_research_that_setting_the_clock_back_could_revive()
    {
        using var r = new Research();
        // The event's recipe-upgrade offer raises the level without a research.
        r.Model.SetRecipeUpgradeLevel(RecipeUpgradeLevel.Silver);
        // DateTime.MinValue means no expiry. A real one left here would lie ahead again once the
        // clock is set back, and could pass for a running research.
        Assert.Equal(DateTime.MinValue, r.Controller.ResearchTimer.ExpirationTime.CurrentValue);

        // The second spent with the clock set back lets the timers see the earlier time. Two hours
        // at the right time would then carry a revived research past its end and raise Silver by
        // one.
        r.Time.SetBack = TimeSpan.FromHours(1);
        r.Clock.Advance(TimeSpan.FromSeconds(1));
        r.Time.SetBack = TimeSpan.Zero;
        r.Clock.Advance(TimeSpan.FromHours(2));

        Assert.Equal((RecipeUpgradeLevel.Silver, false), (r.Model.RecipeUpgradeLevel.CurrentValue, r.Model.IsUpgrading.CurrentValue));
    }

    [Fact]
    public void In_play_a_research_raises_its_recipe_while_the_game_is_closed_and_the_floor_reads_the_new_level()
    {
        using var game = GameSession.Start();
        var research = game.Frames.Context.Get<DistrictResearch>();
        var first = game.Frames.Context.Get<ProductionFloorAssembly>().RecipeUpgrades;
        Assert.True(research.Models.Count > first.Count, "the other factories' recipes of the district have research too");
        var output = first.Keys.First();
        Assert.Same(first[output], research.Models[output]);
        // A nonzero count, so the 0 read after the restart shows that the completion cleared it.
        research.WatchedAds.SetCount(1);
        research.Controllers[output].StartCountdown(RecipeUpgradeLevel.Bronze);

        game.Restart(TimeSpan.FromHours(1));

        // Fetched anew after the restart, since what counts is the state loaded from the savegame,
        // not the objects held from before.
        var after = game.Frames.Context.Get<DistrictResearch>();
        Assert.Equal(RecipeUpgradeLevel.Bronze, after.Models[output].RecipeUpgradeLevel.CurrentValue);
        Assert.False(after.Models[output].IsUpgrading.CurrentValue);
        Assert.Equal(0, after.WatchedAds.Count.CurrentValue);
        Assert.Equal(RecipeUpgradeLevel.Bronze,
            game.Frames.Context.Get<ProductionFloorAssembly>().RecipeUpgrades[output].RecipeUpgradeLevel.CurrentValue);
    }

    /// <summary>
    /// Keeps the message texts in order and drops level, exception and stack trace. LogEnabled
    /// answers true, so a caller that asks first still logs.
    /// </summary>
    private sealed class Warnings : ILogger
    {
        public List<string> Lines { get; } = new();
        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null) => Lines.Add(message);
        public bool LogEnabled(LogLevel level) => true;
        public LogLevel LogLevel { get; set; }
    }

    /// <summary>The device's clock: the fake clock moved by <see cref="SetBack"/>, as a player who sets the clock back moves it.</summary>
    private sealed class ClockTime(TimeProvider clock) : ITimeService
    {
        /// <summary>
        /// A positive span moves the reported time into the past. With one hour set, a clock at
        /// 00:00:01 reads 23:00:01 of the day before, while the fake clock behind the timers keeps
        /// its own time.
        /// </summary>
        public TimeSpan SetBack { get; set; }
        public DateTime ClientUtcNow => clock.GetUtcNow().UtcDateTime - SetBack;
        public DateTime ClientLocalNow => clock.GetLocalNow().DateTime - SetBack;
    }
}
