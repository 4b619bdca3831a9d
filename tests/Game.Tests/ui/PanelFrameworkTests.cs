/*
 * Checks how panels, the panel system's open count and the panel queue act together, on a fixture
 * whose frames and clock the tests advance by hand. Opening a panel publishes a message, raises
 * the count and sets the close button and fader wishes; closing it lowers the count again. These
 * effects are checked straight after the call, without running a frame. The queue opens its next
 * panel a set number of frames after the last open one closes, so its tests step frames exactly.
 */
using _Scripts.Core.Models;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace Game.Tests.Ui;

public sealed class PanelFrameworkTests : IDisposable
{
    private readonly UiShellFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Non_stackable_panel_closes_the_open_one_and_takes_over_the_close_button_and_fader()
    {
        var a = _ui.Panel(stackable: true, closeButton: false, darkFader: true);
        var b = _ui.Panel(stackable: false, closeButton: true, darkFader: false);
        var aCloses = new List<CloseSource>();
        a.Controller.OnPanelClosed.Subscribe(aCloses.Add);

        a.Controller.Open();
        b.Controller.Open();

        // Opening b closes a with the source UiInteraction, although nobody touched a. The count
        // ends at 1 because a's opening and closing cancel out, and the opacity is b's 0.6 rather
        // than the 0.8 a asked for.
        Assert.Equal([CloseSource.UiInteraction], aCloses);
        Assert.False(a.Model.Visible.CurrentValue);
        Assert.Equal(1, _ui.PanelSystem.OpenPanelCount.CurrentValue);
        Assert.True(_ui.PanelSystem.ExternalCloseButton.CurrentValue);
        Assert.Equal(0.6, _ui.PanelSystem.FaderOpacity.CurrentValue, 6);
    }

    [Fact]
    public void Stackable_panel_opens_over_the_open_one_and_its_wishes_stay_after_it_closes()
    {
        var a = _ui.Panel(darkFader: false);
        var b = _ui.Panel(stackable: true, closeButton: true, darkFader: true);
        a.Controller.Open();
        b.Controller.Open();
        Assert.Equal(2, _ui.PanelSystem.OpenPanelCount.CurrentValue);

        b.Controller.Close(CloseSource.UiInteraction);

        Assert.True(a.Model.Visible.CurrentValue);
        Assert.Equal(1, _ui.PanelSystem.OpenPanelCount.CurrentValue);
        // The panel left open asked for a light fader, 0.6, yet the opacity stays at b's 0.8: a
        // close doesn't bring back the wishes of the panel below.
        Assert.True(_ui.PanelSystem.ExternalCloseButton.CurrentValue);
        Assert.Equal(0.8, _ui.PanelSystem.FaderOpacity.CurrentValue, 6);
    }

    [Fact]
    public void Opening_an_open_panel_or_closing_a_closed_one_publishes_and_counts_nothing()
    {
        var panel = _ui.Panel();
        // Counts opened and closed messages together, so the 2 expected at the end stands for one
        // real open and one real close. The other three calls change nothing and must publish
        // nothing.
        var messages = 0;
        _ui.Bus.Receive<PanelWasOpenedEvent>().Subscribe(_ => messages++);
        _ui.Bus.Receive<PanelWasClosedEvent>().Subscribe(_ => messages++);

        panel.Controller.Close(CloseSource.UiInteraction);
        panel.Controller.Open();
        panel.Controller.Open();
        Assert.Equal(1, _ui.PanelSystem.OpenPanelCount.CurrentValue);
        panel.Controller.Close(CloseSource.UiInteraction);
        panel.Controller.Close(CloseSource.BackButton);

        Assert.Equal(2, messages);
        Assert.Equal(0, _ui.PanelSystem.OpenPanelCount.CurrentValue);
    }

    [Fact]
    public void Close_all_message_closes_every_open_panel()
    {
        var a = _ui.Panel(stackable: true);
        var b = _ui.Panel(stackable: true);
        a.Controller.Open();
        b.Controller.Open();

        // An opened message without a controller acts as the close-all message; it closes even
        // stackable panels, which would otherwise stay open side by side.
        _ui.Bus.Publish(new PanelWasOpenedEvent(null, false, false));

        Assert.False(a.Model.Visible.CurrentValue || b.Model.Visible.CurrentValue);
        Assert.Equal(0, _ui.PanelSystem.OpenPanelCount.CurrentValue);
    }

    [Fact]
    public void Panel_that_closes_after_a_reset_cannot_take_the_count_below_zero()
    {
        var before = _ui.Panel(stackable: true);
        before.Controller.Open();
        // The reset sets the count to 0 while the panel is still visible. Without a floor its
        // later close would give -1, and the next panel would only bring the count back to 0, so
        // IsAnyPanelOpen would be false with a panel on screen.
        _ui.PanelSystem.ResetPanelCount();

        before.Controller.Close(CloseSource.UiInteraction);
        Assert.Equal(0, _ui.PanelSystem.OpenPanelCount.CurrentValue);

        var next = _ui.Panel(stackable: true);
        next.Controller.Open();
        Assert.Equal(1, _ui.PanelSystem.OpenPanelCount.CurrentValue);
        Assert.True(_ui.PanelSystem.IsAnyPanelOpen.CurrentValue);
    }

