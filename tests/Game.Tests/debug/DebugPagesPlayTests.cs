using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Goals;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Entities.Map.ChangeFactory;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Shop.Vip;
using _Scripts.Entities.Ui.Features;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Entities.Workers.Roster.Init;
using _Scripts.Services.Online.CloudSave;
using _Scripts.Services.Online.Notifications;
using Game.Tests.Support;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Ads;
using _Scripts.Services.Debug.Boosts;
using _Scripts.Services.Debug.Console;
using _Scripts.Services.Debug.Currency;
using _Scripts.Services.Debug.Events;
using _Scripts.Services.Debug.GameFlow;
using _Scripts.Services.Debug.Progress;
using _Scripts.Services.Debug.Shop;
using _Scripts.Services.Debug.Workstations;
#endif

namespace Game.Tests.Debug;

/// <summary>The cheat pages as a tester reaches them in a debug build: the console button, the page's entry, the effect in the running game.</summary>
public sealed class DebugPagesPlayTests
{
    [Fact]
    public void Time_page_hour_plus_twice_and_apply_runs_the_game_clock_two_hours_ahead_and_stores_it()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var time = game.Project.Resolve<TimeService>();
        DebugConsoleSteps.OpenPage(game, "Time Cheats");
        DebugConsoleSteps.TapInConsole(game, "Hour/" + DebugConsoleView.IncreaseName);
        DebugConsoleSteps.TapInConsole(game, "Hour/" + DebugConsoleView.IncreaseName);
        DebugConsoleSteps.TapInConsole(game, "Time Cheats/Apply");

        var offset = time.ClientLocalOffset;
        Assert.InRange(offset, TimeSpan.FromHours(2) - TimeSpan.FromSeconds(5), TimeSpan.FromHours(2));
        Assert.Equal(offset.Ticks, game.Savegame.Loaded!.PayloadSavegame.CheatSavegame.ClientLocalTimeOffset.Value);

