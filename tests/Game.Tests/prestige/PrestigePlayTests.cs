/*
 * Plays prestige through the real panels, from the floor's button and from the map's selection,
 * and checks levels, stars and what a restart keeps. ReadyToPrestige writes the needed progress
 * straight into the save, and PrestigeFromTheFloor then taps through the confirmation and waits
 * for the reload. The stars are paid only when the success panel is closed, so the tests look at
 * the balance on both sides of that tap. A restart replaces the running game, so state is looked
 * up anew after it. Other prestige tests use ReadyToPrestige as their starting point too.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Map.Prestige;
using _Scripts.Entities.Prestige;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Prestige.Panels;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Prestige;

/// <summary>Prestige as a player meets it on the floor: the button once prestige is unlocked, the confirmation, the reload, the paying panel, a restart.</summary>
public class PrestigePlayTests
{
    private static PrestigeLoadStep Prestige(GameSession game) => game.Frames.Step<PrestigeLoadStep>();

    /// <summary>
    /// Works once a save is loaded, and reads through the game on every call, so it follows a
    /// restart.
    /// </summary>
    private static PayloadSavegame Payload(GameSession game) => game.Savegame.Loaded!.PayloadSavegame;

    private static double Stars(GameSession game) => Payload(game).RegularTrophiesSavegame.PrestigeCurrencySavegame.Amount.Value;

    /// <summary>
    /// A player past the floor and map tutorials with prestige unlocked, the copper factory owned, and the first
    /// district's cash for the first prestige of both the first factory and the copper factory. Given a folder, the game
    /// is saved there (the window script tools/inputs/prestige.txt plays over it).
    /// </summary>
    public static GameSession ReadyToPrestige(string? folder = null, Engine.Rendering.IRenderer? renderer = null)
    {
        // The save has to be loaded first, since the lines below change it in place.
        var game = GameSession.Start(folder, renderer: renderer);
        var payload = Payload(game);
        payload.AllTutorialsSavegame.UnlockPrestigeTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        payload.AllTutorialsSavegame.EnterMapOnceTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        ShowFloorButton(payload);
        payload.GetFactorySavegame(Factory.D1_F1_CopperFactory)!.OwnershipSavegame.IsPurchased.Value = true;
        // The costs come from the game's own bundles, so the setup keeps working when the
        // balancing changes.
        var bundles = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<Dictionary<Factory, PrestigeBundle>>();
        payload.GetDistrictSavegame(District.GeneralDistrict)!.CurrencySavegame.Amount.Value =
            bundles[Factory.D1_F0_IronOreFactory].PrestigeLevelMcBundle.Model.GetLevelUpCost(1) + bundles[Factory.D1_F1_CopperFactory].PrestigeLevelMcBundle.Model.GetLevelUpCost(1);
        game.CompleteFloorTutorials();
        // With a folder, the returned game has been restarted over that save; without one, the
        // changes live only in the running game.
        if (folder != null) game.Restart();
        return game;
    }

    /// <summary>The floor's prestige button shows once the buy-first-trophy tutorial has started, as after a first prestige from the map.</summary>
    internal static void ShowFloorButton(PayloadSavegame payload) =>
        payload.AllTutorialsSavegame.BuyFirstTrophyTutorialSavegame.TutorialState.Value = TutorialState.TutorialRunning;

    /// <summary>
    /// Needs a visible floor button and enough cash for the next prestige. It returns with the
    /// success panel open and the stars not yet collected.
    /// </summary>
    internal static void PrestigeFromTheFloor(GameSession game)
    {
        game.Tap(PrestigeTemplates.OpenButtonName);
        Assert.True(Prestige(game).ConfirmationPanelController!.IsVisible);
        game.Tap(PrestigeTemplates.ConfirmationPanelName + "/Card/" + PrestigeTemplates.PrestigeButtonName);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        // The prestige reloads the factory, and the old floor's objects must not be searched while
        // that runs.
        game.RunUntil("reload the prestiged factory", () => !scenes.IsLoadingFactory, GameSession.FactoryLoadFrameLimit);
        // The panel may come up some frames after the load has finished, so it gets its own wait.
        game.RunUntil("the success panel shows", () => game.Find(PrestigeTemplates.SuccessfulPanelName).ActiveInHierarchy, 30);
    }

    [Fact]
    public void Prestiging_from_the_floor_reloads_the_factory_and_closing_the_success_panel_pays_the_shown_stars_which_a_restart_keeps()
    {
        using var game = ReadyToPrestige();
        var model = Prestige(game).Bundle!.PrestigeModel;
        // Read before the prestige, so the shown and paid amounts are compared with a figure the
        // prestige itself could not have changed.
        var reward = model.GetTotalCurrencyRewardAtLevel(1);

        PrestigeFromTheFloor(game);

        Assert.Equal(1, model.PrestigeLevel.CurrentValue);
        Assert.True(game.Find(PrestigeTemplates.SuccessfulPanelName).ActiveInHierarchy);
        Assert.Equal(LocalizationService.PrestigeAmount(reward, false), game.TextOf(PrestigeTemplates.SuccessfulPanelName + "/Card/Received Stars"));
        // The level has already gone up, but the stars are still owed at this point; the Collect
        // tap pays them.
        Assert.Equal(0, Stars(game));
        game.Tap(PrestigeTemplates.CollectButtonName);

        Assert.Equal(reward, Stars(game));
        Assert.False(game.Find(PrestigeTemplates.SuccessfulPanelName).ActiveInHierarchy);
        Assert.Equal(LocalizationService.Level(1), game.TextOf(PrestigeTemplates.OpenButtonName + "/Level"));

        game.Restart();
        // The bundle is fetched again, because the model taken above belongs to the game before
        // the restart.
        Assert.Equal(1, Prestige(game).Bundle!.PrestigeModel.PrestigeLevel.CurrentValue);
        Assert.Equal(reward, Stars(game));
        // Once collected, the reward must not be offered again at the next load.
        Assert.False(game.Find(PrestigeTemplates.SuccessfulPanelName).ActiveInHierarchy);
    }

    [Fact]
    public void Half_a_second_after_the_reload_the_rewards_stars_fly_from_the_success_panel_to_the_map_button()
    {
        using var game = ReadyToPrestige();
        var reward = Prestige(game).Bundle!.PrestigeModel.GetTotalCurrencyRewardAtLevel(1);
        // The taps are repeated here instead of calling PrestigeFromTheFloor, whose extra wait for
        // the panel could run past the moment before the stars start.
        game.Tap(PrestigeTemplates.OpenButtonName);
        game.Tap(PrestigeTemplates.ConfirmationPanelName + "/Card/" + PrestigeTemplates.PrestigeButtonName);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        game.RunUntil("reload the prestiged factory", () => !scenes.IsLoadingFactory, GameSession.FactoryLoadFrameLimit);
        var stars = Prestige(game).SuccessfulPanel!.PrestigeCurrencyBuffer!.Model;
        // Straight after the reload nothing flies yet; this is the delay before the flight.
        Assert.Equal(0, stars.ParticlesAmount.CurrentValue);

        game.RunUntil("the stars fly", () => stars.ParticlesAmount.CurrentValue > 0, 30);
        Assert.True(stars.ParticlesAmount.CurrentValue > 0, "no stars fly from the success panel");
        // The buffer holds the whole reward, however many particles are drawn for it.
        Assert.Equal(reward, stars.BufferedAmount.CurrentValue);
    }

    [Fact]
    public void Quitting_before_closing_the_success_panel_opens_it_again_at_the_next_load_and_pays_once()
    {
        using var game = ReadyToPrestige();
        var reward = Prestige(game).Bundle!.PrestigeModel.GetTotalCurrencyRewardAtLevel(1);
        PrestigeFromTheFloor(game);

        // The game ends with the reward still owed, as when a player quits in front of the open
        // panel.
        game.Restart();
        Assert.True(game.Find(PrestigeTemplates.SuccessfulPanelName).ActiveInHierarchy);
        // Coming back does not pay by itself: the panel opens again and the balance stays at 0
        // until it is closed.
        Assert.Equal(0, Stars(game));
        game.Tap(PrestigeTemplates.CollectButtonName);
        Assert.Equal(reward, Stars(game));

        game.Restart();
        Assert.False(game.Find(PrestigeTemplates.SuccessfulPanelName).ActiveInHierarchy);
        // A further restart neither opens the panel nor adds a second payment.
        Assert.Equal(reward, Stars(game));
    }

    [Fact]
    public void A_second_factory_prestiged_from_the_maps_selection_reloads_there_pays_on_closing_and_a_restart_keeps_both()
    {
        using var game = ReadyToPrestige();
        // Both rewards are read before their prestiges, so the sum checked at the end does not
        // depend on the state after them.
        var first = Prestige(game).Bundle!.PrestigeModel.GetTotalCurrencyRewardAtLevel(1);
        PrestigeFromTheFloor(game);
        // Collecting here settles the first reward, so the next success panel belongs to the
        // copper factory alone.
        game.Tap(PrestigeTemplates.CollectButtonName);
        var payload = Payload(game);
        var copper = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<Dictionary<Factory, PrestigeBundle>>()[Factory.D1_F1_CopperFactory];
        var second = copper.PrestigeModel.GetTotalCurrencyRewardAtLevel(1);

        Game.Tests.Map.World.MapFixture.OpenMap(game);
        game.Tap(PrestigeSelectionMapSceneStep.OpenButtonName);
        // The button's name contains the factory as well as the item's, so the full path picks the
        // copper factory's button.
        game.Tap(PrestigeSelectionMapSceneStep.ItemPrefix + Factory.D1_F1_CopperFactory + "/Prestige " + Factory.D1_F1_CopperFactory + " Button");
        game.Tap(PrestigeSelectionMapSceneStep.ConfirmButtonName);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        // Not loading is not enough as a condition: it can hold on the map before the reload has
        // begun. Requiring the game scene as well makes the wait last until the player is back on
        // a floor.
        game.RunUntil("reload the prestiged factory", () => !scenes.IsLoadingFactory && scenes.CurrentScene == Scenes.Game, 120);
        game.RunUntil("the success panel shows", () => game.Find(PrestigeTemplates.SuccessfulPanelName).ActiveInHierarchy, 30);

        // The player started on the first factory's floor; a prestige from the map leads to the
        // prestiged factory instead.
        Assert.Equal(Factory.D1_F1_CopperFactory, game.Frames.Context.Factory);
        Assert.True(game.Find(PrestigeTemplates.SuccessfulPanelName).ActiveInHierarchy);
        game.Tap(PrestigeTemplates.CollectButtonName);
        Assert.Equal(first + second, Stars(game));

        game.Restart();
        // The bundles are resolved again from the restarted game, so the levels below come from
        // the save.
        var bundles = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<Dictionary<Factory, PrestigeBundle>>();
        Assert.Equal((1, 1), (bundles[Factory.D1_F0_IronOreFactory].PrestigeModel.PrestigeLevel.CurrentValue, bundles[Factory.D1_F1_CopperFactory].PrestigeModel.PrestigeLevel.CurrentValue));
        Assert.Equal(first + second, Stars(game));
    }

    [Fact]
    public void A_chest_levels_success_panel_states_the_prestige_in_every_language_and_draws_the_chest_as_tall_as_the_star()
    {
        using var game = ReadyToPrestige();
        // Level 5 of the first factory pays a chest beside its stars.
        Payload(game).GetFactorySavegame(Factory.D1_F0_IronOreFactory)!.PrestigeSavegame.PrestigeLevelSavegame.Level.Value = 4;
        // Read after the level was set to 4, so it is the price of the step to level 5; the cash
        // for the two first prestiges is replaced by it.
        Payload(game).GetDistrictSavegame(District.GeneralDistrict)!.CurrencySavegame.Amount.Value = Prestige(game).Bundle!.PrestigeLevelMcBundle.Model.GetLevelUpCost(1);
        PrestigeFromTheFloor(game);
        const string card = PrestigeTemplates.SuccessfulPanelName + "/Card/";
        Assert.True(game.Find(card + "Received Chests").ActiveInHierarchy);

        try
        {
            foreach (var language in Enum.GetValues<Language>())
            {
                LocalizationService.SetLanguage(language);
                // The open panel may take some frames to show the new language, so the test waits
                // for the factory's name in that language before it reads the title.
                game.RunUntil($"{language}: the title names the factory", () => game.TextOf(card + "Title").Contains(LocalizationService.Factory(Factory.D1_F0_IronOreFactory)), 30);
                var title = game.TextOf(card + "Title");
                // The confirmation asks; the success panel tells what happened.
                Assert.True(!title.Contains('?') && !title.Contains('？'), $"{language}: the success title reads as a question: {title}");
                Assert.Contains(LocalizationService.Factory(Factory.D1_F0_IronOreFactory), title);
            }
        }
        finally
        {
            // Runs even when a language fails, because the static language would otherwise leak
            // into later tests.
            LocalizationService.SetLanguage(Language.English);
        }

        // Finds the one sprite in a text's laid-out runs; Single fails when the line has no sprite
        // or more than one.
        static Rect SpriteBox(GameSession game, string path) =>
            game.Find(path).GetComponent<Text>()!.Layout.Runs.Single(r => r.IsSprite).Box;
        // Compares the drawn heights with half a unit of tolerance, so rounding in the layout does
        // not fail the test.
        Assert.Equal(SpriteBox(game, card + "Received Stars").Height, SpriteBox(game, card + "Received Chests").Height, 0.5f);
    }

    [Fact]
    public void The_open_prestige_button_waits_for_prestige_to_unlock_and_a_short_tap_on_the_prestige_button_only_says_cash_is_missing()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        // Being past the floor tutorials is not enough to show the button; the unlock below is
        // what is missing.
        Assert.False(game.Find(PrestigeTemplates.OpenButtonName).ActiveInHierarchy);

        Payload(game).AllTutorialsSavegame.UnlockPrestigeTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        // The unlock alone is not all the setup does: the floor button also depends on the trophy
        // tutorial having started. No cash is added, unlike in ReadyToPrestige.
        ShowFloorButton(Payload(game));
        game.CompleteFloorTutorials();
        game.Tap(PrestigeTemplates.OpenButtonName);
        game.Tap(PrestigeTemplates.ConfirmationPanelName + "/Card/" + PrestigeTemplates.PrestigeButtonName);

        // The tap went through the open confirmation but must leave the level untouched.
        Assert.Equal(0, Prestige(game).Bundle!.PrestigeModel.PrestigeLevel.CurrentValue);
        // The player gets the reason as a banner text, read from the banner's model.
        Assert.Equal(LocalizationService.NeedMoreCash(), game.Frames.Context.Get<PopUpBannerController>().Model.PopUpBannerText.CurrentValue);
    }
}
