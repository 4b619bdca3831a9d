/*
 * Plays a whole game session by tapping UI objects found by name, and checks what the screen shows
 * against what the models hold. Savegame values are written first, CompleteFloorTutorials then
 * loads the floor with them, and only after that are the floor's models fetched. Three of the
 * tests share StartWithOneHiredWorker, which leaves a hired worker selected in the assignment
 * panel. Where something needs time to close or finish, RunUntil steps frames until a condition
 * holds, up to a limit.
 */
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Workers;
using _Scripts.Entities.Workers.Abilities.Renderers;
using _Scripts.Entities.Workers.Roster.Init;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Workers;

/// <summary>
/// The worker panel played from the floor: Info on a hired worker opens it, and its reroll asks for confirmation,
/// spends the reroll price in super cash and gives the worker another regular identity; too little super cash spends
/// nothing and opens the need-more-super-cash panel. Then the epic worker's chest: his output collects in the storages the chest shows, paid out at the effect's end.
/// </summary>
[PlaysLong]
public sealed class WorkerPanelPlayTests
{
    /// <summary>
    /// Returns with the assignment panel open and the pop-up of worker 1 showing, so a test can tap
    /// Info at once. Further savegame changes belong in prepare, which runs before the floor is
    /// loaded; made later, they would miss that load. The caller owns the session and has to
    /// dispose it.
    /// </summary>
    private static GameSession StartWithOneHiredWorker(out FactoryWorkersAssembly workers, Action<PayloadSavegame>? prepare = null)
    {
        var game = GameSession.Start();
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        // The reroll opens with the first factory's third workstation or its first prestige.
        payload.GetFactorySavegame(game.Frames.Factory)!.PrestigeSavegame.PrestigeLevelSavegame.Level.Value = 1;
        prepare?.Invoke(payload);
        game.CompleteFloorTutorials();
        workers = game.Frames.Workers!;
        // Adds the full price of one hire to whatever the player has, so the Hire tap below can be
        // paid for at any starting balance.
        game.Frames.Context.Get<FactoryLoadCash>().CashControllers[game.Frames.Context.District].Earn(workers.HiringCostLadderModel.Cost.CurrentValue, CurrencyGainLocation.UnTracked);
        game.Tap("Worker Button 1");
        game.Tap("Hire Worker Button");
        game.Tap("Worker 1/Content/Rarity Frame");
        return game;
    }

    /// <summary>
    /// Super cash lives in the context of the GamePlayParent scene, whereas cash comes from the
    /// floor's own context. That scene must be loaded by the time of the call.
    /// </summary>
    private static McBundle<SuperCashModel, SuperCashController> SuperCash(GameSession game) =>
        game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<McBundle<SuperCashModel, SuperCashController>>();

    [Fact]
    public void Info_opens_the_worker_panel_and_a_confirmed_reroll_gives_another_regular_id_for_the_reroll_price()
    {
        using var game = StartWithOneHiredWorker(out var workers);
        var worker = workers.RegularWorkerBundles[0].WorkerModel;
        Assert.Equal(WorkerId.N_Ben, worker.WorkerId.CurrentValue);
        var superCash = SuperCash(game);
        superCash.Controller.Earn(500, CurrencyGainLocation.UnTracked);
        // Read after the gift, so the sums below hold whatever super cash the game started with.
        var before = superCash.Model.Amount.CurrentValue;
        var price = workers.RerollPurchase.Model.Cost.CurrentValue;
        Assert.True(price > 0);

        game.Tap("Selected Worker Pop-up/Pop-up Frame/Info Button");
        Assert.True(game.Find(SuperWorkerUpgradeTemplates.PanelName).ActiveInHierarchy);
        Assert.Equal(WorkerTerms.WorkerName(WorkerId.N_Ben), game.TextOf(SuperWorkerUpgradeTemplates.PanelName + "/Card/Name"));
        Assert.Equal(LocalizationService.OwnedAmount(1), game.TextOf("Reroll/Owned Count"));
        Assert.Equal(LocalizationService.SupercashAmount(price), game.TextOf("Reroll Button/Reroll Cost"));

        game.Tap("Reroll Button");
        Assert.True(game.Find("Confirm Purchase Overlay").ActiveInHierarchy);
        // Up to the confirmation the tap only asks, so the identity must still be the old one.
        Assert.Equal(WorkerId.N_Ben, worker.WorkerId.CurrentValue);
        game.Tap("Confirm Purchase Overlay/Card/Confirm Button");

        // The new id is drawn at random but never equals the current one: from N_Ben, two of the
        // three regular ids remain.
        Assert.Contains(worker.WorkerId.CurrentValue, new[] { WorkerId.N_Derek, WorkerId.N_Jane });
        Assert.Equal(before - price, superCash.Model.Amount.CurrentValue);
        Assert.True(worker.IsUnlocked.CurrentValue);
        // The panel follows the new identity.
        Assert.Equal(WorkerTerms.WorkerName(worker.WorkerId.CurrentValue), game.TextOf(SuperWorkerUpgradeTemplates.PanelName + "/Card/Name"));

        // A second reroll costs the same, never keeps the current id, and leaves the worker where it works.
        var first = worker.WorkerId.CurrentValue;
        var assignment = workers.RegularWorkerBundles[0].WorkerAssignmentMcBundle.Model;
        var slot = assignment.WorkstationSlot.CurrentValue;
        Assert.Equal(LocalizationService.SupercashAmount(price), game.TextOf("Reroll Button/Reroll Cost"));
        game.Tap("Reroll Button");
        game.Tap("Confirm Purchase Overlay/Card/Confirm Button");
        Assert.NotEqual(first, worker.WorkerId.CurrentValue);
        // The balance before the first reroll is still the base, hence two prices: 600 at a price
        // of 100 would leave 400.
        Assert.Equal(before - 2 * price, superCash.Model.Amount.CurrentValue);
        Assert.Equal(slot, assignment.WorkstationSlot.CurrentValue);
    }

