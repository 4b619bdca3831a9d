using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Skills;
using Game.Tests.Support;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Fps;
#endif

namespace Game.Tests.Debug;

/// <summary>The profiler page, the skill page's bell timers and the purchase page's clocks and offers, reached through the console.</summary>
public sealed class DebugProfilerSkillPurchasePlayTests
{
    [Fact]
    public void Profiler_page_logs_the_image_sizes_and_prints_the_frame_figures_to_the_data_folder()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var infos = new List<string>();
        using (Engine.Runtime.EngineState.Enter(game.Host.State))
            Engine.Runtime.EngineLog.Logged += e => { if (e.Message.Contains("[ProfilerDebugPage]")) infos.Add(e.Message); };
        DebugConsoleSteps.OpenPage(game, "Profiler");

        DebugConsoleSteps.TapInConsole(game, "Get Image Sizes");
        var sizes = Assert.Single(infos);
        // One line per drawn image with a sprite: its name, its sprite and a size.
        Assert.Contains(sizes.Split('\n'), l => l.Split('\t').Length == 3 && float.TryParse(l.Split('\t')[2], out var s) && s > 0);

        infos.Clear();
        DebugConsoleSteps.TapInConsole(game, "Print Texture Memory Snapshot");
        Assert.Equal(3, infos.Count);
        Assert.Contains(infos, i => i.Contains("NAME\n"));

        infos.Clear();
        DebugConsoleSteps.TapInConsole(game, "Print Performance Data");
        Assert.Contains("ms frame appeared", Assert.Single(infos));
        var file = Path.Combine(game.DataDirectory, PerformanceMeasurementService.FileName);
        Assert.True(File.ReadAllLines(file).Length >= PerformanceMeasurementService.KFramesToMeasure);
    }

    [Fact]
    public void Skill_page_ends_a_bell_cooldown_on_the_game_clock_and_ends_a_ringing_bell_with_its_cooldown_but_leaves_a_quiet_bell_alone()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var skills = game.Frames.Step<FactorySkillsLoadStep>();
        var red = skills.WorkFasterBundle ?? throw new Xunit.Sdk.XunitException("The loaded factory has no red bell");
        var yellow = skills.RaisePricesBundle ?? throw new Xunit.Sdk.XunitException("The loaded factory has no yellow bell");
        var time = game.Project.Resolve<TimeService>();
        void Start(TimedModel timer)
        {
            timer.SetExpirationTime(time.ClientUtcNow.AddHours(1));
            timer.SetTimeRemaining(3600);
        }

        // The game's clock moved two hours back: a timer ended at the device's "now" would still run for two hours.
        time.ClientLocalOffset = TimeSpan.FromHours(-2);
        DebugConsoleSteps.OpenPage(game, "Skills");
        Start(red.CooldownTimedModel);
        DebugConsoleSteps.TapInConsole(game, "Reset Red Bell Cooldown Timer");
        Assert.False(red.CooldownTimedModel.IsActive.CurrentValue);
        Assert.True(red.CooldownTimedModel.ExpirationTime.CurrentValue <= time.ClientUtcNow);
        // Frames in which the timers tick: a cooldown ended before the game's "now" would start again in them.
        game.RunFrames(3);
        Assert.False(red.CooldownTimedModel.IsActive.CurrentValue);

        // A quiet yellow bell: its cooldown stays as it was.
        Assert.False(yellow.ActiveTimedModel.IsActive.CurrentValue);
        Start(yellow.CooldownTimedModel);
        var cooldownEnd = yellow.CooldownTimedModel.ExpirationTime.CurrentValue;
        DebugConsoleSteps.TapInConsole(game, "Reset Yellow Bell Running Timer");
        Assert.Equal(cooldownEnd, yellow.CooldownTimedModel.ExpirationTime.CurrentValue);
        Assert.True(yellow.CooldownTimedModel.IsActive.CurrentValue);

        // A ringing red bell ends, and its cooldown with it.
        Start(red.ActiveTimedModel);
        Start(red.CooldownTimedModel);
        DebugConsoleSteps.TapInConsole(game, "Reset Red Bell Running Timer");
        Assert.False(red.ActiveTimedModel.IsActive.CurrentValue);
        Assert.False(red.CooldownTimedModel.IsActive.CurrentValue);
        // As above: the frames in which a timer ended before "now" would start again.
        game.RunFrames(3);
        Assert.False(red.ActiveTimedModel.IsActive.CurrentValue);
    }

    [Fact]
    public void Purchase_page_flips_the_clocks_and_makes_the_super_cash_and_instant_cash_offers_purchasable_again()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var boosts = game.Frames.Step<IdleLoadStep>().Boosts!;
        var production = boosts.ProductionClockOwnership.IsPurchased.CurrentValue;
        var idle = boosts.IdleClockOwnership.IsPurchased.CurrentValue;
        DebugConsoleSteps.OpenPage(game, "Iaps");
        DebugConsoleSteps.TapInConsole(game, "Toggle Production Clock");
        Assert.Equal(!production, boosts.ProductionClockOwnership.IsPurchased.CurrentValue);
        Assert.Equal(idle, boosts.IdleClockOwnership.IsPurchased.CurrentValue);
        DebugConsoleSteps.TapInConsole(game, "Toggle Production Clock");
        Assert.Equal(production, boosts.ProductionClockOwnership.IsPurchased.CurrentValue);
        DebugConsoleSteps.TapInConsole(game, "Toggle Idle Cash Clock");
        Assert.Equal(!idle, boosts.IdleClockOwnership.IsPurchased.CurrentValue);

        var payload = game.Frames.Context.PayloadSavegame;
        var offer = payload.LimitedOfferSavegame;
        offer.SuperCashOfferOwnership.IsPurchased.Value = true;
        offer.LastBoughtSuperCashOfferTier.Level.Value = 3;
        DebugConsoleSteps.TapInConsole(game, "Reset SuperCash Offer");
        Assert.False(offer.SuperCashOfferOwnership.IsPurchased.Value);
        Assert.Equal(0, offer.LastBoughtSuperCashOfferTier.Level.Value);

        var district = payload.AllDistrictsSavegame.AllDistricts.First(d => d.DistrictId == game.Frames.Context.District);
        var bought = new DateTime(2026, 3, 2, 10, 0, 0, DateTimeKind.Utc);
        district.InstantCashOfferLastBoughtSavegame.ExpirationTime.Value = bought;
        DebugConsoleSteps.TapInConsole(game, "Reset InstantCash Offer");
        Assert.Equal(bought.AddDays(-1), district.InstantCashOfferLastBoughtSavegame.ExpirationTime.Value);
        // Never bought: the record stays at the earliest time instead of failing to go a day further back.
        district.InstantCashOfferLastBoughtSavegame.ExpirationTime.Value = DateTime.MinValue;
        var errors = new List<string>();
        using (Engine.Runtime.EngineState.Enter(game.Host.State))
            Engine.Runtime.EngineLog.Logged += e => { if (e.Level >= Engine.Runtime.LogLevel.Error) errors.Add(e.Message); };
        DebugConsoleSteps.TapInConsole(game, "Reset InstantCash Offer");
        Assert.Equal(DateTime.MinValue, district.InstantCashOfferLastBoughtSavegame.ExpirationTime.Value);
        Assert.DoesNotContain(errors, e => e.Contains("Reset InstantCash Offer") || e.Contains("ArgumentOutOfRange"));
    }
}
