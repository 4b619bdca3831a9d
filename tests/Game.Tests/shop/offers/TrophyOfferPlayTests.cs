/*
 * Plays the trophy offer through the three places that sell it: the pop-up behind the factory's
 * bubble, the card in the trophy room and the shop's trophy section. InitializeAsync makes a save
 * that qualifies for the offer, and each test starts its own session on it four days later with
 * the backend attached, signs in and closes the start's panels. The trophy is worked out from the
 * bundle that the schedule is running, and a purchase counts as delivered once that trophy's
 * ownership flag in the savegame turns true. CloseStartPanels is shared with the super-gem tests.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Popups;
using _Scripts.Entities.Prestige.Panels;
using _Scripts.Entities.Prestige.Trophies.Scene;
using _Scripts.Entities.Shop.Offers.Bubbles;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Offers.Trophies;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Entities.Ui.Panels;
using Brightworks.Backend;
using Game.Tests.Support;

namespace Game.Tests.Shop.Offers;

/// <summary>
/// The trophy offer in play against a backend on 127.0.0.1: a game made four days before a fixed Saturday (UTC zone)
/// whose first factory has prestiged once, with the trophy tutorial and the super-cash features done.
/// </summary>
public sealed class TrophyOfferPlayTests : IAsyncLifetime
{
    /// <summary>
    /// The setup session starts here and the tests start on the Saturday itself, so the game is
    /// four days old when played, the age at which the first test expects a running offer.
    /// </summary>
    private static readonly DateTimeOffset Created = OfferKindsFixture.Saturday.AddDays(-4);
    private readonly string _backendFolder = Directory.CreateTempSubdirectory("backend-").FullName;
    private readonly string _folder = Directory.CreateTempSubdirectory("trophy-offer-").FullName;
    private RunningBackend _backend = null!;

    /// <summary>
    /// Builds the save in a session without the backend: it starts past the floor tutorials, then
    /// gets its prestige level and two finished tutorials written straight into the savegame.
    /// </summary>
    public async Task InitializeAsync()
    {
        _backend = await BackendHost.StartAsync(new BackendHostOptions { DataDirectory = _backendFolder });
        using var game = GameSession.StartPastTheFloorTutorials(_folder, startUtc: Created);
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        // First throws if the save has no such factory, so a changed starting state fails here and
        // not later as a missing offer.
        payload.AllFactoriesSavegame.AllFactories.First(f => f.Factory.Value == Factory.D1_F0_IronOreFactory).PrestigeSavegame.PrestigeLevelSavegame.Level.Value = 1;
        payload.AllTutorialsSavegame.UpgradeTrophyTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        payload.AllTutorialsSavegame.UnlockSuperCashFeaturesTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        // Must follow the edits: the tests open new sessions on this folder and see only what was
        // saved there.
        game.Restart();
    }

    public async Task DisposeAsync()
    {
        // Stops the backend first, so that it no longer uses the folder deleted next.
        await _backend.DisposeAsync();
        Directory.Delete(_backendFolder, recursive: true);
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Follows the purchase in the factory: bubble, pop-up, sheet, delivery, and then the panel
    /// that names the trophy received.
    /// </summary>
    [Fact]
    public void The_trophy_offer_bubble_opens_its_pop_up_and_the_confirmed_purchase_grants_the_trophy_and_closes_the_offer()
    {
        using var game = GameSession.Start(_folder, GameSession.AgainstBackend(_backend), startUtc: OfferKindsFixture.Saturday, localTimeZone: TimeZoneInfo.Utc);
        game.RunUntilSignedInWithTheStore();
        CloseStartPanels(game);
        var step = game.Frames.Step<TrophyOfferPopUpLoadStep>();
        Assert.True(step.Schedule!.IsCurrentOfferValid.CurrentValue, "the fourth day since creation runs a trophy offer");
        // Taken from the running bundle and not written down as a fixed trophy, so the test
        // follows whichever one the schedule has picked.
        var trophy = IapUtil.GetTrophyFromIapPackageName(step.Bundle!.Value);
        // Holds the live flag, not a copy, so the wait for delivery further down can watch the
        // same object turn true.
        var owned = game.Savegame.Loaded!.PayloadSavegame.RegularTrophiesSavegame.AllTrophiesSavegame.AllTrophies.First(t => t.Trophy.Value == trophy).OwnershipSavegame.IsPurchased;
        Assert.False(owned.Value);

        Assert.True(game.Find(OfferBubbleTemplates.TrophyOfferBubbleName).ActiveInHierarchy);
        game.Tap(OfferBubbleTemplates.TrophyOfferBubbleName);
        game.RunUntil("the trophy offer opens", () => game.Find(TrophyOfferPopUpLoadStep.PopUpName).ActiveInHierarchy, 60);
        var buy = TrophyOfferPopUpLoadStep.PopUpName + "/Content/" + OfferPanelTemplates.PanelName + "/" + OfferPanelTemplates.BuyButtonName;
        game.RunUntil("the offer's buy button", () => game.Find(buy).GetComponent<Engine.UI.Button>()!.Interactable, 60);
        // The pop-up names the trophy under its picture.
        var names = step.OfferView!.RewardsContainers.Values.Select(c => c.GetComponent<TrophyRewardsContainerView>()).Single(v => v != null && v.SceneObject.ActiveInHierarchy)!;
        // Single has picked the one active rewards container with a trophy view. GetComponent
        // gives null for other kinds of container, and the predicate passes over those.
        Assert.Equal(_Scripts.Services.Localization.Service.LocalizationService.TrophyName(trophy), names.NameText!.Value);
        game.Tap(buy);
        game.RunUntil("the purchase sheet opens", () => game.Find("Purchase Sheet").ActiveInHierarchy, 60);
        game.Tap("Purchase Sheet/Window/Confirm Button");
        game.RunUntilAnswered("the trophy is delivered", () => owned.Value);
        // These four changes need not fall in the same frame, so they are awaited together. The
        // assertions after the wait then check them one at a time, each with its own message.
        game.RunUntil("the bought offer closed and the trophy shown", () => !step.Schedule.IsCurrentOfferValid.CurrentValue && !game.Find(TrophyOfferPopUpLoadStep.PopUpName).ActiveInHierarchy
            && !game.Find(OfferBubbleTemplates.TrophyOfferBubbleName).ActiveSelf && game.Find(PrestigeTemplates.TrophySuccessfulPanelName).ActiveInHierarchy, 5);
        Assert.False(step.Schedule.IsCurrentOfferValid.CurrentValue, "the bought offer ends its window");
        Assert.False(game.Find(TrophyOfferPopUpLoadStep.PopUpName).ActiveInHierarchy, "the offer closes once bought");
        Assert.False(game.Find(OfferBubbleTemplates.TrophyOfferBubbleName).ActiveSelf, "the bubble goes");
        Assert.True(game.Find(PrestigeTemplates.TrophySuccessfulPanelName).ActiveInHierarchy, "the trophy received panel names the trophy");
        Assert.Equal(_Scripts.Services.Localization.Service.LocalizationService.TrophyReceived(trophy),
            game.TextOf(PrestigeTemplates.TrophySuccessfulPanelName + "/Card/Title"));
    }

    /// <summary>
    /// Makes the trip twice, because the button must still work after the pop-up has been closed
    /// and the factory left and entered again.
    /// </summary>
    [Fact]
    public void The_trophy_offer_pop_ups_trophy_button_closes_it_and_takes_the_player_to_the_trophy_room_each_time()
    {
        using var game = GameSession.Start(_folder, GameSession.AgainstBackend(_backend), startUtc: OfferKindsFixture.Saturday, localTimeZone: TimeZoneInfo.Utc);
        game.RunUntilSignedInWithTheStore();
        CloseStartPanels(game);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        const string button = TrophyOfferPopUpLoadStep.PopUpName + "/" + TrophyOfferPopUpLoadStep.TrophyRoomButtonName;
        for (var visit = 1; visit <= 2; visit++)
        {
            game.Tap(OfferBubbleTemplates.TrophyOfferBubbleName);
            game.RunUntil("the trophy offer opens", () => game.Find(TrophyOfferPopUpLoadStep.PopUpName).ActiveInHierarchy, 60);
            // The layout is checked on the first visit only, and just the faults that name the
            // trophy room button count here.
            if (visit == 1)
            {
                var faults = LayoutCheck.Faults(Engine.UI.DrawnScene.Collect(game.Host), "the trophy offer pop-up", new LayoutRules())
                    .Where(f => f.Contains(TrophyOfferPopUpLoadStep.TrophyRoomButtonName, StringComparison.Ordinal)).ToList();
                Assert.True(faults.Count == 0, string.Join("\n", faults));
            }
            game.Tap(button);
            game.RunUntil("the trophy room is current, visit " + visit, () => scenes.CurrentScene == Scenes.Prestige, 60);
            // ActiveSelf matters because the factory lies hidden under the room: ActiveInHierarchy
            // would be false there even if the pop-up had been left open.
            Assert.False(game.Find(TrophyOfferPopUpLoadStep.PopUpName).ActiveSelf, "the pop-up closed on the way");
            // The room has to be opened for the factory the player came from, the one that was
            // given a prestige level in the setup.
            Assert.Equal(Factory.D1_F0_IronOreFactory, game.Root.ContextOf(Scenes.Prestige)!.Resolve<_Scripts.Entities.Prestige.Trophies.Scene.PrestigeSceneInitializer>().Factory);

            game.Input.Key(Engine.Input.KeyCode.Escape).Release();
            game.RunUntil("back in the factory, visit " + visit, () => scenes.CurrentScene == Scenes.Game, 60);
        }
    }

    /// <summary>
    /// Enters the trophy room directly and buys from its card. The room has its own offer, pop-up
    /// and sheet objects, so they are resolved from the room's container and not from the factory's
    /// steps.
    /// </summary>
    [Fact]
    public void The_trophy_rooms_offer_card_shows_the_running_offer_and_sells_it_there()
    {
        using var game = GameSession.Start(_folder, GameSession.AgainstBackend(_backend), startUtc: OfferKindsFixture.Saturday, localTimeZone: TimeZoneInfo.Utc);
        game.RunUntilSignedInWithTheStore();
        CloseStartPanels(game);
        var running = game.Frames.Step<TrophyOfferPopUpLoadStep>().Bundle!.Value;
        var scenes = game.Project.Resolve<ISceneManagementService>();
        // ToPrestige reports whether the switch was accepted, so a refusal fails here and not as a
        // wait that runs out.
        Assert.True(new SceneManagementFacade(scenes, Scenes.Game, Factory.D1_F0_IronOreFactory).ToPrestige());
        game.RunUntil("the trophy room is current", () => game.Root.ContextOf(Scenes.Prestige) != null && scenes.CurrentScene == Scenes.Prestige, 60);
        // The card may appear after the room has become current. The pattern is false while
        // OfferContainer is null, so the wait goes on until a card exists and carries the running
        // offer's trophy.
        game.RunUntil("the room's offer card built", () => game.Root.ContextOf(Scenes.Prestige)!.Resolve<PrestigeSceneInitializer>().OfferContainer is { } built
            && built.Trophy == IapUtil.GetTrophyFromIapPackageName(running), 3);
        var room = game.Root.ContextOf(Scenes.Prestige)!;
        var offer = room.Resolve<TrophyRoomOffer>();
        var card = room.Resolve<PrestigeSceneInitializer>().OfferContainer!;
        // The room runs the factory's offer, and its card names that offer's trophy.
        Assert.Equal(running, offer.Bundle);
        var trophy = IapUtil.GetTrophyFromIapPackageName(running);
        Assert.Equal(trophy, card.Trophy);
        Assert.Equal(_Scripts.Services.Localization.Service.LocalizationService.TrophyTitle(trophy), game.TextOf(PrestigeSceneFactory.OfferContainerName + "/Offer Root/Title"));
        var owned = game.Savegame.Loaded!.PayloadSavegame.RegularTrophiesSavegame.AllTrophiesSavegame.AllTrophies.First(t => t.Trophy.Value == trophy).OwnershipSavegame.IsPurchased;
        Assert.False(owned.Value);

        // The card grows in, so it is tapped only when its scale has all but reached 1: 0.9995 is
        // still 0.0005 off and waits on, while 0.99995 passes.
        game.RunUntil("the card has grown in", () => card.SceneObject.ActiveInHierarchy && Math.Abs(card.Transform.LocalScale.X - 1) < 1e-4, 60);
        game.Tap(PrestigeSceneFactory.OfferContainerName);
        game.RunUntil("the offer opens", () => game.Find(TrophyRoomOffer.PopUpName).ActiveInHierarchy, 60);
        var buy = TrophyRoomOffer.PopUpName + "/Content/" + OfferPanelTemplates.PanelName + "/" + OfferPanelTemplates.BuyButtonName;
        game.RunUntil("the offer's buy button", () => game.Find(buy).GetComponent<Engine.UI.Button>()!.Interactable, 60);
        game.Tap(buy);
        // The room asks on a sheet of its own: the factory's lies hidden under the room.
        var sheet = room.Resolve<PurchaseSheetPrestigeSceneStep>().Sheet!.SceneObject;
        game.RunUntil("the purchase sheet opens", () => sheet.ActiveInHierarchy, 60);
        // The path starts at the sheet's parent because the factory has an object called Purchase
        // Sheet as well; the longer path leads to the room's.
        game.Tap(sheet.Parent!.Name + "/Purchase Sheet/Window/Confirm Button");
        game.RunUntilAnswered("the trophy is delivered", () => owned.Value);
        game.RunUntil("the bought offer and its card gone", () => !game.Find(TrophyRoomOffer.PopUpName).ActiveInHierarchy && !card.SceneObject.ActiveInHierarchy, 5);
        Assert.False(game.Find(TrophyRoomOffer.PopUpName).ActiveInHierarchy, "the offer closes once bought");
        Assert.False(card.SceneObject.ActiveInHierarchy, "the card goes with its trophy owned");
        // Buying must leave the player in the trophy room.
        Assert.Equal(Scenes.Prestige, scenes.CurrentScene);
    }

    /// <summary>
    /// Buys from the shop's own copy of the offer. The session is wrapped in a LayoutSession, which
    /// supplies the renderer and lets the test check the layout through s.Check.
    /// </summary>
    [Fact]
    public void The_trophy_offer_stands_in_the_shop_s_trophy_offers_and_bought_there_leaves_them()
    {
        using var s = LayoutSession.Around(r => GameSession.Start(_folder, GameSession.AgainstBackend(_backend), renderer: r, startUtc: OfferKindsFixture.Saturday,
            localTimeZone: TimeZoneInfo.Utc));
        var game = s.Game;
        game.RunUntilSignedInWithTheStore();
        CloseStartPanels(game);
        var step = game.Frames.Step<TrophyOfferPopUpLoadStep>();
        var trophy = IapUtil.GetTrophyFromIapPackageName(step.Bundle!.Value);
        var owned = game.Savegame.Loaded!.PayloadSavegame.RegularTrophiesSavegame.AllTrophiesSavegame.AllTrophies.First(t => t.Trophy.Value == trophy).OwnershipSavegame.IsPurchased;
        var shop = game.Frames.Step<ShopPanelLoadStep>();
        shop.Controller!.Open(IapShopSection.TrophyOffers);
        var iapShop = shop.IapShop!;
        // The section and the offer's view inside it are separate objects, so both must show
        // before the parent and the name are compared.
        game.RunUntil("the trophy offers show", () => iapShop.IsShown(IapShopSection.TrophyOffers) && step.ShopOfferView!.SceneObject.ActiveInHierarchy, 60);
        Assert.True(iapShop.IsShown(IapShopSection.TrophyHeader));
        var offer = step.ShopOfferView!.SceneObject;
        Assert.Same(iapShop.GetIapShopCategoryForCategory(IapShopSection.TrophyOffers).IapPackageParent.SceneObject, offer.Parent);
        var names = step.ShopOfferView.RewardsContainers.Values.Select(c => c.GetComponent<TrophyRewardsContainerView>()).Single(v => v != null && v.SceneObject.ActiveInHierarchy)!;
        Assert.Equal(_Scripts.Services.Localization.Service.LocalizationService.TrophyName(trophy), names.NameText!.Value);

        // The pop-up's buy button has the same name, so this one is taken from the children of the
        // shop's offer and not looked up by name.
        var buy = offer.Children.Single(o => o.Name == OfferPanelTemplates.BuyButtonName).GetComponent<Engine.UI.Button>()!;
        game.RunUntil("the offer's buy button", () => buy.Interactable, 60);
        // The shop scrolls to the trophy offers as it opens: the button is tapped where the scroll ends.
        var last = new System.Numerics.Vector2(float.NaN);
        // NaN equals nothing, so the first check always fails and two checks in a row must find
        // the same centre. With heights of 500, 420 and 420 the third check ends the wait,
        // provided the button is also drawn visibly.
        game.RunUntil("the offer is scrolled into view", () =>
        {
            var now = buy.GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center;
            var still = now == last;
            last = now;
            return still && Engine.UI.DrawnScene.Collect(game.Host).Any(e => e.Object == buy.SceneObject && e.Visible);
        }, 60);
        // Keeps the faults that name the offer panel or contain Troph, which matches both Trophy
        // and Trophies; faults elsewhere in the shop are not this test's concern.
        var faults = s.Check("the shop's trophy offers").Where(f => f.Contains(OfferPanelTemplates.PanelName, StringComparison.Ordinal) || f.Contains("Troph", StringComparison.Ordinal)).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // The last check of the wait stored the resting centre in this variable, so the tap goes
        // exactly where the button stopped.
        game.Input.Tap(last);
        // A tap by position is queued as input, so the queue must be empty before the sheet can be
        // expected.
        game.RunUntil("the buy button tapped", () => game.Input.Pending == 0, 3);
        game.RunUntil("the purchase sheet opens", () => game.Find("Purchase Sheet").ActiveInHierarchy, 60);
        game.Tap("Purchase Sheet/Window/Confirm Button");
        game.RunUntilAnswered("the trophy is delivered", () => owned.Value);
        // With its one offer bought, the trophy section must disappear too and not stay behind as
        // an empty row.
        game.RunUntil("the offer leaves the shop", () => !offer.ActiveSelf && !iapShop.IsShown(IapShopSection.TrophyOffers), 30);
    }

    /// <summary>Closes the panels the start brings (the idle cash, the pop-ups it leads to), so the HUD's bubbles show.</summary>
    internal static void CloseStartPanels(GameSession game)
    {
        // Needs the factory scene to be loaded, since the panel model is resolved from that
        // scene's container.
        var panels = game.Root.ContextOf(Scenes.Game)!.Resolve<PanelSystemModel>();
        const string instantCash = PopUpOfferTemplates.InstantCashPopUpName;
        // Runs at least 10 rounds even when nothing is open, because a panel can follow a little
        // later, and at most 40. If the last panel closes during round 15, the loop ends there; if
        // none ever opens, it ends after 10.
        for (var i = 0; i < 40 && (i < 10 || panels.IsAnyPanelOpen.CurrentValue); i++)
        {
            // The instant cash pop-up is closed with its own button and is looked for first; any
            // other open panel gets the Escape key.
            if (Shown(game, instantCash)) game.Tap(instantCash + "/Card/" + PopUpOfferView.CloseButtonName);
            else if (panels.IsAnyPanelOpen.CurrentValue) game.Input.Key(Engine.Input.KeyCode.Escape).Release();
            game.RunFrames(3);
        }
        // Also catches the case where the 40 rounds ran out with a panel still open, so no test
        // goes on behind one.
        Assert.False(panels.IsAnyPanelOpen.CurrentValue, "the start's panels are closed");
    }

    /// <summary>Whether the object is there and shown (some loads never build it).</summary>
    private static bool Shown(GameSession game, string path)
    {
        // Find throws an xUnit exception when the path does not exist, which is turned into false
        // here. Exceptions of other kinds still get through.
        try
        {
            return game.Find(path).ActiveInHierarchy;
        }
        catch (Xunit.Sdk.XunitException)
        {
            return false;
        }
    }
}
