using System.Text.Json;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Wrappers.Events;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.Runtime;
using Game.Tests.Boosts;
using Game.Tests.Boosts.Mystery;
using Game.Tests.Events;
using Game.Tests.Events.Seasons;
using Game.Tests.Goals;
using Game.Tests.Map.Barriers;
using Game.Tests.Map.Idle;
using Game.Tests.Map.World;
using Game.Tests.Online.LikeUs;
using Game.Tests.Prestige;
using Game.Tests.Prestige.Trophies;
using Game.Tests.SalesModifiers;
using Game.Tests.Savegame;
using Game.Tests.Shop.Offers;
using Game.Tests.Shop.Vip;
using Game.Tests.Startup.ChildScenes;
using Game.Tests.Support;
using Game.Tests.Ui.Settings;
using Xunit.Sdk;

namespace Game.Tests.Startup;

/// <summary>
/// Every window script of tools/inputs, played headless on the data folder its header names, reaches what its header
/// says, in order: a script whose taps have drifted off their buttons, or that a pop-up swallows, fails naming it.
/// Each header names the run's start (--start-utc), at or after the folder's save. The scripts are dealt to four
/// classes, which run side by side. With WINDOW_SCRIPT_FOLDERS=DIR set, each script's folder is also kept as DIR/NAME
/// (as made, before the play), to run the script in the window on it (the README says how).
/// </summary>
public static class WindowScriptsPlay
{
    public const int Groups = 4;

    /// <summary>How far a script's start may lie before its folder's save: a fixture's clock is set before its last frames run.</summary>
    public static readonly TimeSpan StartBeforeTheSave = TimeSpan.FromMinutes(1);

    /// <summary>The scripts of group <paramref name="group"/>: every fourth of them by name.</summary>
    public static TheoryData<string> Group(int group) => new(WindowScript.Names().Where((_, i) => i % Groups == group));

    public static void Check(string name)
    {
        var script = WindowScript.Read(name);
        using var folder = new TempDirectory();
        WindowScriptFolders.Make(script.Data, folder.Path);
        var saved = WindowScriptFolders.LastSaved(folder.Path);
        // A run on today's clock against a save written on the test clock's day plays years before it: offer timers
        // read "1098d", events have not begun. The header names the start its screenshots were taken at: the save's
        // time or later (the seconds a maker's last frames took aside).
        var start = script.StartUtc ?? throw new XunitException(
            $"{name}.txt: the example run gives no --start-utc; its data folder's save was written at {saved?.ToString("O") ?? "no time (no save)"}.");
        if (saved - start > StartBeforeTheSave)
            throw new XunitException($"{name}.txt: the example run starts at {start:O}, before its data folder's save was written ({saved:O}).");
        if (Environment.GetEnvironmentVariable("WINDOW_SCRIPT_FOLDERS") is { Length: > 0 } keep) CopyFolder(folder.Path, Path.Combine(keep, name));
        WindowScriptRun.Play(script, folder.Path, start);
    }

    private static void CopyFolder(string from, string to)
    {
        if (Directory.Exists(to)) Directory.Delete(to, recursive: true);
        Directory.CreateDirectory(to);
        foreach (var dir in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories)) Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            if (!file.EndsWith(".lock", StringComparison.Ordinal)) File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}

public sealed class WindowScriptsPlayTests1
{
    public static TheoryData<string> Scripts => WindowScriptsPlay.Group(0);

    [Theory, MemberData(nameof(Scripts))]
    public void A_window_script_reaches_what_its_header_says(string name) => WindowScriptsPlay.Check(name);
}

public sealed class WindowScriptsPlayTests2
{
    public static TheoryData<string> Scripts => WindowScriptsPlay.Group(1);

    [Theory, MemberData(nameof(Scripts))]
    public void A_window_script_reaches_what_its_header_says(string name) => WindowScriptsPlay.Check(name);
}

public sealed class WindowScriptsPlayTests3
{
    public static TheoryData<string> Scripts => WindowScriptsPlay.Group(2);

    [Theory, MemberData(nameof(Scripts))]
    public void A_window_script_reaches_what_its_header_says(string name) => WindowScriptsPlay.Check(name);
}

public sealed class WindowScriptsPlayTests4
{
    public static TheoryData<string> Scripts => WindowScriptsPlay.Group(3);

    [Theory, MemberData(nameof(Scripts))]
    public void A_window_script_reaches_what_its_header_says(string name) => WindowScriptsPlay.Check(name);
}

