using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Events.Doubler;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Support;

namespace Game.Tests.Events;

/// <summary>The doubler offer played: an event factory loaded with 29 unlocked slots pops the offer panel up in its frame.</summary>
public sealed class EventTicketDoublerPlayTests
{
    /// <summary>
    /// Inside an event, the current event's factory entered and loaded, with a million of its cash. The window shots of
    /// the doubler's bonus beside the objective pop-in play on the folder this leaves.
    /// </summary>
    public static GameSession StartInTheEventFactory(string? folder = null, DateTimeOffset? startUtc = null, Action<Engine.Injection.DiContainer>? bindings = null)
    {
        var game = EventFactoryPlayTests.StartInsideAnEvent(folder, startUtc, bindings);
        var eventFactory = EventFactoryOf(game);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        game.Project.Resolve<IEventBus>().Publish(new EnterEventFactoryEvent(eventFactory));
        scenes.LoadFactory(eventFactory);
        game.RunUntil("the event factory loads", () => !scenes.IsLoadingFactory && game.Frames.Factory == eventFactory, GameSession.FactoryLoadFrameLimit * 2);
        game.RunFrames(10);
        game.Savegame.Loaded!.PayloadSavegame.GetDistrictSavegame(eventFactory.ToDistrict())!.CurrencySavegame.Amount.Value = 1e6;
        game.RunFrames(5);
        return game;
    }

    /// <summary>
    /// The event factory as <see cref="StartInTheEventFactory"/> leaves it, loaded again with exactly 29 unlocked slots.
    /// The window shots of the doubler's pop-up play on the folder this leaves.
    /// </summary>
    public static GameSession StartAtTheDoublerPopUp(string? folder = null, DateTimeOffset? startUtc = null)
    {
        var game = StartInTheEventFactory(folder, startUtc);
        var eventFactory = EventFactoryOf(game);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        game.Savegame.Loaded!.PayloadSavegame.AllFactoriesSavegame.AllEventFactories.Single().SlotsSavegame.LevelSavegame.Level.Value = 29;
        scenes.LoadFactory(eventFactory);
        game.RunUntil("the event factory loads again", () => !scenes.IsLoadingFactory && game.Frames.Factory == eventFactory, GameSession.FactoryLoadFrameLimit * 2);
        game.RunFrames(10);
        return game;
    }

    private static Factory EventFactoryOf(GameSession game) =>
        game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<EventFactorySelectorModel>().CurrentEvent.CurrentValue!.EventTheme.Value.ToEventFactory();

    [Fact]
    public void At_29_slots_the_event_factory_offers_the_doubler_with_the_time_its_event_still_runs_until_closed()
    {
        using var game = StartAtTheDoublerPopUp();
        const string popUp = EventTicketDoublerLoadStep.PopUpName;
        game.RunUntil("the doubler pops up", () => game.Find(popUp).ActiveInHierarchy, 120);
        var panel = popUp + "/Content/" + OfferPanelTemplates.PanelName;
        Assert.Equal(LocalizationService.IapPackageTitle(BundleId.EventTicketDoublerOffer), game.TextOf(panel + "/Banner/Title"));
        var rewards = panel + "/Rewards Area/" + OfferPackageView.EventTicketDoublerRewardsContainer;
        Assert.Equal(LocalizationService.EventTicketDoublerPrimaryDescription(), game.TextOf(rewards + "/Primary Description"));
        Assert.True(game.Find(rewards + "/Subtitle Banner").ActiveInHierarchy);
        // Event 1221 ends on 4 January 17:00: just under 2 days and 5 hours from noon on the 2nd, in three units.
        Assert.True(game.Find(panel + "/" + OfferPanelTemplates.TimerName).ActiveInHierarchy);
        Assert.EndsWith(" 2d 4h 59m", game.TextOf(panel + "/" + OfferPanelTemplates.TimerName + "/Time Left"));
        Assert.True(game.Find(panel + "/" + OfferPanelTemplates.BuyButtonName).ActiveInHierarchy);
        // Opened in full (a second after it shows), its texts, timer and buy button lie inside the panel, apart.
        game.RunFrames(30);
        var faults = LayoutCheck.Faults(Engine.UI.DrawnScene.Collect(game.Host), "the doubler's pop-up", new LayoutRules())
            .Where(f => f.Contains(popUp, StringComparison.Ordinal)).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        var close = game.Find(popUp + "/" + OfferPanelFrameTemplates.CloseButtonName).GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        var banner = game.Find(panel + "/Banner").GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        Assert.False(close.Overlaps(banner), $"the close button {close} lies over the banner {banner}");

        game.Tap(popUp + "/" + OfferPanelFrameTemplates.CloseButtonName);
        game.RunUntil("the pop-up closes", () => !game.Find(popUp).ActiveInHierarchy, 30);
        Assert.False(game.Find(popUp).ActiveInHierarchy);
    }
}
