/*
 * Exercises slot purchases from the saved data through to the built workstations. A test first
 * edits the savegame in a FactoryFixture, then either calls BuildSlots for the model and its
 * controller or creates a bare SlotsModel for the button and video rules. Edits to the save have
 * to come before that step, because the model takes its starting state from the save. The
 * remaining tests load damaged or half-finished saves and check what is repaired. ScriptedVideo
 * stands in for the video service, so a forced video ends at once with a known result.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.ForcedAds;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Services.Savegame.Wrappers.Factories;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Production.Slots;

/// <summary>Buying workstation slots and building a workstation in each, over the shipped slot and workstation tables.</summary>
public class SlotsTests
{
    /// <summary>
    /// The cost is looked up by the number of the slot being bought, so the first purchase in a new
    /// factory costs SlotCost(f, 2).
    /// </summary>
    private static double SlotCost(FactoryFixture f, int slot) => f.SlotsTable.GetCost(slot);

    [Fact]
    public void Buying_slots_with_cash_builds_their_workstations_in_order()
    {
        using var f = new FactoryFixture(cash: 1_000_000);
        var created = new List<int>();
        // Subscribed before the slots are built, so that an event raised for the saved workstation
        // would be caught and fail the empty check below.
        f.Bus.Receive<NewWorkstationCreatedEvent>().Subscribe(e => created.Add(e.Slot));
        var (slots, controller) = f.BuildSlots();
        Assert.Equal((1, 1), (slots.UnlockedSlots.CurrentValue, slots.FilledSlots.CurrentValue));
        Assert.Empty(created);                                     // the saved workstation is not announced

        Assert.True(controller.LevelUpWithCash(1, CurrencySpendLocation.UnTracked));
        // The first argument is the number of slots to buy. One and then two purchases on top of
        // the saved slot give slots 2, 3 and 4, each charged at its own table price and announced
        // separately.
        Assert.True(controller.LevelUpWithCash(2, CurrencySpendLocation.UnTracked));

        Assert.Equal([2, 3, 4], created);
        Assert.Equal([1, 2, 3, 4], slots.UnlockedWorkstations.Select(w => w.Slot));
        Assert.Equal(1_000_000 - SlotCost(f, 2) - SlotCost(f, 3) - SlotCost(f, 4), f.Cash.Amount.CurrentValue, 6);
        Assert.Equal(4, f.SlotsSavegame.WorkstationsSavegame.Count);
        Assert.False(controller.SlotExists(0));
        // Existing slot numbers run from 1 to the number bought, so 0 and 5 both lie just outside
        // the range.
        Assert.True(controller.SlotExists(4));
        Assert.False(controller.SlotExists(5));
    }

    [Fact]
    public void Slots_that_cannot_be_paid_are_not_bought()
    {
        using var f = new FactoryFixture(cash: 10);
        var (slots, controller) = f.BuildSlots();

        Assert.False(controller.LevelUpWithCash(1, CurrencySpendLocation.UnTracked));
        Assert.Equal(1, slots.FilledSlots.CurrentValue);
        Assert.Equal(10, f.Cash.Amount.CurrentValue);
    }

    [Theory]
    [InlineData(1000, 2)]     // enough super cash: the slot is bought after the confirmation
    [InlineData(5, 1)]        // not enough: the spend fails and nothing changes
    public void Buying_a_slot_with_super_cash(double superCash, int slotsAfter)
    {
        using var f = new FactoryFixture(superCash: superCash);
        var (slots, controller) = f.BuildSlots(FactoryFixture.Pricing(idleCashPerSecond: 100));
        // The price is the slot's cash cost divided by the idle cash per second, cut to a whole
        // number and never below 1. At 100 per second, a cost of 1,250 would come to 12 super
        // cash.
        var price = Math.Max(1, (int)(SlotCost(f, 2) / 100));

        controller.LevelUpWithSuperCash(1);

        // The price and the affordability flag are set even when the purchase then fails, so they
        // are checked for both balances.
        Assert.Equal(price, slots.ConfirmCost);
        Assert.Equal(superCash >= price, slots.CanAfford.CurrentValue);
        Assert.Equal(slotsAfter, slots.FilledSlots.CurrentValue);
        Assert.Equal(superCash >= price ? superCash - price : superCash, f.SuperCash.Amount.CurrentValue);
    }

    [Fact]
    public void A_super_cash_step_larger_than_the_rest_of_the_table_buys_only_the_slots_that_exist()
    {
        using var f = new FactoryFixture(superCash: 100_000);
        var last = f.SlotsTable.MaxEntry;
        // One slot is left to buy, so the step of 10 has to shrink to 1.
        SetSavedSlots(f, last - 1);
        // An idle income of 1e12 per second pushes the super cash price down, so the balance of
        // 100,000 does not limit the purchase and only the end of the table does.
        var (slots, controller) = f.BuildSlots(FactoryFixture.Pricing(idleCashPerSecond: 1e12, max: 100_000));

        controller.LevelUpWithSuperCash(10);

        Assert.Equal(last, slots.UnlockedSlots.CurrentValue);
        Assert.Equal(last, slots.FilledSlots.CurrentValue);
        controller.LevelUpWithSuperCash(1);                         // at the maximum: priced, never confirmed
        Assert.Equal(last, slots.UnlockedSlots.CurrentValue);
    }

    /// <summary>
    /// The limit is 5 × barriers + 5 and is exclusive: with one barrier it is 10, so 9 slots show
    /// the buttons and 10 hide them. With nine barriers it would be 50, yet 30 slots still hide
    /// them because the table is full.
    /// </summary>
    [Theory]
    [InlineData(4, 0, true)]
    [InlineData(5, 0, false)]
    [InlineData(5, 1, true)]
    [InlineData(9, 1, true)]
    [InlineData(10, 1, false)]
    [InlineData(30, 9, false)]    // the last slot: hidden whatever the barriers
    public void The_buy_buttons_show_below_five_slots_per_unlocked_barrier_plus_five(int unlocked, int barriers, bool visible)
    {
        using var f = new FactoryFixture();
        f.SlotsSavegame.LevelSavegame.Level.Value = unlocked;
        var slots = f.Add(new SlotsModel(f.SlotsTable, f.SlotsTable, f.SlotsTable, f.SlotsSavegame));

        Assert.Equal(visible, SlotsPurchaseRules.IsPurchaseButtonVisible(slots, barriers));
        Assert.Equal(unlocked / 30f, SlotsPurchaseRules.FilledFraction(slots));
    }

    [Fact]
    public void The_cash_path_is_taken_while_no_forced_video_can_play()
    {
        using var f = new FactoryFixture();
        // Six slots would be enough for a forced video, so the missing availability is what keeps
        // it from playing here.
        SetSavedSlots(f, 6);
        var slots = f.Add(new SlotsModel(f.SlotsTable, f.SlotsTable, f.SlotsTable, f.SlotsSavegame));
        var video = f.Add(new SlotsVideoController(f.Add(OfflineRewardedVideo.Create(f.Host.Clock, f.Bus, f.Log)), f.Add(new ForcedAdAvailabilityModel()), slots));
        var watched = 0;
        video.OnVideoWatched.Subscribe(_ => watched++);

        // With no video to play, the watched event fires straight away. Purchases wait for that
        // event, so without it a player who cannot get a video could not buy a slot.
        video.TryShowVideo();

        Assert.False(video.CanShowVideo);
        Assert.Equal(1, watched);
    }

    /// <summary>
    /// Below five slots the purchase goes through without calling the service, so the scripted
    /// failure is never reported. From five slots on the service is called once, and only a
    /// Rewarded result lets the purchase continue.
    /// </summary>
    [Theory]
    [InlineData(4, RewardResult.Failed, 1)]       // fewer than 5 slots in the first factory: no video at all
    [InlineData(5, RewardResult.Failed, 0)]
    [InlineData(5, RewardResult.Rewarded, 1)]
    public void A_forced_video_gates_the_purchase_from_five_slots_on(int firstFactorySlots, RewardResult result, int purchases)
    {
        using var f = new FactoryFixture();
        f.SlotsSavegame.LevelSavegame.Level.Value = firstFactorySlots;
        var slots = f.Add(new SlotsModel(f.SlotsTable, f.SlotsTable, f.SlotsTable, f.SlotsSavegame));
        var service = new ScriptedVideo(result);
        var video = f.Add(new SlotsVideoController(service, ForcedVideosAllowed(f), slots));
        var watched = 0;
        video.OnVideoWatched.Subscribe(_ => watched++);

        video.TryShowVideo();

        Assert.Equal(purchases, watched);
        Assert.Equal(firstFactorySlots >= 5 ? 1 : 0, service.Shown);
    }

    [Fact]
    public void A_saved_workstation_without_a_record_gets_one_and_the_factory_loads()
    {
        using var f = new FactoryFixture();
        // The workstation itself stays in the save and only its record is removed, which leaves
        // the two lists out of step.
        f.SlotsSavegame.WorkstationsRecordSavegame.Clear();

        var (slots, _) = f.BuildSlots();

        Assert.Equal(1, slots.FilledSlots.CurrentValue);
        Assert.Single(f.SlotsSavegame.WorkstationsRecordSavegame, r => r.Slot.Value == 1);
        Assert.Contains(f.Log.Lines, l => l.Message.Contains("no record"));
    }

    [Fact]
    public void Slots_read_from_a_broken_save_are_repaired_before_anything_is_built()
    {
        using var f = new FactoryFixture();
        var saved = f.SlotsSavegame;
        saved.LevelSavegame.Level.Value = 99;                                        // more slots than the table has
        // Slot numbers 0 and 500 lie on either side of the table and have to be dropped, while the
        // second entry for slot 1 has to be merged into a single workstation.
        saved.AddWorkstationSavegameData(f.Builder.CreateWorkstationSavegameData(f.Factory, 0));
        saved.AddWorkstationSavegameData(f.Builder.CreateWorkstationSavegameData(f.Factory, 500));
        var doubled = saved.AddWorkstationSavegameData(f.Builder.CreateWorkstationSavegameData(f.Factory, 1));
        doubled.LevelSavegame.Level.Value = 5000;                                     // far past the workstation table
        doubled.InputStorageSavegame.SetAmount((Resource)777, 12);                    // a resource no table knows

        var (slots, _) = f.BuildSlots();

        var max = f.SlotsTable.MaxEntry;
        Assert.Equal(max, slots.UnlockedSlots.CurrentValue);
        // Exactly one workstation per slot must remain, in slot order. The save held none for most
        // slots up to the raised count, so the repair also has to create the missing ones.
        Assert.Equal(Enumerable.Range(1, max), slots.UnlockedWorkstations.Select(w => w.Slot));
        // The excessive level was set on the duplicate entry, and slot 1 ends at the highest level
        // its table has: the value is limited, not reset.
        Assert.Equal(f.Workstations.MaxLevel(1), slots.UnlockedWorkstations[0].LevelModel.Level.CurrentValue);
        Assert.Equal(max, saved.WorkstationsSavegame.Count);
        Assert.Equal(max, saved.GetWorkstationsRecordSavegameData().Select(r => r.Slot.Value).Distinct().Count());
        Assert.True(f.Log.Lines.Count(l => l.Level == "Warning") >= 5);
    }

    [Fact]
    public void The_batch_in_production_at_saving_goes_back_to_the_input_storage()
    {
        using var f = new FactoryFixture();
        var data = f.Builder.CreateWorkstationSavegameData(f.Factory, 1);
        // Both workstations are built from the same data object through separate wrappers, so the
        // second one sees exactly what the first one saved.
        var first = f.BuildWorkstation(1, new WorkstationSavegame(data));
        var input = first.ActiveRecipeModel.GetInputResource();
        first.InputStorageController.Load(5, input);
        first.ProductionController.Click();                                           // one unit goes into production
        Assert.Equal(4, first.InputStorageModel.GetAmount(input).Value);

        var reloaded = f.BuildWorkstation(1, new WorkstationSavegame(data));          // the factory is left and loaded again

        // The unit in production is returned on loading: 4 stored + 1 in production = 5. The saved
        // production storage must then be empty, or the next load would return the same unit
        // again.
        Assert.Equal(5, reloaded.InputStorageModel.GetAmount(input).Value);
        Assert.Empty(data.ProductionStorageSavegameData!.ResourceAmounts!);
    }

    /// <summary>
    /// Fills the save as if slots up to count had been bought. It starts at 2 because the fixture's
    /// save already holds slot 1, and adds a workstation and a record for each slot so that loading
    /// finds nothing to repair. Call it before the slots model is created.
    /// </summary>
    private static void SetSavedSlots(FactoryFixture f, int count)
    {
        for (var slot = 2; slot <= count; slot++)
        {
            f.SlotsSavegame.AddWorkstationSavegameData(f.Builder.CreateWorkstationSavegameData(f.Factory, slot));
            f.SlotsSavegame.AddWorkstationRecordSavegameData(f.Builder.CreateWorkstationRecordSavegameData(slot));
        }

        f.SlotsSavegame.LevelSavegame.Level.Value = count;
    }

    /// <summary>
    /// Reports the given result before Show returns, so a test can read its counters right after
    /// TryShowVideo. The state stays Ready, and Shown counts how often a video was really
    /// requested.
    /// </summary>
    private sealed class ScriptedVideo(RewardResult result) : IRewardedVideoService
    {
        public int Shown { get; private set; }
        public ReadOnlyReactiveProperty<VideoState> State { get; } = new ReactiveProperty<VideoState>(VideoState.Ready);
        public void ResetState() { }

        public void Show(AdLocation location, RewardResultHandler onResult)
        {
            Assert.Equal(AdLocation.ForcedWorkstationUnlock, location);
            Shown++;
            onResult(result);
        }
    }

    /// <summary>
    /// Availability has to be switched on explicitly; a model left as created keeps forced videos
    /// off even with six slots.
    /// </summary>
    private static ForcedAdAvailabilityModel ForcedVideosAllowed(FactoryFixture f)
    {
        var model = f.Add(new ForcedAdAvailabilityModel());
        model.SetVideoAvailability(true);
        return model;
    }
}