    [Fact]
    public void One_back_key_press_closes_panels_and_plain_elements_alike()
    {
        var panel = _ui.Panel(stackable: true);
        var plain = _ui.Visible.CreateVisibleMcBundle(stackable: true);
        var sources = new List<CloseSource>();
        panel.Controller.OnClose.Subscribe(sources.Add);
        plain.Controller.OnClose.Subscribe(sources.Add);
        panel.Controller.Open();
        plain.Controller.Open();

        // A single press reaches both open elements, unlike a tap on the background, which takes
        // one panel at a time.
        _ui.PressBackKey();

        Assert.Equal([CloseSource.BackButton, CloseSource.BackButton], sources);
        Assert.Equal(0, _ui.PanelSystem.OpenPanelCount.CurrentValue);
    }

    [Theory]
    [InlineData("return button", true)]
    [InlineData("close button", false)]
    [InlineData("back key", false)]
    [InlineData("other panel", false)]
    public void Returnable_panel_reopens_its_origin_only_through_its_return_buttons(string closedBy, bool reopens)
    {
        var origin = _ui.Panel();
        var model = _ui.Visible.CreateVisibleModel(false);
        var returnable = _ui.Panels.CreateReturnablePanelController(model, _ui.PanelSystem, true, true);
        // The origin is handed over but never opened itself, so if it is visible at the end, the
        // return has opened it.
        returnable.Open(origin.Controller);

        switch (closedBy)
        {
            case "return button": returnable.CloseAndReturn(); break;
            case "close button": returnable.Close(CloseSource.UiInteraction); break;
            case "back key": _ui.PressBackKey(); break;
            case "other panel": _ui.Panel().Controller.Open(); break;
        }
        // After any other kind of close the returnable panel must have let go of its origin, so a
        // late CloseAndReturn may not open it.
        if (!reopens) returnable.CloseAndReturn();

        Assert.Equal(reopens, origin.Model.Visible.CurrentValue);
        Assert.False(model.Visible.CurrentValue);
    }

    [Fact]
    public void Queued_panels_open_at_once_when_idle_then_each_three_frames_after_the_last_close()
    {
        var queue = _ui.Panels.CreatePanelQueueController(_ui.PanelSystem);
        var first = _ui.Panel();
        var second = _ui.Panel();
        var third = _ui.Panel();

        // With no panel open the queue shows its head within this call, so no frame runs before
        // the check.
        queue.EnqueuePanel(first.Controller);
        Assert.True(first.Model.Visible.CurrentValue);
        queue.EnqueuePanel(second.Controller);
        queue.EnqueuePanel(third.Controller);
        // Frames with the first still open (the span is the input): the queue holds the rest back however long.
        _ui.Host.RunFrames(5);
        Assert.False(second.Model.Visible.CurrentValue);

        // The frames after a close are what the test pins: the next panel opens on the last of them, not before.
        first.Controller.Close(CloseSource.UiInteraction);
        _ui.Host.RunFrames(PanelQueueController.FramesAfterLastClose - 1);
        Assert.False(second.Model.Visible.CurrentValue);
        _ui.Host.RunFrames(1);
        Assert.True(second.Model.Visible.CurrentValue);
        Assert.False(third.Model.Visible.CurrentValue);

        // The wait for the third panel starts at this close, not at the first panel's, so it takes
        // the full number of frames again.
        second.Controller.Close(CloseSource.UiInteraction);
        _ui.Host.RunFrames(PanelQueueController.FramesAfterLastClose);
        Assert.True(third.Model.Visible.CurrentValue);
        Assert.Equal(0, queue.QueuedCount);
    }

