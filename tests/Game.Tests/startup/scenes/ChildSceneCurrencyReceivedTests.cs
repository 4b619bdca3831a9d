/*
 * Publishes completed-bundle events on the project's bus while a child scene is shown, and checks
 * what that scene's SceneCurrencyReceivedPanel displays. Enter loads the scene and returns the
 * panel from the scene's own context, so it has to run before a bundle is published. A plain
 * super-cash offer must appear in the pop-up, a trophy offer on the banner, and both must close by
 * themselves after their delay. Each theory runs once for every scene in ScenesWithThePopUp.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Received;
using _Scripts.Entities.Prestige.Trophies.Offers;
using _Scripts.Entities.Shop.Goals.Received;
using _Scripts.Entities.Skills.Tree.Tutorials;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Startup.SceneInstallers.Received;
using Game.Tests.Support;

namespace Game.Tests.Startup.ChildScenes;

/// <summary>A purchase paying currencies, completed in a child scene, shows the received-currency pop-up there; a trophy offer, its currencies' banner.</summary>
public sealed class ChildSceneCurrencyReceivedTests
{
    /// <summary>The frames within which a delivered bundle's pop-up or banner shows.</summary>
    private const int PopUpFrames = 2;

    /// <summary>
    /// Enter knows just these two scenes: anything other than the skill tree is loaded as the event
    /// season, so a scene added here needs its own branch there.
    /// </summary>
    public static TheoryData<Scenes> ScenesWithThePopUp => new() { Scenes.SkillTree, Scenes.EventSeason };

    private static SceneCurrencyReceivedPanel Enter(GameSession game, Scenes scene)
    {
        var scenes = game.Project.Resolve<ISceneManagementService>();
        var factory = Factory.D1_F0_IronOreFactory;
        Assert.True(scene == Scenes.SkillTree
            ? scenes.LoadSkillTreeScene(Scenes.Game, factory, SkillTreeSceneAction.None)
            : scenes.LoadEventSeasonScene(Scenes.Game, factory, EventSeasonSceneAction.None));
        // An accepted load is not yet a finished one. The panel is resolved from the scene's
        // context, so that context must exist and the scene must be current first.
        game.RunUntil(scene + " is shown", () => game.Root.ContextOf(scene) != null && scenes.CurrentScene == scene, 30);
        return game.Root.ContextOf(scene)!.Resolve<SceneCurrencyReceivedPanel>();
    }

    /// <summary>
    /// The item is asked for its amount by reward type and answers 0 for everything but super cash,
    /// so the bundle pays a single kind and the pop-up can show one icon.
    /// </summary>
    private static ReceivedBundle SuperCashOffer(double superCash) =>
        new(BundleId.Medium_SuperCashOffer, [new ReceivedBundleItem(IapItemType.Currency, (type, _) => type == RewardType.SuperCash ? superCash : 0)]);

    [Theory]
    [MemberData(nameof(ScenesWithThePopUp))]
    public void A_super_cash_offer_completed_in_the_scene_shows_its_amount_there_and_the_pop_up_closes_by_itself(Scenes scene)
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var panel = Enter(game, scene);
        var bus = game.Project.Resolve<IEventBus>();
        Assert.Null(panel.View);
        // The skill tree's first-skill arrow, drawn above the pop-up, steps aside while it shows.
        var arrow = scene == Scenes.SkillTree ? game.Find("Skill Node 1001/Tutorial Arrow Place/" + SkillTutorialFactory.UnlockFirstSkillTutorialName + "/Tutorial Arrow") : null;
        if (arrow != null) game.RunUntil("the first skill's arrow shows", () => arrow.ActiveInHierarchy);

        // A bundle without currencies has no pop-up.
        bus.Publish(new BundleProcessorCompletedEvent(new ReceivedBundle(BundleId.Medium_SuperCashOffer, [])));
        // The frames in which a bundle's pop-up shows, as the next one's does: the span is the input of this absence.
        game.RunFrames(PopUpFrames);
        // The view is still null after an empty bundle, so the view awaited next can only come
        // from the 200 super cash.
        Assert.Null(panel.View);

        bus.Publish(new BundleProcessorCompletedEvent(SuperCashOffer(200)));
        // In the event season there is no arrow, and a null arrow counts as hidden, so one
        // condition serves both scenes.
        game.RunUntil("the pop-up shown", () => panel.View is { } shown && shown.SceneObject.ActiveInHierarchy && !(arrow?.ActiveInHierarchy ?? false), PopUpFrames);
        var view = panel.View;
        Assert.NotNull(view);
        Assert.True(view.SceneObject.ActiveInHierarchy, "the pop-up shows in the scene of the purchase");
        Assert.False(arrow?.ActiveInHierarchy ?? false, "no tutorial arrow over the pop-up");
        Assert.Contains("200", view.AmountText!.Value);
        Assert.Equal("SuperCash", view.ShownIcon);
        // The faults that concern the pop-up, held to the list of known layout faults.
        var state = $"the received-currency pop-up in {scene}";
        // The check collects everything drawn, so faults are narrowed to those whose text names
        // the pop-up's panel; faults elsewhere in the scene do not affect this test.
        var faults = LayoutCheck.Find(Engine.UI.DrawnScene.Collect(game.Host), state, new LayoutRules())
            .Where(f => f.ToString().Contains(CurrencyReceivedTemplates.PanelName, StringComparison.Ordinal)).ToList();
        KnownLayoutFaults.AssertAsListed(nameof(ChildSceneCurrencyReceivedTests), [state], faults);

        // The delay in seconds becomes frames at 30 a second, plus 5 spare: a delay of 2.5 seconds
        // would allow 75 + 5 = 80 frames.
        game.RunUntil("the pop-up closed after its delay", () => !view.SceneObject.ActiveInHierarchy, (int)(CurrencyReceivedViewController.DefaultRewardPanelCloseDelay * 30) + 5);
        Assert.False(view.SceneObject.ActiveInHierarchy);
        if (arrow != null) game.RunUntil("the first skill's arrow is back", () => arrow.ActiveInHierarchy, 30);
    }

    [Theory]
    [MemberData(nameof(ScenesWithThePopUp))]
    public void A_trophy_offer_completed_in_the_scene_shows_its_currencies_on_the_banner_not_the_pop_up(Scenes scene)
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var panel = Enter(game, scene);
        var bus = game.Project.Resolve<IEventBus>();

        // The trophy item reports 0 for every reward type, so the amounts on the banner come from
        // the currency item alone: 50 super cash and 5 skill points.
        bus.Publish(new BundleProcessorCompletedEvent(new ReceivedBundle(BundleId.TrophyOffer_BarrierTimeReduction,
        [
            new ReceivedBundleItem(IapItemType.Trophy, (_, _) => 0),
            new ReceivedBundleItem(IapItemType.Currency, (type, _) => type switch { RewardType.SuperCash => 50, RewardType.SkillPoints => 5, _ => 0 }),
        ])));
        game.RunUntil("the trophy offer's banner shown", () => panel.TrophyOfferBannerView is { } shown && shown.SceneObject.ActiveInHierarchy, PopUpFrames);

        Assert.Null(panel.View);
        var banner = panel.TrophyOfferBannerView;
        Assert.NotNull(banner);
        Assert.True(banner.SceneObject.ActiveInHierarchy);
        // Both amounts stand in one text, super cash first, joined by a comma; the expected text
        // is built with the localization service, so it follows the wording in use.
        Assert.Equal(LocalizationService.SupercashAmount(50) + ", " + LocalizationService.SkillPointAmount(5, false), banner.AmountText!.Value);
        Assert.Null(banner.ShownIcon);   // two kinds: no single icon
        game.RunUntil("the banner closed after its delay", () => !banner.SceneObject.ActiveInHierarchy, (int)(TrophyOfferRewardBannerController.CloseDelaySeconds * 30) + 5);
        Assert.False(banner.SceneObject.ActiveInHierarchy);
    }
}
