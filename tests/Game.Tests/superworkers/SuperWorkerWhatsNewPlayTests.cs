/*
 * Checks when the what's-new panel shows and what its claim pays. NotSeen clears the seen flag in
 * the loaded savegame and hands on a game with or without a super worker, which decides between
 * the two rewards: super cash for a player without one, an opened chest for an owner. The tests
 * take expected amounts and texts from the game's own config, read the balances before the claim
 * and compare them afterwards. The claim also sets the seen flag again, which keeps the panel away
 * after a restart.
 */
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Chests.Panel;
using _Scripts.Entities.SuperWorkers.WhatsNew;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;

namespace Game.Tests.superworkers;

/// <summary>The what's-new panel of a game lifted from before the worker features: shown until its claim, which pays once.</summary>
public sealed class SuperWorkerWhatsNewPlayTests
{
    private const string Panel = SuperWorkerWhatsNewTemplate.RootName;
    private const string Claim = Panel + "/Card/" + SuperWorkerWhatsNewTemplate.ClaimButtonName;

    /// <summary>A game past its floor tutorials whose save has not seen the panel; with <paramref name="ownsTony"/>, one card of a rare super worker.</summary>
    private static GameSession NotSeen(bool ownsTony)
    {
        var game = GameSession.StartPastTheFloorTutorials();
        var feature = game.Savegame.Loaded!.PayloadSavegame.SuperWorkerFeatureSavegame;
        // Cleared before the game is handed on: without a super worker, Restarted then starts the
        // game again, so that it comes up from the changed save.
        feature.HasSeenWorkerInformationPanelOwnershipSavegame.IsPurchased.Value = false;
        return ownsTony ? SuperWorkerScreenPlayTests.OwningOneCard(game) : Restarted(game);
    }

    /// <summary>
    /// Restarts in place and returns the same session, so the call fits the conditional in NotSeen
    /// and the caller's using still disposes of the right game.
    /// </summary>
    private static GameSession Restarted(GameSession game)
    {
        game.Restart();
        return game;
    }

    private static void PressEscape(GameSession game)
    {
        game.Input.Key(Engine.Input.KeyCode.Escape).Release();
        // Three frames, the span in which the back key takes effect (or, on the panel, must not).
        game.RunFrames(3);
    }

    /// <summary>
    /// Resolved from the running game, so the expected rewards follow the config when its values
    /// change.
    /// </summary>
    private static SuperWorkerWhatsNewConfig Config(GameSession game) => game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<SuperWorkerWhatsNewConfig>();

    [Fact]
    public void A_new_game_never_shows_the_panel()
    {
        // NotSeen is not called here, so the save keeps the seen flag a new game starts with.
        using var game = GameSession.StartPastTheFloorTutorials();
        Assert.False(game.Find(Panel).ActiveInHierarchy);
    }

    [Fact]
    public void Without_a_super_worker_the_claim_pays_the_configs_super_cash_and_the_panel_stays_away()
    {
        using var game = NotSeen(ownsTony: false);
        Assert.True(game.Find(Panel).ActiveInHierarchy);
        var config = Config(game);
        Assert.Equal(LocalizationService.HeresSuperCashToCelebrate(config.SuperCashAmount), game.TextOf(Panel + "/Card/Compensation"));
        Assert.Equal("What's New?", game.TextOf(Panel + "/Card/Title"));
        var superCash = game.Frames.Production.SuperCash.Amount;
        // Taken before the claim because the payout is checked as a difference: with 100 before
        // and a configured 50, the balance must be 150.
        var before = superCash.CurrentValue;
        // The back key does nothing while the panel shows, and works again after the claim.
        PressEscape(game);
        Assert.True(game.Find(Panel).ActiveInHierarchy);
        Assert.False(game.Frames.QuitPanel!.Model.Visible.CurrentValue);

        game.Tap(Claim);
        Assert.False(game.Find(Panel).ActiveInHierarchy);
        PressEscape(game);
        Assert.True(game.Frames.QuitPanel.Model.Visible.CurrentValue);
        Assert.Equal(before + config.SuperCashAmount, superCash.CurrentValue);
        Assert.False(game.Find(ChestRewardPanelTemplate.RootName).ActiveInHierarchy);

        // The restart shows that the claim was saved. The balance must still be the old one plus a
        // single payout, not two.
        game.Restart();
        Assert.False(game.Find(Panel).ActiveInHierarchy);
        Assert.Equal(before + config.SuperCashAmount, game.Frames.Production.SuperCash.Amount.CurrentValue);
    }

    [Fact]
    public void An_owner_of_a_super_worker_gets_the_configs_chest_opened_at_once_and_no_super_cash()
    {
        using var game = NotSeen(ownsTony: true);
        var config = Config(game);
        Assert.True(game.Find(Panel).ActiveInHierarchy);
        Assert.Equal(LocalizationService.HeresAChestToCelebrate(config.ChestType), game.TextOf(Panel + "/Card/Compensation"));
        var before = game.Frames.Production.SuperCash.Amount.CurrentValue;
        // Summed over all super workers, so the test need not know whose cards the chest holds: a
        // gain for any of them raises the sum.
        var cards = game.Frames.Step<ChestsLoadStep>().SuperWorkers.Values.Sum(b => b.CardCurrencyBundle.Model.Amount.CurrentValue);

        game.Tap(Claim);
        // Both conditions must hold in the same frame: the what's-new panel gone and the reward
        // panel up.
        game.RunUntil("the chest's reward panel follows the claim", () => !game.Find(Panel).ActiveInHierarchy
            && game.Find(ChestRewardPanelTemplate.RootName).ActiveInHierarchy, 30);
        Assert.False(game.Find(Panel).ActiveInHierarchy);
        Assert.True(game.Find(ChestRewardPanelTemplate.RootName).ActiveInHierarchy);
        Assert.Equal(before, game.Frames.Production.SuperCash.Amount.CurrentValue);
        Assert.True(game.Frames.Step<ChestsLoadStep>().SuperWorkers.Values.Sum(b => b.CardCurrencyBundle.Model.Amount.CurrentValue) > cards);
        // The flag that NotSeen cleared is set again by the claim.
        Assert.True(game.Savegame.Loaded!.PayloadSavegame.SuperWorkerFeatureSavegame.HasSeenWorkerInformationPanelOwnershipSavegame.IsPurchased.Value);
    }
}