    [Fact]
    public void A_queue_greeting_a_start_opens_two_pop_ups_then_holds_each_other_one_until_the_player_has_played_a_while()
    {
        var queue = _ui.Panels.CreatePanelQueueController(_ui.PanelSystem);
        var idle = _ui.Panel();
        var greeting = new PopUpGreetingConfig { GreetingPopUps = 2, RestSeconds = 30 };
        queue.GreetTheStart(greeting);
        // The idle panel is opened directly, not by the queue, so it has to be counted in before
        // it opens. It then uses one of the two greeting places, which leaves one for the second
        // panel; the third and fourth have to wait out the rest.
        queue.CountInTheGreeting(idle.Model);
        idle.Controller.Open();
        var (second, third, fourth, later) = (_ui.Panel(), _ui.Panel(), _ui.Panel(), _ui.Panel());
        queue.EnqueuePanel(second.Controller);
        queue.EnqueuePanel(third.Controller);
        queue.EnqueuePanel(fourth.Controller);

        // The panel open at the start is the first of the two; the second follows it as the queue always does.
        idle.Controller.Close(CloseSource.UiInteraction);
        _ui.Host.RunFrames(PanelQueueController.FramesAfterLastClose);
        Assert.True(second.Model.Visible.CurrentValue);
        second.Controller.Close(CloseSource.UiInteraction);

        // Each of the others waits for a stretch of play with no panel open, counted again after each.
        foreach (var held in new[] { third, fourth })
        {
            // One frame short of the rest the panel must still be hidden; the two frames after
            // that reach the limit with one to spare. Each pass ends by closing its panel, so the
            // next pass counts a whole rest from that close.
            _ui.Host.RunFrames(greeting.RestFrames - 1);
            Assert.False(held.Model.Visible.CurrentValue);
            _ui.Host.RunFrames(2);
            Assert.True(held.Model.Visible.CurrentValue);
            held.Controller.Close(CloseSource.UiInteraction);
        }

        // The held ones shown, the queue is back to its usual pace, and a panel the player opens counts for nothing.
        Assert.False(queue.IsResting);
        var open = _ui.Panel();
        open.Controller.Open();
        // Queued while the player's own panel is open, so it waits for that to close. It then
        // needs just the usual few frames; had that panel started another rest, it would still be
        // hidden at the check.
        queue.EnqueuePanel(later.Controller);
        open.Controller.Close(CloseSource.UiInteraction);
        _ui.Host.RunFrames(PanelQueueController.FramesAfterLastClose);
        Assert.True(later.Model.Visible.CurrentValue);
    }

    [Fact]
    public void Queued_head_that_was_already_shown_stays_queued_and_opens_once_it_can()
    {
        var queue = _ui.Panels.CreatePanelQueueController(_ui.PanelSystem);
        var shownBeforeReset = _ui.Panel();
        shownBeforeReset.Controller.Open();
        _ui.PanelSystem.ResetPanelCount();

        // The count says nothing is open, so the queue may show its head, but that head is already
        // visible. Opening it would do nothing, and taking it off the queue would lose it, so it
        // must stay queued until it has closed and can really open.
        queue.EnqueuePanel(shownBeforeReset.Controller);
        Assert.Equal(1, queue.QueuedCount);

        shownBeforeReset.Controller.Close(CloseSource.UiInteraction);
        // One frame more than the usual wait is allowed, as this test pins that the panel comes
        // back, not the exact frame.
        _ui.Host.RunUntil(() => shownBeforeReset.Model.Visible.CurrentValue, PanelQueueController.FramesAfterLastClose + 1);

        Assert.True(shownBeforeReset.Model.Visible.CurrentValue);
        Assert.Equal(0, queue.QueuedCount);
    }

    [Fact]
    public void Queue_ignores_an_empty_entry()
    {
        var queue = _ui.Panels.CreatePanelQueueController(_ui.PanelSystem);
        // A null controller is accepted without an exception and takes no place in the queue,
        // where it would otherwise stand as a head that can't be opened.
        queue.EnqueuePanel(null);
        Assert.Equal(0, queue.QueuedCount);
    }

    /// <summary>
    /// Gives the base class a fixed delay of 1.5 seconds, so the test can check on both sides of
    /// it: still shown at 1.4 seconds, closed at 1.6.
    /// </summary>
    private sealed class CurrencyReceived(VisibleController controller, TimeProvider clock) : ReceivedViewController(controller, clock)
    {
        protected override double GetRewardPanelCloseDelay() => 1.5;
    }

    [Fact]
    public void Self_closing_pop_up_closes_after_its_delay_unless_its_scene_is_gone_first()
    {
        var shown = _ui.Visible.CreateVisibleMcBundle(true);
        var received = new CurrencyReceived(shown.Controller, _ui.Host.Clock);
        received.ShowRewardPanel();
        _ui.RunSeconds(1.4);
        Assert.True(shown.Model.Visible.CurrentValue);
        _ui.RunSeconds(0.2);
        Assert.False(shown.Model.Visible.CurrentValue);

        // A second pop-up reuses the same element, which the first has closed by now. Disposing of
        // it before the 1.5 seconds are up drops the pending close but doesn't hide the element,
        // so it is still visible after two seconds.
        var disposed = new CurrencyReceived(shown.Controller, _ui.Host.Clock);
        disposed.ShowRewardPanel();
        disposed.Dispose();
        _ui.RunSeconds(2);
        Assert.True(shown.Model.Visible.CurrentValue);
    }

    [Fact]
    public void An_element_bound_to_an_ownership_shows_exactly_while_it_is_owned()
    {
        var record = new OwnershipSavegame(new OwnershipSavegameData());
        var model = _ui.Visible.CreateOwnershipToVisiblityController(new OwnershipModel(record));
        Assert.False(model.Visible.CurrentValue);
        // The model follows the savegame record through the ownership model, so changing the
        // record is enough to show the element, with no call to open it and no frame in between.
        record.IsPurchased.Value = true;
        Assert.True(model.Visible.CurrentValue);
        Assert.False(model.Stackable);
    }
}