/// <summary>The data folders the window scripts run on, by the name their headers give.</summary>
public static class WindowScriptFolders
{
    /// <summary>Writes the folder <paramref name="data"/> names into <paramref name="folder"/>.</summary>
    public static void Make(string data, string folder)
    {
        if (!Makers.TryGetValue(data, out var make)) throw new XunitException($"No data folder is known by the name '{data}'.");
        make(folder);
    }

    /// <summary>When the save game in <paramref name="folder"/> was last written (its envelope's own stamp); none without a save.</summary>
    public static DateTimeOffset? LastSaved(string folder)
    {
        var path = Path.Combine(folder, SavegameConfig.SavegameFileName);
        if (!File.Exists(path)) return null;
        using var envelope = JsonDocument.Parse(File.ReadAllText(path));
        var ticks = envelope.RootElement.GetProperty("SavegameMetaData").GetProperty("SavegameLastSavedTimestampInTicks").GetInt64();
        return new DateTimeOffset(ticks, TimeSpan.Zero);
    }

    /// <summary>Ends the game the maker played, which saves it.</summary>
    private static void Ended(GameSession game) => game.Dispose();

    private static GameSession Restarted(GameSession game, Action<PayloadSavegame> change)
    {
        change(game.Savegame.Loaded!.PayloadSavegame);
        game.Restart();
        return game;
    }

    /// <summary>Past the floor tutorials with the super-cash features unlocked, started again.</summary>
    private static GameSession SuperCashUnlocked(string folder) => Restarted(GameSession.StartPastTheFloorTutorials(folder),
        p => p.AllTutorialsSavegame.UnlockSuperCashFeaturesTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial);

    /// <summary>Inside a running season with 3,500 season points (<see cref="EventSeasonPlayTests.StartInsideASeason"/>), changed and started again.</summary>
    private static GameSession InsideASeason(string folder, Action<PayloadSavegame> change) =>
        Restarted(EventSeasonPlayTests.StartInsideASeason(EventSeasonPlayTests.InsideTheSeason, 3500, folder: folder), change);

    private static EventSeasonSavegame CurrentSeason(PayloadSavegame p) => p.AllEventSeasonsSavegame.EventSeasonSavegames.Last();

    private static GameSession WithEveryBuilding(string folder)
    {
        var game = ChildScenesTourPlayTests.StartInsideASeasonWithEveryBuilding(null, folder);
        MapFixture.MakeAbleToBuyFactory11(game);
        game.Savegame.Loaded!.PayloadSavegame.RegularTrophiesSavegame.PrestigeCurrencySavegame.Amount.Value = 20;
        game.RunFrames(3);
        return game;
    }

    private static GameSession WithChestsAndAnEvent(string folder)
    {
        var game = SuperCashUnlocked(folder);
        var now = game.Host.Clock.GetUtcNow().UtcDateTime;
        return Restarted(game, p =>
        {
            p.SuperCashSavegame.Amount.Value = 1000;
            p.EventTicketsCurrencySavegame.Amount.Value = 1500;
            p.AllEventsSavegame.AddNewEventFactory(EventSelectorRig.Event(602, EventTheme.Food, now.AddHours(-1), now.AddHours(71)));
        });
    }

    private static readonly DateTimeOffset Saturday = new(2026, 12, 26, 10, 0, 0, TimeSpan.Zero);