    [Fact]
    public void Escape_closes_the_top_panel_only_the_confirmation_then_the_worker_card_then_the_assignment_panel()
    {
        using var game = StartWithOneHiredWorker(out _);
        SuperCash(game).Controller.Earn(500, CurrencyGainLocation.UnTracked);
        game.Tap("Selected Worker Pop-up/Pop-up Frame/Info Button");
        game.Tap("Reroll Button");
        // All three are looked up while open and kept, so the same objects can be checked after
        // each key press.
        var confirmation = game.Find("Confirm Purchase Overlay");
        var card = game.Find(SuperWorkerUpgradeTemplates.PanelName);
        var panel = game.Find("Worker Assignment Panel");
        Assert.True(confirmation.ActiveInHierarchy);

        // One press per panel, and each wait ends before the next press, so a press cannot fall
        // into the closing of the panel before it.
        PanelKeys.Back(game);
        game.RunUntil("the confirmation closes", () => !confirmation.ActiveInHierarchy, 30);
        Assert.False(confirmation.ActiveInHierarchy);
        Assert.True(card.ActiveInHierarchy);
        PanelKeys.Back(game);
        game.RunUntil("the worker card closes", () => !card.ActiveInHierarchy, 30);
        Assert.False(card.ActiveInHierarchy);
        Assert.True(panel.ActiveInHierarchy);
        PanelKeys.Back(game);
        game.RunUntil("the assignment panel closes", () => !panel.ActiveInHierarchy, 30);
        Assert.False(panel.ActiveInHierarchy);
        // The last press is used up by the assignment panel and must not go on to bring up the
        // quit panel.
        Assert.False(game.Frames.QuitPanel.Model.Visible.CurrentValue);
    }

    [Fact]
    public void With_too_little_super_cash_the_reroll_opens_the_need_more_super_cash_panel_which_returns_to_the_card()
    {
        using var game = StartWithOneHiredWorker(out var workers);
        var superCash = SuperCash(game);
        // Spends exactly what the model holds, which leaves 0, so any price above zero is out of
        // reach.
        superCash.Controller.TrySpend(superCash.Model.Amount.CurrentValue, CurrencySpendLocation.InstantCash);
        game.Tap("Selected Worker Pop-up/Pop-up Frame/Info Button");
        game.Tap("Reroll Button");

        // The balance is checked before the player is asked, so the confirmation never appears.
        Assert.False(game.Find("Confirm Purchase Overlay").ActiveInHierarchy);
        Assert.True(game.Find("Need More Super Cash").ActiveInHierarchy);
        Assert.Equal(WorkerId.N_Ben, workers.RegularWorkerBundles[0].WorkerModel.WorkerId.CurrentValue);
        Assert.Equal(0, superCash.Model.Amount.CurrentValue);

        game.Tap("Need More Super Cash/Card/Close Button");
        Assert.False(game.Find("Need More Super Cash").ActiveInHierarchy);
        Assert.True(game.Find(SuperWorkerUpgradeTemplates.PanelName).ActiveInHierarchy);
    }

