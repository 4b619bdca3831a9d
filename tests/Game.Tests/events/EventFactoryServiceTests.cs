/*
 * Checks how event data from the backend ends up in the savegame, and when it creates, keeps or
 * clears the event's factory, district, objectives and offers. Tests build an EventsRig at a fixed
 * UTC time and drive it through bus messages, backend requests, event data handed to the service
 * and moves of the clock. They read the outcome from the stored events, the selector, the payload
 * and the message counts. Those counts include what the rig's own start published, so tests of a
 * later step note the count beforehand. The chosen dates decide which event is current.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Events.Factories;
using _Scripts.Services.Online.SignIn;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace Game.Tests.Events;

public sealed class EventFactoryServiceTests
{
    /// <summary>
    /// Seventeen hours into event 604, which runs from 7 December 17:00 to 10 December 17:00, and
    /// early enough that the calendar still answers with 604 alone.
    /// </summary>
    private static readonly DateTime InEvent604 = new(2024, 12, 8, 10, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void The_same_answer_twice_stores_one_event_announces_it_once_and_updates_twice()
    {
        using var rig = new EventsRig(InEvent604);
        // The signed-in rig has already received this answer once while starting, so this request
        // is the second. It must find the stored entry by its id and update it instead of adding
        // another.
        rig.Backend.RequestEventFactoryData();

        var stored = Assert.Single(rig.Events);
        Assert.Equal((604, EventTheme.Food, true, false), (stored.EventId.Value, stored.EventTheme.Value, stored.IsActive.Value, stored.IsCheatModified.Value));
        // DateTime equality compares ticks and ignores the kind, so these expected values need no
        // UTC marker.
        Assert.Equal(new DateTime(2024, 12, 7, 17, 0, 0), stored.StartTime.ExpirationTime.Value);
        Assert.Equal(new DateTime(2024, 12, 10, 17, 0, 0), stored.EndTime.ExpirationTime.Value);
        Assert.Equal(1, rig.Count<NewEventFactoryScheduledEvent>());
        // Scheduling is announced for a new id, while the update message follows both answers: 1
        // against 2.
        Assert.Equal(2, rig.Count<EventFactoryDataUpdatedEvent>());
        Assert.Equal(604, rig.Selector.CurrentEvent.CurrentValue!.EventId);
        Assert.Equal(EventFactoryState.Running, rig.Selector.CurrentEventState.CurrentValue);
    }

    [Fact]
    public void A_cheated_event_is_not_overwritten_by_the_calendar_but_a_cheat_is_applied()
    {
        using var rig = new EventsRig(InEvent604);
        // Same id as the calendar's event but another theme, and a window of one hour either side
        // of now, so an overwrite by the server would show in the theme.
        var cheat = new EventFactoryDto(604, EventTheme.Space, true, true, InEvent604.AddHours(-1), InEvent604.AddHours(1));
        rig.Bus.Publish(new AddCheatEventFactoryEvent(cheat));
        // Taken after the cheat is applied, so the comparison below covers the server's answer
        // alone.
        var updates = rig.Count<EventFactoryDataUpdatedEvent>();

        rig.Backend.RequestEventFactoryData();

        var stored = Assert.Single(rig.Events);
        Assert.Equal((EventTheme.Space, true), (stored.EventTheme.Value, stored.IsCheatModified.Value));
        // The skipped answer publishes no update either, so listeners are not told of a change
        // that did not happen.
        Assert.Equal(updates, rig.Count<EventFactoryDataUpdatedEvent>());
        Assert.Contains((LogLevel.Information, "Current event flagged as cheated, skipping event update from server"), rig.Log.Lines);

        // The cheat flag blocks the server's data but not a further cheat. The earlier reference
        // shows the new theme, so the stored entry is changed in place rather than replaced.
        rig.Bus.Publish(new AddCheatEventFactoryEvent(cheat with { Theme = EventTheme.Candy }));
        Assert.Equal((EventTheme.Candy, true), (stored.EventTheme.Value, stored.IsCheatModified.Value));
    }

    [Fact]
    public void Nothing_is_asked_while_signed_out_then_the_first_sign_in_asks_once_and_the_map_and_returns_ask_again()
    {
        // Both triggers that normally ask, the map scene and the return from pause, are fired
        // before the sign-in to show that they stay silent without it.
        using var rig = new EventsRig(InEvent604, signedIn: false);
        rig.Bus.Publish(new ActiveSceneChangedEvent(Scenes.MapScene));
        rig.Dispatcher.PauseLeave.OnNext(R3.Unit.Default);
        Assert.Empty(rig.Events);

        rig.Auth.Status.Value = BackendAuthState.DeviceId;
        // Moving from one signed-in state to another is not a new sign-in, so the count stays at
        // 1.
        rig.Auth.Status.Value = BackendAuthState.DevicePlatform;
        Assert.Equal(1, rig.Count<EventFactoryDataUpdatedEvent>());

        rig.Bus.Publish(new ActiveSceneChangedEvent(Scenes.MapScene));
        rig.Bus.Publish(new ActiveSceneChangedEvent(Scenes.Game));
        rig.Dispatcher.PauseLeave.OnNext(R3.Unit.Default);
        // One from the sign-in, one from the map and one from the return from pause make 3;
        // entering the Game scene adds none.
        Assert.Equal(3, rig.Count<EventFactoryDataUpdatedEvent>());
    }

    [Fact]
    public void Setting_the_service_up_again_replaces_its_triggers()
    {
        using var rig = new EventsRig(InEvent604);
        // Two further setups on the same savegame. Subscriptions left over from an earlier one
        // would each react to the map scene below and raise the count by more than 1.
        rig.Service.Setup(rig.Payload.AllEventsSavegame);
        rig.Service.Setup(rig.Payload.AllEventsSavegame);
        var before = rig.Count<EventFactoryDataUpdatedEvent>();

        rig.Bus.Publish(new ActiveSceneChangedEvent(Scenes.MapScene));

        Assert.Equal(before + 1, rig.Count<EventFactoryDataUpdatedEvent>());
    }

    [Fact]
    public void Entering_creates_the_event_district_with_ten_cash_and_the_factory_once()
    {
        using var rig = new EventsRig(InEvent604);

        rig.Bus.Publish(new EnterEventFactoryEvent(Factory.DE1_F0_FoodEventFactory));
        // The second entry must find the existing district and factory. A second creation would
        // add nodes or throw away progress and cash.
        rig.Bus.Publish(new EnterEventFactoryEvent(Factory.DE1_F0_FoodEventFactory));

        var district = Assert.Single(rig.Payload.AllDistrictsSavegame.AllEventDistricts);
        Assert.Equal(District.FoodEventDistrict, district.DistrictId);
        Assert.Equal(10.0, district.CurrencySavegame.Amount.Value);
        var factory = Assert.Single(rig.Payload.AllFactoriesSavegame.AllEventFactories);
        Assert.Equal(Factory.DE1_F0_FoodEventFactory, factory.Factory.Value);
    }

    [Fact]
    public void Creating_and_clearing_the_event_factory_write_to_the_developer_logs_event_factory_category_only()
    {
        // Using declarations are disposed in reverse order, so the rig goes first and this engine
        // state stays entered until the rig is gone.
        using var _ = Engine.Runtime.EngineState.Enter(new Engine.Runtime.EngineState());
        var lines = new List<string>();
        Engine.Runtime.EngineLog.Logged += e => lines.Add(e.Message);
        using var rig = new EventsRig(InEvent604);

        rig.SavegameService.AddEventFactorySavegame(Factory.DE1_F0_FoodEventFactory);
        rig.SavegameService.RemoveEventFactorySavegame();
        // With the category still disabled, one full add and remove leaves no line. The list is
        // filled by the subscription above, so an empty list means silence and not a missing
        // listener, as the second round proves.
        Assert.Empty(lines);

        rig.DeveloperLog.EnableCategory(Engine.Diagnostics.DeveloperLog.EventFactory);
        rig.SavegameService.AddEventFactorySavegame(Factory.DE1_F0_FoodEventFactory);
        rig.SavegameService.RemoveEventFactorySavegame();
        Assert.Equal(["[DEV] [EventFactory] [Event Factory] Adding new event factory savegame", "[DEV] [EventFactory] [Event Factory] Removing event factory savegame"], lines);
        // The developer log is a separate channel: the same texts must not turn up in the
        // service's ordinary log as well.
        Assert.DoesNotContain(rig.Log.Lines, l => l.Text.Contains("event factory savegame"));
    }

    [Fact]
    public void In_the_27_hours_of_overlap_the_running_event_stays_current_and_keeps_its_factory_until_it_ends()
    {
        // One hour before event 605 starts: 604 is running and is the one entered next.
        using var rig = new EventsRig(new DateTime(2024, 12, 9, 13, 0, 0, DateTimeKind.Utc));
        rig.Bus.Publish(new EnterEventFactoryEvent(Factory.DE1_F0_FoodEventFactory));
        // From here to the advance, the test marks the objective, the tutorial and both offers
        // with values that differ from a fresh event, so that keeping and clearing can both be
        // seen.
        rig.Selector.CurrentEvent.CurrentValue!.SetEventEnteredTime(rig.Time.ClientUtcNow);
        var objective = rig.Payload.EventObjectivesSavegame.AllEventObjectives[0];
        objective.IsCompleted.Value = true;
        rig.Payload.AllEventFactoryTutorialsSavegame.EnterCurrentEventFactoryTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        var vantorOffer = rig.Payload.AllTimeLimitedOffersSavegame.VantorTimeLimitedOfferSavegame.HasPurchasedOfferOwnershipSavegame;
        vantorOffer.IsPurchased.Value = true;
        rig.Payload.HasBoughtEventBoostOfferOwnershipSavegame.IsPurchased.Value = true;

        // It is now 14:00 on 9 December. Event 604 ends at 17:00 on 10 December, which leaves the
        // 27 hours in which both events are stored.
        rig.Advance(TimeSpan.FromHours(1));
        rig.Backend.RequestEventFactoryData();

        Assert.Equal([604, 605], rig.Events.Select(e => e.EventId.Value));
        Assert.Equal(604, rig.Selector.CurrentEvent.CurrentValue!.EventId);
        Assert.Equal(EventFactoryState.Running, rig.Selector.CurrentEventState.CurrentValue);
        // Receiving 605 must not clear anything, because the stored factory belongs to 604 and 604
        // is still current.
        Assert.Single(rig.Payload.AllFactoriesSavegame.AllEventFactories);
        Assert.True(objective.IsCompleted.Value);
        Assert.True(vantorOffer.IsPurchased.Value);

        // 14:00 plus 27 hours is exactly 604's end, so the end moment itself already counts as
        // finished. The test requests no new data here; the change of event comes with the time.
        rig.Advance(TimeSpan.FromHours(27));

        Assert.Equal(605, rig.Selector.CurrentEvent.CurrentValue!.EventId);
        Assert.Equal(604, rig.Selector.LastFinishedEvent.CurrentValue!.EventId);
        Assert.Equal(EventFactoryState.Running, rig.Selector.CurrentEventState.CurrentValue);
        Assert.Empty(rig.Payload.AllFactoriesSavegame.AllEventFactories);
        Assert.Empty(rig.Payload.AllDistrictsSavegame.AllEventDistricts);
        Assert.False(objective.IsCompleted.Value);
        // The new event's offers start unbought.
        Assert.False(vantorOffer.IsPurchased.Value);
        Assert.False(rig.Payload.HasBoughtEventBoostOfferOwnershipSavegame.IsPurchased.Value);
        Assert.Equal(TutorialState.BeforeTutorial, rig.Payload.AllEventFactoryTutorialsSavegame.EnterCurrentEventFactoryTutorialSavegame.TutorialState.Value);
        // The tutorials do not share one starting state: the entry tutorial is back at
        // BeforeTutorial, whereas the warehouse manager's is expected to be running.
        Assert.Equal(TutorialState.TutorialRunning, rig.Payload.AllEventFactoryTutorialsSavegame.WarehouseManagerTutorialSavegame.TutorialState.Value);
    }

    /// <summary>
    /// In event 605 with its factory entered and an objective done, the device clock goes back into event 604 and forward
    /// again: nothing is cleared, in the run that made the factory and after a restart alike; event 606 then clears it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_clock_set_back_into_the_previous_event_and_forward_again_keeps_the_event_factory_and_its_objectives(bool restarted)
    {
        // An hour after 604's end. The calendar no longer supplies 604 at this time, so its data
        // is handed to the service directly below; without it there would be no earlier event to
        // go back into.
        using var rig = new EventsRig(new DateTime(2024, 12, 10, 18, 0, 0, DateTimeKind.Utc));
        rig.Service.OnEventFactoryDtoReceived(new EventFactoryDto(604, EventTheme.Food, false, false,
            new DateTime(2024, 12, 7, 17, 0, 0, DateTimeKind.Utc), new DateTime(2024, 12, 10, 17, 0, 0, DateTimeKind.Utc)));
        rig.Backend.RequestEventFactoryData();
        Assert.Equal(605, rig.Selector.CurrentEvent.CurrentValue!.EventId);
        rig.Bus.Publish(new EnterEventFactoryEvent(Factory.DE3_F0_MedievalEventFactory));
        rig.Selector.CurrentEvent.CurrentValue!.SetEventEnteredTime(rig.Time.ClientUtcNow);
        var objective = rig.Payload.EventObjectivesSavegame.AllEventObjectives[0];
        objective.IsCompleted.Value = true;
        // Setting the savegame service up again over the same wrappers plays the restart: the
        // saved content stays as it is while the service starts over.
        if (restarted)
            rig.SavegameService.Setup(rig.Payload.AllDistrictsSavegame, rig.Payload.AllFactoriesSavegame, rig.Payload.HasBoughtEventBoostOfferOwnershipSavegame,
                rig.Payload.AllEventFactoryTutorialsSavegame, rig.Payload.EventObjectivesSavegame, rig.Payload.AllEventsSavegame);

        // Two days back gives 8 December 18:00, inside 604 and before 605 starts. Offset zero
        // returns to 10 December 18:00 and to 605.
        foreach (var (offset, current) in new[] { (TimeSpan.FromDays(-2), 604), (TimeSpan.Zero, 605) })
        {
            rig.Time.ClientLocalOffset = offset;
            // The offset alone brings no new data, so the update message is published before the
            // current event is read again.
            rig.Bus.Publish(new EventFactoryDataUpdatedEvent());
            Assert.Equal(current, rig.Selector.CurrentEvent.CurrentValue!.EventId);
            Assert.Equal(Factory.DE3_F0_MedievalEventFactory, Assert.Single(rig.Payload.AllFactoriesSavegame.AllEventFactories).Factory.Value);
            Assert.Single(rig.Payload.AllDistrictsSavegame.AllEventDistricts);
            Assert.True(objective.IsCompleted.Value);
        }

        // Event 606 opens at 17:30, half an hour before the rig's time, and takes over once its
        // data arrives. It is later than the event that made the factory, and that is what clears
        // the factory, unlike a step back to an earlier event.
        rig.Service.OnEventFactoryDtoReceived(new EventFactoryDto(606, EventTheme.Candy, true, false,
            new DateTime(2024, 12, 10, 17, 30, 0, DateTimeKind.Utc), new DateTime(2024, 12, 13, 17, 30, 0, DateTimeKind.Utc)));
        Assert.Equal(606, rig.Selector.CurrentEvent.CurrentValue!.EventId);
        Assert.Empty(rig.Payload.AllFactoriesSavegame.AllEventFactories);
        Assert.False(objective.IsCompleted.Value);
    }

    /// <summary>
    /// Event 605's factory is stored when the clock is set back into event 604: looking up 604's factory finds nothing
    /// (not 605's node), and entering it replaces 605's node with a fresh one of its own; entering again keeps that one.
    /// </summary>
    [Fact]
    public void Entering_an_earlier_event_with_a_later_events_factory_stored_opens_a_fresh_factory_of_its_own()
    {
        using var rig = new EventsRig(new DateTime(2024, 12, 10, 18, 0, 0, DateTimeKind.Utc));
        rig.Service.OnEventFactoryDtoReceived(new EventFactoryDto(604, EventTheme.Food, false, false,
            new DateTime(2024, 12, 7, 17, 0, 0, DateTimeKind.Utc), new DateTime(2024, 12, 10, 17, 0, 0, DateTimeKind.Utc)));
        rig.Backend.RequestEventFactoryData();
        rig.Bus.Publish(new EnterEventFactoryEvent(Factory.DE3_F0_MedievalEventFactory));
        var later = rig.Payload.AllFactoriesSavegame.AllEventFactories[0];
        var objective = rig.Payload.EventObjectivesSavegame.AllEventObjectives[0];
        // Progress made under 605. It must be gone once 604 opens a factory of its own, so it is
        // set here to make the reset visible.
        objective.IsCompleted.Value = true;

        rig.Time.ClientLocalOffset = TimeSpan.FromDays(-2);
        rig.Bus.Publish(new EventFactoryDataUpdatedEvent());
        Assert.Equal(604, rig.Selector.CurrentEvent.CurrentValue!.EventId);
        // The lookup by factory matches the node's own id, so 605's factory is still found under
        // its name and 604's gives null. The lookup without an id returns whichever event factory
        // is stored.
        Assert.Same(later, rig.Payload.GetFactorySavegame(Factory.DE3_F0_MedievalEventFactory));
        Assert.Null(rig.Payload.GetFactorySavegame(Factory.DE1_F0_FoodEventFactory));
        Assert.Same(later, rig.Payload.GetEventFactorySavegame());

        // Merely going back kept 605's node; entering is the step that replaces it, together with
        // its district and objectives, so one event factory is stored at a time.
        rig.Bus.Publish(new EnterEventFactoryEvent(Factory.DE1_F0_FoodEventFactory));
        var own = Assert.Single(rig.Payload.AllFactoriesSavegame.AllEventFactories);
        Assert.Equal(Factory.DE1_F0_FoodEventFactory, own.Factory.Value);
        Assert.Same(own, rig.Payload.GetFactorySavegame(Factory.DE1_F0_FoodEventFactory));
        Assert.Equal(District.FoodEventDistrict, Assert.Single(rig.Payload.AllDistrictsSavegame.AllEventDistricts).DistrictId);
        Assert.False(objective.IsCompleted.Value);

        rig.Bus.Publish(new EnterEventFactoryEvent(Factory.DE1_F0_FoodEventFactory));
        // The stored node now matches the factory entered, so the same instance must survive; a
        // new one would lose the player's progress.
        Assert.Same(own, Assert.Single(rig.Payload.AllFactoriesSavegame.AllEventFactories));
    }
}
