/*
 * Runs the tutorial that waits for a player's first super worker card, from the unlocking of a
 * slot to the opening of the free chest. A rig joins a first factory's slots, the chest fixture
 * and the tutorial controller over shared save data, so a chest opened through the fixture moves
 * the tutorial on. Tests set the saved slot level to unlock slots and read the controller's state
 * straight afterwards, with no frames to run. Cards owned beforehand must be given while the rig
 * is being built.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Chests.Items;
using _Scripts.Entities.SuperWorkers.Tutorials;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Game.Tests.Production;
using R3;

namespace Game.Tests.superworkers;

/// <summary>The chest-claimed-once tutorial over a first factory's slots and every super worker's cards and levels.</summary>
public sealed class ChestTutorialTests
{
    private sealed class Rig : IDisposable
    {
        /// <summary>
        /// Owns the models and the controller built in the constructor; the two fixtures are
        /// disposed separately.
        /// </summary>
        private readonly CompositeDisposable _d = new();
        public FactoryFixture F { get; }
        public ChestFixture Chests { get; } = new(tutorial: TutorialState.BeforeTutorial);
        public SlotsModel Slots { get; }
        /// <summary>The tutorial's save game, which the chest distribution reads too.</summary>
        public TutorialSavegame Saved => Chests.Tutorial;
        public ChestShopItemModel FreeChest { get; }
        public ChestClaimedOnceTutorialController Tutorial { get; }

        /// <summary>
        /// The order matters: the slot level is saved before the slots model reads it, and the
        /// callback gives out cards before the controller exists, so the controller meets them as
        /// already owned.
        /// </summary>
        public Rig(int unlockedSlots, Action<ChestFixture>? before = null)
        {
            F = new FactoryFixture();
            F.SlotsSavegame.LevelSavegame.Level.Value = unlockedSlots;
            Slots = F.Add(new SlotsModel(F.SlotsTable, F.SlotsTable, F.SlotsTable, F.SlotsSavegame));
            before?.Invoke(Chests);
            var superCash = new SuperCashModel(new CurrencySavegame(new CurrencySavegameData())).AddTo(_d);
            FreeChest = new ChestShopItemModel(ChestType.SmallFree, Chests.Importer, Chests.Importer, superCash).AddTo(_d);
            var model = new TutorialModel(Saved, F.Factory, Factory.D1_F0_IronOreFactory, true, EventFactoryTutorialBehaviour.AlwaysCompleted).AddTo(_d);
            // No levels here: the card models carry the rule (a first card is what the tutorial waits for).
            Tutorial = new ChestClaimedOnceTutorialController(model, F.Bus, [], Chests.Cards.Select(c => c.CurrencyModel).ToList(), Slots, FreeChest).AddTo(_d);
        }

        public void Dispose()
        {
            // The controller and models go first, while the fixtures whose data they observe are
            // still alive.
            _d.Dispose();
            Chests.Dispose();
            F.Dispose();
        }
    }

    [Fact]
    public void At_five_slots_the_tutorial_waits_the_sixth_starts_it_and_the_free_chests_single_card_ends_it()
    {
        using var rig = new Rig(unlockedSlots: 5);
        Assert.True(rig.Tutorial.IsBeforeTutorial);
        // Before the tutorial is done the free chest promises one card, in line with the single
        // rare of the small chest's first seed row.
        Assert.Equal(1, rig.FreeChest.TotalNumberOfCards.CurrentValue);

        // Going from 5 to 6 is the trigger; no card is owned yet, so the tutorial runs instead of
        // completing.
        rig.F.SlotsSavegame.LevelSavegame.Level.Value = 6;
        Assert.True(rig.Tutorial.IsRunning);
        rig.Chests.Controller.OpenChest(ChestType.SmallFree, false);
        Assert.Equal([new CardPair(WorkerId.R_Tony, 1)], rig.Chests.Shown);
        Assert.True(rig.Tutorial.IsCompleted);
        Assert.Equal(TutorialState.AfterTutorial, (TutorialState)rig.Saved.TutorialState.Value);
        // Once the tutorial is over, the free chest counts as an ordinary small chest and shows
        // that chest's total.
        Assert.Equal(rig.Chests.Importer.GetTotalNumberOfCards((int)ChestType.Small), rig.FreeChest.TotalNumberOfCards.CurrentValue);
    }

    [Fact]
    public void A_player_who_already_owns_a_card_when_the_sixth_slot_opens_passes_the_tutorial_at_once()
    {
        // Owning cards is not enough by itself: with five slots the tutorial still stands before
        // its start, and the sixth slot takes it straight to completed.
        using var rig = new Rig(unlockedSlots: 5, before: c => c.Cards.First(x => x.IsForSuperWorker(WorkerId.C_Donna)).Earn(2, CurrencyGainLocation.UnTracked));
        Assert.True(rig.Tutorial.IsBeforeTutorial);
        rig.F.SlotsSavegame.LevelSavegame.Level.Value = 6;
        Assert.True(rig.Tutorial.IsCompleted);
    }
}
