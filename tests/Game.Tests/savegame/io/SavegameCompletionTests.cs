/*
 * Checks that SavegameCompletion fills a loaded payload with the new-game entries it lacks,
 * reports what it added and leaves stored values alone. Most tests make a new-game payload, go
 * through JSON for an independent copy, damage or extend it, call Complete and inspect the same
 * payload, which is changed in place. KeyedLists finds the lists to damage by reflection, so a
 * newly marked list is covered without a change here. Further tests cover warnings about unknown
 * ids and timers after a clock change, and the last one starts a whole game from a damaged file.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Data.Districts;
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Json;
using Game.Tests.Support;

namespace Game.Tests.Savegame.IO;

/// <summary>A loaded payload gets the new game's entry of every table id it lacks; what it holds beyond the tables is kept.</summary>
public sealed class SavegameCompletionTests : IDisposable
{
    private readonly SavegameKit _kit = new();

    public void Dispose() => _kit.Dispose();

    private SavegameCompletion Completion() => new(_kit.Builder.Inner);

    /// <summary>
    /// Each call builds and serializes a fresh payload, so tests that deserialize the text can
    /// alter their copy without touching another.
    /// </summary>
    private string NewGameJson() => SavegameJson.SerializePayload(_kit.Builder.Inner.CreatePayloadSavegameData());

    [Fact]
    public void Any_one_entry_of_any_keyed_list_taken_from_a_new_game_comes_back_at_its_place_with_its_new_game_values()
    {
        var newGame = NewGameJson();
        var count = KeyedLists.Under(SavegameJson.DeserializePayload(newGame)!, "Payload").Count();
        // Guards against a hollow pass: if the reflection walk found few or no lists, the loop
        // below would check next to nothing.
        Assert.True(count > 100, $"only {count} keyed lists were found");

        var completion = Completion();
        var unrestored = new List<string>();
        for (var i = 0; i < count; i++)
        {
            // A fresh copy per round keeps the damage to one list. The walk has a fixed order, so
            // index i names the same list in each copy.
            var payload = SavegameJson.DeserializePayload(newGame)!;
            var (path, _, list) = KeyedLists.Under(payload, "Payload").ElementAt(i);
            if (list.Count == 0) continue;
            // The middle entry: the place it comes back to lies between two kept ones.
            list.RemoveAt(list.Count / 2);
            completion.Complete(payload);
            // Comparing the full text checks the entry's values and its position together, and
            // also that nothing else in the payload moved.
            if (SavegameJson.SerializePayload(payload) != newGame) unrestored.Add(path);
        }

        Assert.True(unrestored.Count == 0, "Not restored: " + string.Join(", ", unrestored));
        // Nothing to add to a complete payload.
        Assert.Empty(completion.Complete(SavegameJson.DeserializePayload(newGame)!));
    }

    [Fact]
    public void Stored_values_and_ids_the_tables_no_longer_have_are_kept_and_entries_added_while_playing_are_completed_too()
    {
        var payload = SavegameJson.DeserializePayload(NewGameJson())!;
        var trophies = payload.RegularTrophiesSavegameData!.AllTrophiesSavegameData!.AllTrophies!;
        trophies[0].LevelSavegameData!.Level = 7;
        trophies.Add(new TrophySavegameData { Trophy = 999, LevelSavegameData = new LevelSavegameData { Level = 3 }, OwnershipSavegameData = new() { IsPurchased = true } });
        var objectives = payload.EventObjectivesSavegameData!.AllEventObjectives!;
        // Leaves a gap at the end of the list, while the next line adds an id the tables lack at
        // its front. The result must be 0 followed by the table ids in table order.
        objectives.RemoveAll(o => o.ObjectiveId >= 12);
        objectives.Insert(0, new ObjectiveSavegameData { ObjectiveId = 0, IsCompleted = true });
        // An event factory the game added while playing, which has lost a recipe since.
        var eventFactory = _kit.Builder.Inner.CreateEventFactorySavegameData(Factory.DE3_F0_MedievalEventFactory, true);
        var recipes = eventFactory.AllRecipesSavegameData!.AllRecipes!;
        // The output is remembered before removal because it is the key by which the recipe must
        // return and be named in the report.
        var lost = recipes[^1].Output;
        recipes.RemoveAt(recipes.Count - 1);
        payload.AllFactoriesSavegameData!.AllEventFactories!.Add(eventFactory);

        var added = Completion().Complete(payload);

        Assert.Equal(7, trophies[0].LevelSavegameData!.Level);
        var kept = Assert.Single(trophies, t => t.Trophy == 999);
        Assert.Equal(3, kept.LevelSavegameData!.Level);
        Assert.Equal(0, objectives[0].ObjectiveId);
        Assert.True(objectives[0].IsCompleted);
        Assert.Equal(SavegameKit.Tables.Value.EventObjectiveIds.Prepend(0), objectives.Select(o => o.ObjectiveId));
        Assert.Equal(lost, recipes[^1].Output);
        // The report gives a path with each entry's key in brackets, so the outer factory and the
        // inner recipe can both be recognised.
        Assert.Contains(added, a => a.Contains("AllEventFactories[Factory=3000].AllRecipesSavegameData.AllRecipes[Output=" + lost + "]", StringComparison.Ordinal));
        // Single shows that completion added no other event factory to the list, as a new game
        // does not hold any.
        Assert.True(payload.AllFactoriesSavegameData.AllEventFactories.Single().OwnershipSavegameData!.IsPurchased, "the stored values stay");
    }

    [Fact]
    public void Workstation_slots_bought_while_playing_are_not_named_as_ids_the_tables_lack_but_an_unknown_trophy_is()
    {
        var payload = SavegameJson.DeserializePayload(NewGameJson())!;
        var factory = payload.AllFactoriesSavegameData!.AllFactories![0];
        var slots = factory.SlotsSavegameData!;
        // Slot 1 comes with the new game; 2 and 3 are added to the workstations and to their
        // records, as the two lists describe the same slots.
        foreach (var slot in new[] { 2, 3 })
        {
            slots.WorkstationsSavegameData!.Add(_kit.Builder.Inner.CreateWorkstationSavegameData((Factory)factory.Factory, slot));
            slots.WorkstationsRecordSavegameData!.Add(_kit.Builder.Inner.CreateWorkstationRecordSavegameData(slot));
        }
        payload.RegularTrophiesSavegameData!.AllTrophiesSavegameData!.AllTrophies!.Add(new TrophySavegameData { Trophy = 999 });
        var log = new Warnings();

        new SavegameCompletion(_kit.Builder.Inner, log).Complete(payload);

        // One line has to carry the unknown ids, so the trophy and the absence of slots are
        // checked on the same text.
        var unknown = Assert.Single(log.Lines, l => l.Contains("ids this build does not have", StringComparison.Ordinal));
        Assert.Contains("[Trophy=999]", unknown, StringComparison.Ordinal);
        Assert.DoesNotContain("Slot=", unknown, StringComparison.Ordinal);
        Assert.Equal([1, 2, 3], slots.WorkstationsSavegameData!.Select(w => w.Slot));
    }

    /// <summary>
    /// The clock set back behind the save's last write: a running ad campaign keeps the time it had left then, an ended
    /// one stays ended, and a clock that did not go back moves nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 215, 215)]
    [InlineData(24 * 60, 215, 215)]
    [InlineData(3 * 365 * 24 * 60, 215, 215)]
    [InlineData(24 * 60, -30, 0)]
    public void A_running_boost_keeps_its_time_left_when_the_clock_went_back(int minutesBack, int minutesLeftAtWrite, int minutesLeftNow)
    {
        var now = new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);
        // A positive value puts the last write after the present. With 1440 minutes and 215 left,
        // the write is at noon on 2 June and the expiry at 15:35 that day; completion must move
        // the expiry to 15:35 on 1 June.
        var written = now.AddMinutes(minutesBack);
        var payload = SavegameJson.DeserializePayload(NewGameJson())!;
        payload.SavegameSessionData!.SessionEndTimestampTicks = written.Ticks;
        var campaign = payload.AllFactoriesSavegameData!.AllFactories![0].FactorySalesModifierListSavegameData!.TemporarySalesModifiers!
            .First(m => m.SalesModifierName == (int)_Scripts.Core.FactoryFloor.Enums.SalesModifierName.AdCampaign).TimedSavegameData!;
        // With -30 the campaign ended half an hour before the write, yet against the set-back
        // clock it would seem to run for another 23.5 hours. The expected result is an expiry
        // exactly at the present.
        campaign.ExpirationTimeInTicks = written.AddMinutes(minutesLeftAtWrite).Ticks;
        var clock = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(new DateTimeOffset(now));

        new SavegameCompletion(_kit.Builder.Inner, new Warnings(), new SavegameKit.FakeTime(clock)).Complete(payload);

        Assert.Equal(TimeSpan.FromMinutes(minutesLeftNow), new DateTime(campaign.ExpirationTimeInTicks, DateTimeKind.Utc) - now);
    }

    /// <summary>
    /// Keeps each message whatever its level, and reports every level as enabled so that a caller's
    /// check does not hold lines back.
    /// </summary>
    private sealed class Warnings : ILogger
    {
        public List<string> Lines { get; } = new();
        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null) => Lines.Add(message);
        public bool LogEnabled(LogLevel level) => true;
        public LogLevel LogLevel { get; set; }
    }

    [Fact]
    public void A_save_whose_trophy_list_lacks_one_entry_builds_its_factory_and_gets_the_trophy_back()
    {
        // Declared before the session, so it is disposed after it and the folder outlives the
        // running game.
        using var data = new TempDirectory();
        var payload = _kit.Builder.Inner.CreatePayloadSavegameData();
        var trophies = payload.RegularTrophiesSavegameData!.AllTrophiesSavegameData!.AllTrophies!;
        var missing = trophies[3].Trophy;
        trophies.RemoveAt(3);
        // The file must be in place before the session starts, since the game loads it from this
        // folder. It goes through the same compression and envelope as a stored save.
        File.WriteAllText(Path.Combine(data.Path, "savegame.json"), _kit.Envelope(_kit.Compression.Compress(SavegameJson.SerializePayload(payload))!));

        using var game = GameSession.Start(data.Path);

        Assert.Null(game.Savegame.LoadError);
        Assert.False(game.Project.Resolve<ISceneManagementService>().IsLoadingFactory);
        // A missing or hidden loading screen counts as success; one that is still showing must
        // carry no failure text.
        Assert.Null(game.Frames.LoadingScreen is { } screen && screen.SceneObject.ActiveInHierarchy ? screen.FailureText.Value : null);
        Assert.True(game.Find("Workstation 1").ActiveInHierarchy);
        // Looked up by id and not by position, as the restored entry has to be present in the
        // loaded model with its new-game state: not purchased and at level 1.
        var restored = game.Savegame.Loaded!.PayloadSavegame.RegularTrophiesSavegame.AllTrophiesSavegame.AllTrophies.Single(t => (int)t.Trophy.Value == missing);
        Assert.False(restored.OwnershipSavegame.IsPurchased.Value);
        Assert.Equal(1, restored.LevelSavegame.Level.Value);
    }
}
