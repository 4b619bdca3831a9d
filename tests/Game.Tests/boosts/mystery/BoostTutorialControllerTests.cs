/*
 * Tutorial controllers are set against real boost models from BoostRig and real mystery boosts
 * imported from the shipped tables. The controllers hold the rules, while the tests read the
 * outcome from the shared tutorial models _buy and _use, and from the small mystery boost's cost.
 * The buy tutorial waits for the slot count, the use tutorial for the end of the buy tutorial, and
 * the highlight for the end of the use tutorial. Starting conditions set before a controller is
 * built are evaluated at construction, later ones through the models' changes.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Enums;
using _Scripts.Entities.Boosts.Mystery;
using _Scripts.Entities.Boosts.Mystery.Init;
using _Scripts.Entities.Boosts.Tutorials;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using Game.Tests.Savegame;
using R3;

namespace Game.Tests.Boosts.Mystery;

/// <summary>The buy and use tutorials' rules over the boost models of a new game, with the shipped mystery boosts.</summary>
public sealed class BoostTutorialControllerTests : IDisposable
{
    private readonly BoostRig _rig = new();
    private readonly CompositeDisposable _d = new();
    /// <summary>
    /// Starts below the two slots that trigger the buy tutorial, so a test chooses whether the
    /// second slot comes before or after the controller.
    /// </summary>
    private readonly ReactiveProperty<int> _slots = new(1);
    private readonly TutorialBaseModel _buy = new(Factory.D1_F0_IronOreFactory, Factory.D1_F0_IronOreFactory, true, EventFactoryTutorialBehaviour.NoOverrides);
    private readonly TutorialBaseModel _use = new(Factory.D1_F0_IronOreFactory, Factory.D1_F0_IronOreFactory, true, EventFactoryTutorialBehaviour.NoOverrides);
    private readonly McBundle<MysteryBoostModel, MysteryBoostController> _small;
    private readonly MysteryBoostReceivedModel _mysteryReceived;

    public BoostTutorialControllerTests()
    {
        _d.Add(_buy);
        _d.Add(_use);
        var factory = new MysteryBoostFactory(MysteryBoostDataImporter.From(SavegameKit.TableSet.Value).Initialize(), _d);
        var received = factory.CreateMysteryBoostReceivedMcBundle();
        _mysteryReceived = received.Model;
        // Creation takes the same _buy model that the controllers change, so the purchase logic
        // can see whether the tutorial is running. The first bundle is the small mystery boost.
        _small = factory.CreateAllMysteryBoostMcBundles(_rig.Models, _rig.Controllers, _rig.SuperCashController, _rig.SuperCash, _rig.EventTicketsController,
            _rig.EventTickets, received.Controller, _rig.Payload.AllMysteryBoostSavegame, _buy)[0];
    }

    private BuyConsumableBoostTutorialController Buy()
    {
        // Called by each test after its own setup, because the constructor already acts on the
        // current slots and tutorial state. The cost model pairs the tutorial price of 0 with the
        // regular price to return to.
        var controller = new BuyConsumableBoostTutorialController(_buy, _rig.Bus, _slots, _rig.Received.Model, new BuyBoostTutorialCostModel(0, _small.Model.ConfirmCost),
            _small.Controller, _mysteryReceived);
        _d.Add(controller);
        return controller;
    }

    [Fact]
    public void The_buy_tutorial_starts_at_the_second_slot_makes_the_small_mystery_boost_free_and_any_received_boost_ends_it_restoring_the_price()
    {
        // Read before the tutorial starts, as the value to compare with once the cost has gone to
        // 0 and back.
        var price = _small.Model.ConfirmCost;
        Buy();
        Assert.Equal(TutorialState.BeforeTutorial, _buy.CurrentState.CurrentValue);
        _slots.Value = 2;
        // Reaching the second slot does three things at once: the state runs, a user action is
        // expected and the cost drops to 0. Comparing them as one tuple shows all three when one
        // is wrong.
        Assert.Equal((TutorialState.TutorialRunning, true, 0.0), (_buy.CurrentState.CurrentValue, _buy.IsUserActionExpected.CurrentValue, _small.Model.Cost.CurrentValue));
        // A boost from a reward, not the mystery boost, ends it.
        _rig.Controllers[ConsumableBoostType.Factor_2x_600s].ReceiveAmountWithPanel(1, true);
        Assert.Equal((TutorialState.AfterTutorial, false, price), (_buy.CurrentState.CurrentValue, _buy.IsUserActionExpected.CurrentValue, _small.Model.Cost.CurrentValue));
    }

    [Fact]
    public void The_tutorial_purchase_ends_the_buy_tutorial_even_when_the_received_model_already_held_its_boost()
    {
        // A 5x boost received earlier in this factory scene: the tutorial's own 5x boost changes nothing there.
        _rig.Received.SetReceivedBoost(_rig.Models[ConsumableBoostType.Factor_5x_600s], ConsumableItemReceiveMode.Silent);
        // The slots are already at 2 when the controller is built, so the tutorial has to start
        // from the constructor without a change to react to.
        _slots.Value = 2;
        Buy();
        Assert.Equal(TutorialState.TutorialRunning, _buy.CurrentState.CurrentValue);
        _small.Controller.Purchase();
        // The received-boost model holds the 5x already and reports no change, so the end has to
        // come through the mystery boost's own received model.
        Assert.Equal(TutorialState.AfterTutorial, _buy.CurrentState.CurrentValue);
        Assert.Equal(1, _rig.Models[ConsumableBoostType.Factor_5x_600s].Amount.CurrentValue);
    }

    [Fact]
    public void A_completed_buy_tutorial_leaves_the_price_and_the_draw_alone()
    {
        // The finished state must be set before the controller exists, because two slots would
        // otherwise start the tutorial at construction.
        _buy.SetCurrentState(TutorialState.AfterTutorial);
        var price = _small.Model.ConfirmCost;
        _slots.Value = 2;
        Buy();
        Assert.Equal((TutorialState.AfterTutorial, price), (_buy.CurrentState.CurrentValue, _small.Model.Cost.CurrentValue));
    }

    [Fact]
    public void The_use_tutorial_follows_the_buy_tutorial_and_any_boost_that_starts_running_ends_it()
    {
        var use = new UseConsumableBoostTutorialController(_use, _rig.Bus, _buy, _rig.TotalModel);
        _d.Add(use);
        Assert.Equal(TutorialState.BeforeTutorial, _use.CurrentState.CurrentValue);
        // Ending the buy tutorial is the signal that starts this one; no slot count is involved.
        _buy.SetCurrentState(TutorialState.AfterTutorial);
        Assert.Equal((TutorialState.TutorialRunning, true), (_use.CurrentState.CurrentValue, _use.IsUserActionExpected.CurrentValue));
        // The boost has to be owned before it can be activated. A 10x is used to show that the
        // tutorial is not tied to the 5x from the mystery boost.
        _rig.Own(ConsumableBoostType.Factor_10x_600s, 1);
        _rig.Total.ActivateBoost(ConsumableBoostType.Factor_10x_600s);
        Assert.Equal(TutorialState.AfterTutorial, _use.CurrentState.CurrentValue);
    }

    [Fact]
    public void The_highlight_comes_once_at_the_first_closing_of_the_inventory_after_the_use_tutorial()
    {
        var highlight = new ConsumableBoostPostTutorialHighlightModel();
        var inventory = new VisibleModel();
        _d.Add(highlight);
        _d.Add(inventory);
        var signals = 0;
        highlight.OnShouldHighlight.Subscribe(_ => signals++).AddTo(_d);
        _d.Add(new ConsumableBoostPostTutorialHighlightController(highlight, _use, inventory, null));
        inventory.SetVisible(true);
        inventory.SetVisible(false);
        // Opening and closing the inventory before the use tutorial has ended must neither signal
        // nor use up the single highlight.
        Assert.Equal(0, signals);
        _use.SetCurrentState(TutorialState.TutorialRunning);
        inventory.SetVisible(true);
        // The tutorial ends while the inventory is open, so the next closing is the first one that
        // counts. The second opening and closing must add nothing, which leaves the count at 1.
        _use.SetCurrentState(TutorialState.AfterTutorial);
        inventory.SetVisible(false);
        inventory.SetVisible(true);
        inventory.SetVisible(false);
        Assert.Equal(1, signals);
    }

    public void Dispose()
    {
        // The controllers and their subscriptions go first, since they listen to the slots and to
        // the rig's models disposed after them.
        _d.Dispose();
        _slots.Dispose();
        _rig.Dispose();
    }
}