    private static readonly Dictionary<string, Action<string>> Makers = new(StringComparer.Ordinal)
    {
        ["empty"] = _ => { },
        ["AdCampaignPlayTests.StartWithThreeSlots"] = f => Ended(AdCampaignPlayTests.StartWithThreeSlots(f)),
        ["BarrierPlayTests.StartWithFiveSlots"] = f => Ended(BarrierPlayTests.StartWithFiveSlots(f)),
        ["ConsumableItemsPlayTests.StartWithItems"] = f => Ended(ConsumableItemsPlayTests.StartWithItems(f)),
        ["DailyGoalsPlayTests.StartWithNineWorkstations"] = f => Ended(DailyGoalsPlayTests.StartWithNineWorkstations(f)),
        ["EventFactoryPlayTests.StartInsideAnEvent"] = f => Ended(EventFactoryPlayTests.StartInsideAnEvent(f)),
        ["EventTicketDoublerPlayTests.StartAtTheDoublerPopUp"] = f => Ended(EventTicketDoublerPlayTests.StartAtTheDoublerPopUp(f)),
        ["EventTicketDoublerPlayTests.StartInTheEventFactory"] = f => Ended(EventTicketDoublerPlayTests.StartInTheEventFactory(f)),
        ["GameSession.StartPastTheFloorTutorials with the super-cash features unlocked"] = f => Ended(SuperCashUnlocked(f)),
        ["GoalsPlayTests.StartOneMarketLevelBeforeTheGoals"] = f => Ended(GoalsPlayTests.StartOneMarketLevelBeforeTheGoals(f)),
        ["LikeUsPlayTests.StartWithEightSlots"] = f => Ended(LikeUsPlayTests.StartWithEightSlots(new RecordingUrlOpener(), f)),
        ["MapIdleIncomeParityPlayTests.Write"] = MapIdleIncomeParityPlayTests.Write,
        ["MapVipOfferPlayTests.Write"] = MapVipOfferPlayTests.Write,
        ["MysteryBoostTutorialPlayTests.StartBeforeTheBoostTutorials"] = f => Ended(MysteryBoostTutorialPlayTests.StartBeforeTheBoostTutorials(f)),
        ["OfferKindsFixture.Write"] = f => OfferKindsFixture.Write(f),
        ["OfferKindsFixture.WriteConversionWindow"] = f => OfferKindsFixture.WriteConversionWindow(f, TimeSpan.FromMinutes(30)),
        ["OfferPopUpPlayTests.StartWithTwoSlots"] = f => Ended(OfferPopUpPlayTests.StartWithTwoSlots(f)),
        ["PermanentClockPlayTests.Write"] = PermanentClockPlayTests.Write,
        ["PrestigePlayTests.ReadyToPrestige"] = f => Ended(PrestigePlayTests.ReadyToPrestige(f)),
        ["SuperGemOffersPlayTests.Write"] = SuperGemOffersPlayTests.Write,
        ["TrophyFixture.WriteTrophyFixture"] = TrophyFixture.WriteTrophyFixture,
        ["ChildScenesTourPlayTests.StartInsideASeasonWithEveryBuilding, factory 11 affordable, 20 stars"] = f => Ended(WithEveryBuilding(f)),
        ["GameSession.StartPastTheFloorTutorials with the super-cash features, 1000 super cash, 1500 tickets and an event"] = f => Ended(WithChestsAndAnEvent(f)),
        ["MapVipOfferPlayTests.Write with 1500 tickets"] = f =>
        {
            MapVipOfferPlayTests.Write(f);
            Ended(Restarted(GameSession.Start(f, startUtc: Saturday), p => p.EventTicketsCurrencySavegame.Amount.Value = 1500));
        },
        ["EventSeasonPlayTests.StartInsideASeason, the season not entered"] = f => Ended(InsideASeason(f, p =>
        {
            p.AllTutorialsSavegame.EventSeasonTutorialSavegame.TutorialState.Value = TutorialState.TutorialRunning;
            p.AllTutorialsSavegame.EnterMapOnceTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        })),
        ["EventSeasonPlayTests.StartInsideASeason, the pass owned, entered once, 1 super cash"] = f => Ended(InsideASeason(f, p =>
        {
            CurrentSeason(p).SeasonPassOwnershipSavegame.IsPurchased.Value = true;
            CurrentSeason(p).HasEnteredSeasonOnceOwnershipSavegame.IsPurchased.Value = true;
            p.SuperCashSavegame.Amount.Value = 1;
        })),
        ["EventSeasonPlayTests.StartInsideASeason, the season made by debug to start in 20 hours"] = f => Ended(InsideASeason(f, p =>
        {
            CurrentSeason(p).IsCheatModified.Value = true;
            CurrentSeason(p).EventSeasonStartTime.SetDateTime(EventSeasonPlayTests.InsideTheSeason.UtcDateTime.AddHours(20));
        })),
        ["FreeRewardsPlayTests.StartWithTheShopUnlocked with yesterday's daily claim"] = f => Ended(Restarted(FreeRewardsPlayTests.StartWithTheShopUnlocked(f),
            p => p.DailyRewardsSavegame.ClaimedAt.Value = HeadlessHost.DeterministicStart.UtcDateTime.AddDays(-1))),
    };
}

#if DEBUG_TOOLS
/// <summary>The keys by which a script is known to use the debug tools are the tools' own keys.</summary>
public sealed class WindowScriptDebugKeysTests
{
    [Fact]
    public void The_debug_tool_keys_a_script_is_read_for_are_the_debug_consoles_and_the_map_keys() =>
        Assert.Equal([_Scripts.Services.Debug.Console.DebugConsoleHost.Key.ToString(), _Scripts.Services.Startup.Debug.MapDebugKey.Key.ToString()],
            WindowScript.DebugToolKeys);
}
#endif