    [Fact]
    public void A_hire_without_the_cash_says_so_in_a_banner_drawn_over_the_assignment_panel()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        game.Tap("Worker Button 1");
        var cash = game.Frames.Context.Get<FactoryLoadCash>().CashModel;
        // Guards the setup: with enough cash the tap would hire a worker and there would be no
        // banner to look at.
        Assert.True(cash.Amount.CurrentValue < game.Frames.Workers.HiringCostLadderModel.Cost.CurrentValue);
        game.Tap("Hire Worker Button");

        var banner = game.Find("PopUpBanner");
        Assert.True(banner.ActiveInHierarchy);
        Assert.Equal(WorkerTerms.Term(LocaKeys.NeedMoreCash), game.TextOf("PopUpBanner/Strip/BannerText"));
        // Being active does not make the banner visible above the panel; the higher effective
        // sorting order of its canvas does.
        Assert.True(banner.GetComponent<Engine.UI.Canvas>()!.EffectiveSortingOrder >
            game.Find("Worker Assignment Panel").GetComponent<Engine.UI.Canvas>()!.EffectiveSortingOrder);
    }

    [Fact]
    public void The_epic_workers_output_fills_the_chest_over_his_workstation_and_is_paid_to_the_district_at_the_effects_end()
    {
        using var game = GameSession.Start();
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        var king = payload.SuperWorkerFeatureSavegame.AllSuperWorkers.Single(w => w.Id.Value == WorkerId.E_KingCurtis);
        // The epic worker is put to work through the savegame instead of by taps: level, factory
        // and slot are set before the load, so the floor comes up with him in place. Slots count
        // from 1 but the workstation list from 0, so slot 1 is UnlockedWorkstations[0].
        king.LevelSavegame.Level.Value = 1;
        king.WorkerAssignmentSavegame.Factory.Value = game.Frames.Factory;
        king.WorkerAssignmentSavegame.WorkstationSlot.Value = 1;
        game.CompleteFloorTutorials();
        var frames = game.Frames;
        var production = frames.Production!;
        var workstation = production.Slots.UnlockedWorkstations[0];
        Assert.Equal(WorkerId.E_KingCurtis, workstation.WorkstationWorkerModel.AssignedWorkerId.CurrentValue);
        var bundle = frames.Abilities!.Bundles.Single(b => b.WorkerModel.WorkerId.CurrentValue == WorkerId.E_KingCurtis);
        var cash = frames.Context.Get<FactoryLoadCash>().CashModel;

        game.Tap("Ability Button 1");
        Assert.True(production.EpicSuperWorkerDuration.IsActive.CurrentValue);
        // A large stock of input keeps the workstation from running dry before a cycle ends.
        workstation.InputStorageController.Load(1_000, workstation.ActiveRecipeModel.GetInputResource());
        // Noted so that the check after the cycle can tell that the output went to the chest
        // instead of the workstation's own storage.
        var ownBefore = workstation.SellStorageModel.Cash.CurrentValue;
        // The limit is 1,800 frames, a minute of play at 30 frames a second; the wait for the
        // effect's end below allows 200 seconds.
        game.RunUntil("a cycle ends in the chest", () => production.EpicEffectCashStorageModel.Cash.CurrentValue > 0, maxFrames: 30 * 60);
        Assert.Equal(ownBefore, workstation.SellStorageModel.Cash.CurrentValue);
        Assert.Equal(LocalizationService.CashAmount(frames.Factory, production.EpicEffectCashStorageModel.Cash.CurrentValue, false),
            game.TextOf("Boosted Chest/Chest Cash"));

        var state = bundle.WorkerAbilityStateMcBundle.Model;
        var payout = game.Find("Boosted Chest").GetComponent<BoostedOutputStorageEffectRenderer>()!.Payout!;
        // Subscribed before the effect ends, because the payout is announced at that moment.
        // Collecting the amounts in a list also shows a payout that comes twice or in parts.
        var paid = new List<double>();
        using var _ = payout.OnPaidToDistrict.Subscribe(p => paid.Add(p.Amount));
        game.RunUntil("the effect ends", () => !state.IsEffectActive.CurrentValue, maxFrames: 30 * 200);
        // The chest keeps what it paid on until the next effect empties it.
        var chest = production.EpicEffectCashStorageModel.Cash.CurrentValue;
        Assert.False(production.EpicSuperWorkerDuration.IsActive.CurrentValue);
        var multiplier = frames.Logistics!.ProductionSale.GetTotalBoostFactor();
        // One payment only: a chest of 100 with a sale boost of 2 and an ability power of 3 pays
        // 600. The doubles are compared without tolerance, so the order of the factors can matter.
        Assert.Equal([chest * multiplier * bundle.WorkerAbilityModel.AbilityPowerFactor.CurrentValue], paid);
    }
}