        DebugConsoleSteps.TapInConsole(game, "Time Cheats/Reset");
        Assert.Equal(TimeSpan.Zero, time.ClientLocalOffset);
        Assert.Equal(0, game.Savegame.Loaded!.PayloadSavegame.CheatSavegame.ClientLocalTimeOffset.Value);
    }

    [Fact]
    public void Workstation_page_unlock_all_then_equalize_sets_the_table_levels_and_removes_the_barriers()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var errors = new List<string>();
        using (Engine.Runtime.EngineState.Enter(game.Host.State))
            Engine.Runtime.EngineLog.Logged += e => { if (e.Level == Engine.Runtime.LogLevel.Error && e.Message.Contains("level")) errors.Add(e.Message); };
        DebugConsoleSteps.OpenPage(game, "Workstations");
        DebugConsoleSteps.TapInConsole(game, "Unlock All");
        DebugConsoleSteps.TapInConsole(game, "Equalize Workstations");
        var slots = game.Frames.Production.SlotsController;
        var barriers = game.Frames.Context.Get<FactoryBarriers>().Models;
        game.RunUntil("the workstations are equal and the barriers gone", () => slots.WorkstationCount > 1 && slots.GetWorkstation(1).LevelModel.Level.CurrentValue == 688
            && barriers.All(b => b.CurrentState.CurrentValue == BarrierState.Unlocked), 60);

        Assert.True(slots.WorkstationCount > 1);
        Assert.Equal(688, slots.GetWorkstation(1).LevelModel.Level.CurrentValue);
        // A slot whose level table ends below its equal level gets its top level; none is written past it.
        Assert.All(Enumerable.Range(1, slots.WorkstationCount), s =>
        {
            var level = slots.GetWorkstation(s).LevelModel;
            Assert.Equal(Math.Min(WorkstationCheats.EqualLevelOf(s), level.MaxLevel), level.Level.CurrentValue);
        });
        Assert.True(errors.Count == 0, string.Join("\n", errors));
        Assert.All(barriers, b => Assert.Equal(BarrierState.Unlocked, b.CurrentState.CurrentValue));
    }

    [Fact]
    public void Miscellaneous_shows_its_two_pages_the_mediation_debugger_reports_the_ad_network_and_the_delayed_buttons_switch_turns_the_waits_short()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        DebugConsoleSteps.OpenPage(game, "Miscellaneous");
        var console = game.Project.Resolve<DebugConsole>();
        Assert.Contains(console.Pages, p => p is GameFlowDebugPage);
        Assert.Contains(console.Pages, p => p is AdSwitchesDebugPage);

        var infos = new List<string>();
        using (Engine.Runtime.EngineState.Enter(game.Host.State))
            Engine.Runtime.EngineLog.Logged += e => { if (e.Message.Contains("[AdSwitchesDebugPage]")) infos.Add(e.Message); };
        DebugConsoleSteps.TapInConsole(game, "Show Mediation Debugger");
        var report = Assert.Single(infos);
        Assert.Contains("Mediation debugger (local ad network)", report);
        Assert.Contains("Initialized: True", report);

        DebugConsoleSteps.TapInConsole(game, "Delayed Buttons");
        var delays = game.Project.Resolve<VisibleDelayConfig>();
        Assert.False(delays.IsDelayEnabled);
        Assert.Equal(0.1, delays.ToSeconds(VisibleDelayLength.Long));
    }

    [Fact]
    public void Event_factory_page_with_no_stored_event_adds_event_zero_from_five_to_fifteen_minutes_with_the_cheat_flag()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var events = game.Savegame.Loaded!.PayloadSavegame.AllEventsSavegame;
        DebugConsoleSteps.OpenPage(game, "Event Factory");
        DebugConsoleSteps.TapInConsole(game, "Clear All Events");
        Assert.Empty(events.AllEvents);

        var now = game.Host.Clock.GetUtcNow().UtcDateTime;
        DebugConsoleSteps.TapInConsole(game, "Add Local Event With Selected Theme");

        var added = Assert.Single(events.AllEvents);
        Assert.Equal(0, added.EventId.Value);
        Assert.True(added.IsCheatModified.Value);
        Assert.InRange(added.StartTime.ExpirationTime.Value - now, TimeSpan.FromMinutes(5), TimeSpan.FromMinutes(5) + TimeSpan.FromSeconds(2));
        Assert.Equal(TimeSpan.FromMinutes(10), added.EndTime.ExpirationTime.Value - added.StartTime.ExpirationTime.Value);

        // A second local event ends the first now, keeping its length, and takes the next id.
        DebugConsoleSteps.TapInConsole(game, "Add Local Event With Selected Theme");
        Assert.Equal([0, 1], events.AllEvents.Select(e => e.EventId.Value));
        Assert.False(events.AllEvents[0].IsActive.Value);
        Assert.Equal(TimeSpan.FromMinutes(10), events.AllEvents[0].EndTime.ExpirationTime.Value - events.AllEvents[0].StartTime.ExpirationTime.Value);

        // The tier goes to the event the page remembers, the one the last local event ended; the new one keeps its own.
        DebugConsoleSteps.TapInConsole(game, "Change badge tier/" + DebugConsoleView.ValueName);
        Assert.Equal([EventBadgeTier.Participation, EventBadgeTier.None],
            events.AllEvents.Select(e => e.UnlockedBadgeTier.Value));
    }

    [Fact]
    public void Event_season_page_adds_season_zero_from_one_to_eleven_minutes_and_resets_the_enter_season_tutorial()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var seasons = game.Savegame.Loaded!.PayloadSavegame.AllEventSeasonsSavegame;
        Assert.Empty(seasons.EventSeasonSavegames);
        seasons.AllEventSeasonTutorialsSavegame.EnterEventSeasonTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        var now = game.Project.Resolve<TimeService>().ClientUtcNow;
        DebugConsoleSteps.OpenPage(game, "Event Seasons");
        DebugConsoleSteps.TapInConsole(game, "Add Event Season");

        var added = Assert.Single(seasons.EventSeasonSavegames);
        Assert.Equal(0, added.EventSeasonId.Value);
        Assert.True(added.IsCheatModified.Value);
        Assert.InRange(added.EventSeasonStartTime.DateTime.CurrentValue - now, TimeSpan.FromMinutes(1), TimeSpan.FromMinutes(1) + TimeSpan.FromSeconds(2));
        Assert.Equal(TimeSpan.FromMinutes(10), added.EventSeasonEndTime.DateTime.CurrentValue - added.EventSeasonStartTime.DateTime.CurrentValue);
        Assert.Equal(TutorialState.BeforeTutorial, seasons.AllEventSeasonTutorialsSavegame.EnterEventSeasonTutorialSavegame.TutorialState.Value);

        DebugConsoleSteps.TapInConsole(game, "Add A Lot Of Season Points");
        Assert.Equal(EventSeasonDebugPage.LotOfSeasonPointsValue, added.SeasonPointsCurrencySavegame.Amount.Value);
    }

    [Fact]
    public void Currency_page_reaches_the_prestige_cash_super_gems_and_event_tickets_of_the_running_game()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var cheats = game.Project.Resolve<CurrencyCheats>();
        DebugConsoleSteps.OpenPage(game, "Currency");
        DebugConsoleSteps.TapInConsole(game, "Add A Lot Of Prestige");
        DebugConsoleSteps.TapInConsole(game, "Add A Lot Of Super Gems");
        DebugConsoleSteps.TapInConsole(game, "Add A Lot Of Event Tickets");

        Assert.True(cheats.GetCurrentlySelectedPrestigeAmount() >= 1e200);
        Assert.True(cheats.GetCurrentlySelectedSupergemAmount() >= 1e100);
        Assert.True(cheats.GetCurrentlySelectedEventTicketAmount() >= 1e100);
    }

    [Fact]
    public void A_cheat_marks_the_device_for_the_data_platform_and_cloud_uploads_while_browsing_the_pages_does_not()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var settings = game.Project.Resolve<StoredSettingsManager>();
        var cloud = game.Project.Resolve<SavegameDataConnection>();
        DebugConsoleSteps.OpenPage(game, "Currency");
        Assert.Equal(0, settings.GetIntPref(StoredSettingsManager.CheatsUsedKey, 0));
        Assert.False(cloud.DebugMark());

        DebugConsoleSteps.TapInConsole(game, "Add A Lot Of Cash");

        Assert.Equal(1, settings.GetIntPref(StoredSettingsManager.CheatsUsedKey, 0));
        Assert.True(cloud.DebugMark());
    }

    [Fact]
    public void Worker_page_with_worker_zero_changes_nothing_and_logs_while_max_all_raises_every_super_worker()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var errors = new List<string>();
        using (Engine.Runtime.EngineState.Enter(game.Host.State))
            Engine.Runtime.EngineLog.Logged += e => { if (e.Level == Engine.Runtime.LogLevel.Error) errors.Add(e.Message); };
        var workers = game.Frames.Context.Get<FactoryWorkersAssembly>().BundleController;
        var supers = WorkerIdExtensions.GetSuperWorkerIds()
            .Select(id => { try { return workers.GetSuperWorkerModel(id); } catch (KeyNotFoundException) { return null; } })
            .OfType<IWorkerModel>().ToList();
        Assert.NotEmpty(supers);
        var levels = supers.Select(m => workers.GetLevelBundle(m).Model.Level.CurrentValue).ToList();

        DebugConsoleSteps.OpenPage(game, "Workers");
        DebugConsoleSteps.TapInConsole(game, "Reset Card");
        DebugConsoleSteps.TapInConsole(game, "Max Worker Level");

        Assert.Equal(levels, supers.Select(m => workers.GetLevelBundle(m).Model.Level.CurrentValue));
        Assert.Equal(2, errors.Count(e => e.Contains("No model defined for WorkerId [0]")));
        Assert.DoesNotContain(errors, e => e.Contains("Debug entry"));

        DebugConsoleSteps.TapInConsole(game, "Max ALL Worker Levels");
        Assert.All(supers, m => Assert.Equal(workers.GetLevelBundle(m).Model.MaxLevel, workers.GetLevelBundle(m).Model.Level.CurrentValue));
    }

    [Fact]
    public void Boost_ad_boost_and_goal_pages_change_the_loaded_factory()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var items = game.Frames.Step<ConsumableItemsLoadStep>();
        var owned = items.BoostModels.ToDictionary(b => b.Key, b => b.Value.Amount.CurrentValue);
        Assert.NotEmpty(owned);
        DebugConsoleSteps.OpenPage(game, "Consumables");
        DebugConsoleSteps.TapInConsole(game, "Add A Lot Of Consumable Boosts");
        Assert.All(owned, b => Assert.Equal(b.Value + ConsumableItemsCheats.LotOfConsumableBoostsAmountPerType, items.BoostModels[b.Key].Amount.CurrentValue));

        var timer = game.Frames.Step<AdCampaignLoadStep>().Button!.AdCampaignTimedModel!;
        var now = game.Project.Resolve<TimeService>().ClientUtcNow;
        DebugConsoleSteps.SwitchPage(game, "AdBoost");
        DebugConsoleSteps.TapInConsole(game, "Set Ad Boost Time Left");
        Assert.InRange(timer.ExpirationTime.CurrentValue - now, TimeSpan.FromHours(1), TimeSpan.FromHours(1) + TimeSpan.FromSeconds(10));
        DebugConsoleSteps.TapInConsole(game, "Reset Ad Boost Time to 0");
        Assert.InRange(timer.ExpirationTime.CurrentValue - now, TimeSpan.Zero, TimeSpan.FromSeconds(10));

        var goals = game.Frames.Step<GoalsLoadStep>();
        var easy = goals.DailyBundles.FirstOrDefault(b => b.DailyGoalObjectiveModel.InSessionGoalDifficulty == InSessionGoalDifficulty.Easy);
        Assert.NotNull(easy);
        easy.DailyGoalObjectiveRequirementModel.SetObjectiveRequirement(12.7);
        DebugConsoleSteps.SwitchPage(game, "In Session Goals");
        DebugConsoleSteps.TapInConsole(game, "Complete Daily Goal For Selected Difficulty");
        Assert.True(easy.DailyGoalObjectiveModel.IsCompleted.CurrentValue);
        // The progress is the requirement itself, fractions included: its whole part alone would fall short of a
        // requirement of 12.7 and leave the goal open.
        Assert.Equal(12.7, easy.ObjectiveProgressionModel.CurrentProgression.CurrentValue);
        DebugConsoleSteps.TapInConsole(game, "Complete All Vantor Goals");
        Assert.All(goals.VantorBundles, b => Assert.True(b.VantorGoalObjectiveModel.IsCompleted.CurrentValue));
    }

    [Fact]
    public void Purchase_page_grants_the_chosen_bundle_and_ends_a_running_subscription()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var superCash = game.Project.Resolve<CurrencyCheats>();
        var before = superCash.GetCurrentlySelectedSuperCashAmount();
        var errors = new List<string>();
        using (Engine.Runtime.EngineState.Enter(game.Host.State))
            Engine.Runtime.EngineLog.Logged += e => { if (e.Level == Engine.Runtime.LogLevel.Error && e.Message.Contains("[IapCheats]")) errors.Add(e.Message); };
        DebugConsoleSteps.OpenPage(game, "Iaps");
        // A bundle without a processor (the barrier trophy offer is not sold here): it only logs.
        game.Project.Resolve<IapDebugPage>().BundleId = BundleId.TrophyOffer_BarrierTimeReduction;
        DebugConsoleSteps.TapInConsole(game, "Trigger IAP");
        Assert.Contains(errors, e => e.Contains("Purchasing TrophyOffer_BarrierTimeReduction failed"));
        Assert.Equal(before, superCash.GetCurrentlySelectedSuperCashAmount());
        errors.Clear();
        game.Project.Resolve<IapDebugPage>().BundleId = BundleId.SuperCashBundleSmall;
        DebugConsoleSteps.TapInConsole(game, "Trigger IAP");
        Assert.True(errors.Count == 0, string.Join("\n", errors));
        Assert.True(superCash.GetCurrentlySelectedSuperCashAmount() > before, $"{before} -> {superCash.GetCurrentlySelectedSuperCashAmount()}");

        var vip = game.Project.Resolve<VipSubscriptionPurchases>();
        var item = vip.Items[0];
        vip.MarkBought(item);
        Assert.True(vip.IsBought(item).CurrentValue);
        DebugConsoleSteps.TapInConsole(game, "End Running Subscriptions");
        Assert.False(vip.IsBought(item).CurrentValue);
    }

    [Fact]
    public void Notification_page_cache_entries_keep_one_barrier_notification_and_the_file_is_listed()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var service = game.Project.Resolve<ILocalNotificationService>();
        var time = game.Project.Resolve<TimeService>();
        var infos = new List<string>();
        using (Engine.Runtime.EngineState.Enter(game.Host.State))
            Engine.Runtime.EngineLog.Logged += e => { if (e.Message.Contains("[PushNotificationDebugPage]")) infos.Add(e.Message); };
        DebugConsoleSteps.OpenPage(game, "Push Notifications");

        DebugConsoleSteps.ScrollTo(game, "Cache: Drop Duplicates");
        var now = time.ClientUtcNow;
        game.Tap("Cache: Drop Duplicates");
        var barrier = Assert.Single(service.Scheduled, n => n.Type == PushNotificationType.BarrierUnlockFinished);
        Assert.InRange(barrier.SendAtUtc - now, TimeSpan.FromSeconds(15), TimeSpan.FromSeconds(20));

        DebugConsoleSteps.ScrollTo(game, "Cache: Allow Different");
        now = time.ClientUtcNow;
        game.Tap("Cache: Allow Different");
        barrier = Assert.Single(service.Scheduled, n => n.Type == PushNotificationType.BarrierUnlockFinished);
        Assert.InRange(barrier.SendAtUtc - now, TimeSpan.FromSeconds(35), TimeSpan.FromSeconds(40));

        DebugConsoleSteps.TapInConsole(game, "List Notification File");
        Assert.Contains(infos, i => i.Contains("BarrierUnlockFinished"));
    }

    [Fact]
    public void Progress_pages_buy_the_regular_factories_set_recipe_levels_only_when_chosen_and_add_skill_points()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var errors = new List<string>();
        using (Engine.Runtime.EngineState.Enter(game.Host.State))
            Engine.Runtime.EngineLog.Logged += e => { if (e.Level == Engine.Runtime.LogLevel.Error && e.Message.Contains("[RecipeUpgradeCheats]")) errors.Add(e.Message); };
        var owned = game.Frames.Step<ChangeFactoryLoadStep>().FactoryOwnershipModels;
        DebugConsoleSteps.OpenPage(game, "Unlock Factories");
        DebugConsoleSteps.TapInConsole(game, "Unlock all Districts and Factories");
        Assert.All(owned.Where(o => !o.Key.IsEventFactory()), o => Assert.True(o.Value.IsPurchased.CurrentValue, o.Key.ToString()));
        Assert.All(owned.Where(o => o.Key.IsEventFactory()), o => Assert.False(o.Value.IsPurchased.CurrentValue, o.Key.ToString()));

        var recipes = game.Frames.Production.RecipeUpgrades;
        var levels = recipes.ToDictionary(r => r.Key, r => r.Value.RecipeUpgradeLevel.CurrentValue);
        DebugConsoleSteps.SwitchPage(game, "Recipe Upgrades");
        DebugConsoleSteps.TapInConsole(game, "Set All Recipes to Recipe Upgrade Level");
        Assert.Equal(levels, recipes.ToDictionary(r => r.Key, r => r.Value.RecipeUpgradeLevel.CurrentValue));
        Assert.Single(errors);

        var cheats = game.Project.Resolve<RecipeUpgradeCheats>();
        var seen = new HashSet<RecipeUpgradeLevel>();
        for (var i = 0; i < 200; i++)
        {
            cheats.RandomizeUpgradeLevels();
            foreach (var r in recipes.Values) seen.Add(r.RecipeUpgradeLevel.CurrentValue);
        }
        // Any level but the top one, so each recipe can still be researched once more.
        Assert.Equal(Enum.GetValues<RecipeUpgradeLevel>().Where(l => l != RecipeUpgradeLevel.Ruby).ToHashSet(), seen);

        var currency = game.Project.Resolve<CurrencyCheats>();
        var points = currency.GetCurrentlySelectedSkillPointAmount();
        DebugConsoleSteps.SwitchPage(game, "Skills");
        DebugConsoleSteps.TapInConsole(game, "Add A Lot Of Skill Points");
        Assert.True(currency.GetCurrentlySelectedSkillPointAmount() >= points + 1e100);
    }

    [Fact]
    public void Cloud_save_page_sets_the_shown_status_and_the_idle_page_opens_the_idle_panel_with_the_time_away()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var status = game.Frames.Step<CloudSaveLoadStep>().StatusModel!;
        var before = status.Status.Value;
        DebugConsoleSteps.OpenPage(game, "Cloud Save Restore");
        DebugConsoleSteps.TapInConsole(game, "Cloud Save Status/" + DebugConsoleView.ValueName);
        Assert.NotEqual(before, status.Status.Value);
        Assert.Equal(status.Status.Value.ToString(), game.TextOf("Cloud Save Status/" + DebugConsoleView.ValueName + "/Label"));

        var idle = game.Frames.Step<IdleLoadStep>().IdlePanel!;
        DebugConsoleSteps.SwitchPage(game, "Idle");
        DebugConsoleSteps.TapInConsole(game, "Offline Hours/" + DebugConsoleView.IncreaseName);
        Assert.Equal(TimeSpan.FromHours(1), game.Project.Resolve<IdleCashDebugPage>().OfflineTime);
        var session = game.Frames.Step<FactorySessionLoadStep>().Session!;
        var (capped, uncapped) = (session.TotalUnclaimedIdleCashTime.CurrentValue, session.TotalUncappedUnclaimedIdleCashTimeInSeconds.CurrentValue);
        DebugConsoleSteps.TapInConsole(game, "Add Idle Time");
        Assert.True(idle.Model.Visible.CurrentValue);
        // The hour is credited to both totals: the capped one (below its cap here) and the uncapped one the panel shows.
        Assert.Equal(TimeSpan.FromHours(1), session.TotalUnclaimedIdleCashTime.CurrentValue - capped);
        Assert.Equal(3600, session.TotalUncappedUnclaimedIdleCashTimeInSeconds.CurrentValue - uncapped, 3);
    }
}
