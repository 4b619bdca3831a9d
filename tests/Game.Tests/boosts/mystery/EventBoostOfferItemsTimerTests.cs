/*
 * A countdown view is run in a headless host on a fake clock that starts two seconds before
 * midnight. The saved timestamp holds that midnight; once the clock passes it the timestamp moves
 * on by a day, and the view counts down to the new value. Model, controller, time service and
 * clock must be set on the view before Initialize, which already writes the first text.
 */
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.Battery;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine.Runtime;
using Engine.UI;
using Game.Tests.Savegame;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Boosts.Mystery;

/// <summary>The event shop's countdown to new boost offers across a local midnight.</summary>
public sealed class EventBoostOfferItemsTimerTests
{
    [Fact]
    public void Past_midnight_the_countdown_moves_to_the_following_midnight_and_starts_again_at_about_24_hours()
    {
        using var localization = new Game.Tests.localization.LocalizationFixture();
        using var host = new HeadlessHost();
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 1, 23, 59, 58, TimeSpan.Zero));
        var time = new SavegameKit.FakeTime(clock);
        using var disposer = new CompositeDisposable();
        // The target is the midnight two seconds ahead, so the first text must show 2.
        var saved = new TimeStampSavegame(new TimeStampSavegameData { TimeInTicks = new DateTime(2026, 3, 2).Ticks });
        var model = new TimestampModel(saved).AddTo(disposer);
        var controller = new TimestampController(time, model).AddTo(disposer);
        var root = host.Scenes.PersistentScene.CreateObject("Event Shop Timer");
        root.AddComponent<RectTransform>();
        var view = root.AddComponent<EventBoostOfferItemsTimerView>();
        view.TimerText = UiBuilder.CreateText(root, "Timer Text", "", 30, new(300, 50));
        view.TimestampModel = model;
        view.TimestampController = controller;
        view.TimeService = time;
        view.Clock = clock;
        view.Initialize(disposer);
        Assert.Equal(LocalizationService.TimeWithInlineSprite(2, 3), view.TimerText.Value);

        // 23:59:58 plus 3 seconds is 00:00:01 on 2 March, past the saved target, so the next one
        // is 3 March.
        clock.Advance(TimeSpan.FromSeconds(3));
        Assert.Equal(new DateTime(2026, 3, 3), model.Timestamp.CurrentValue);
        clock.Advance(TimeSpan.FromSeconds(1));
        // Four seconds have passed in all, so it is 00:00:02 and 86400 - 2 = 86398 seconds remain.
        Assert.Equal(LocalizationService.TimeWithInlineSprite(TimeSpan.FromDays(1).TotalSeconds - 2, 3), view.TimerText.Value);
    }
}
