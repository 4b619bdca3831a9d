/*
 * Checks how the worker panel orders its entries, when its category tabs unlock, and which signals
 * they give. A Rig hires regular workers through the fixture, appends extra workers built from
 * fresh records, and puts one WorkerSortingController over all the entries. The tests then change
 * workers through their entry controllers and read the outcome from the sorting model and from
 * each entry's SortingIndex. Entries keep their list position for good; only the index moves.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Assignment.Panel;
using _Scripts.Entities.Workers.Sorting;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Workers;
using R3;

namespace Game.Tests.Workers;

public sealed class WorkerSortingTests
{
    /// <summary>
    /// Holds the sorting controller with the models it works on. Regular workers fill positions 0
    /// to 30, so the extra ones start at 31 in the order given.
    /// </summary>
    private sealed class Rig : IDisposable
    {
        public readonly WorkersFixture F;
        public readonly List<AssignableWorkerController> Entries;
        public readonly WorkerSortingModel Model = new();
        public readonly VisibleModel Panel = new();
        public readonly OwnershipModel Tabs;
        public readonly WorkerSortingController Controller;

        /// <param name="extra">ids of further hired workers (super workers by rarity) listed after the regular workers.</param>
        public Rig(int hired, bool tabsUnlocked = false, params WorkerId[] extra)
        {
            F = new WorkersFixture();
            // Hiring comes before the controller is built, so the controller meets these workers
            // as already unlocked, as after a load.
            F.HireWithCash(hired);
            var bundles = F.Regular.ToList();
            foreach (var id in extra)
            {
                // Each extra worker takes the first worker record of a newly created factory save,
                // so no two share state, and then gets its own id. Level 1 makes it count as
                // hired.
                var record = new WorkerSavegame(F.Builder.CreateFactorySavegameData(District.GeneralDistrict, Factory.D1_F0_IronOreFactory, true)
                    .AllFactoryWorkersSavegameData!.AllWorkersSavegameData![0]);
                record.Id.Value = id;
                record.LevelSavegame.Level.Value = 1;
                bundles.Add(F.WorkersFactory.CreateRegularWorkerBundle(record));
            }
            Entries = bundles.Select(F.AssignmentFactory.CreateAssignableWorkerMcBundle).ToList();
            // The purchase flag of this ownership record stands for the unlocked tabs.
            Tabs = new OwnershipModel(new OwnershipSavegame(new OwnershipSavegameData { IsPurchased = tabsUnlocked }));
            Controller = new WorkerSortingController(Model, Entries, Panel, Tabs);
        }

        public IAssignableWorkerModel Entry(int i) => Entries[i].Model;
        public int Index(int i) => Entries[i].Model.SortingIndex.CurrentValue;
        public void Dispose() => F.Dispose();
    }

    [Fact]
    public void Tabs_stay_locked_at_6_unlocked_workers_and_the_change_that_finds_7_unlocks_them_for_good_on_sell_value()
    {
        using var rig = new Rig(hired: 6);
        Assert.Equal(WorkerAbilityCategory.None, rig.Model.SelectedWorkerAbilityCategory.CurrentValue);
        // With six workers the choice is ignored and the category stays None.
        rig.Controller.SetSelectedCategory(WorkerAbilityCategory.WorkSpeed);
        Assert.Equal(WorkerAbilityCategory.None, rig.Model.SelectedWorkerAbilityCategory.CurrentValue);

        // The seventh hire alone changes nothing here; the assignment after it is the change on
        // which the controller finds seven workers, unlocks the tabs and selects SellValue.
        rig.F.HireWithCash(1);
        Assert.Equal(WorkerAbilityCategory.None, rig.Model.SelectedWorkerAbilityCategory.CurrentValue);
        rig.Entries[0].AssignTo(Factory.D1_F0_IronOreFactory, 1);

        Assert.Equal(WorkerAbilityCategory.SellValue, rig.Model.SelectedWorkerAbilityCategory.CurrentValue);
        Assert.True(rig.Tabs.IsPurchased.CurrentValue);
        rig.Controller.SetSelectedCategory(WorkerAbilityCategory.WorkSpeed);
        Assert.Equal(WorkerAbilityCategory.WorkSpeed, rig.Model.SelectedWorkerAbilityCategory.CurrentValue);
    }

    [Fact]
    public void Epics_come_first_and_a_legendary_sorts_among_the_others_by_power()
    {
        using var rig = new Rig(3, true, WorkerId.L_DrGenius, WorkerId.E_Thunder, WorkerId.C_Donna);
        // List positions of the extra workers: 31 regular entries come first, then the ids in
        // constructor order.
        const int legendary = 31, epic = 32, common = 33;

        Assert.Equal(0, rig.Index(epic));
        Assert.Equal(WorkerAbilityCategory.Special, rig.Model.SelectedWorkerAbilityCategory.CurrentValue);
        Assert.True(rig.Model.HasAnyEpicUnlocked.CurrentValue);
        var others = new[] { 0, 1, 2, legendary, common }.OrderBy(rig.Index).ToList();
        // OrderByDescending is stable, so entries of equal power keep their sorted order and
        // cannot fail this comparison.
        Assert.Equal(others.OrderByDescending(i => rig.Entry(i).AbilityPowerFactor.CurrentValue).ToList(), others);
        Assert.All(others, i => Assert.True(rig.Index(i) > rig.Index(epic)));
        Assert.Equal(legendary, others[0]);
    }

    [Fact]
    public void Equal_power_sorts_unassigned_first_then_ready_abilities_then_the_panel_order()
    {
        // Three copies of one worker at the same level have equal power, which leaves only the
        // tie-breaking rules to decide.
        using var rig = new Rig(0, true, WorkerId.N_Ben, WorkerId.N_Ben, WorkerId.N_Ben);
        Assert.Equal([31, 32, 33], new[] { 31, 32, 33 }.OrderBy(rig.Index));

        // The assigned entry 31 drops behind the two free ones, giving 32, 33, 31.
        rig.Entries[31].AssignTo(Factory.D1_F0_IronOreFactory, 1);
        Assert.Equal([32, 33, 31], new[] { 31, 32, 33 }.OrderBy(rig.Index));
        // A running effect means the ability of 32 is not ready, so 33 passes it. Entry 32 still
        // precedes 31, which shows that assignment weighs more than readiness.
        rig.Entries[32].WorkerAbilityStateController.SetIsEffectActive(true);
        Assert.Equal([33, 32, 31], new[] { 31, 32, 33 }.OrderBy(rig.Index));
    }

    [Fact]
    public void Unassigning_pulses_only_another_category_than_the_selected_tab()
    {
        using var rig = new Rig(3, true);
        var pulses = new List<WorkerAbilityCategory>();
        // Subscribing before the assignments means that a pulse from assigning would also land in
        // the list and break the comparison, which expects just the two unassignments in order.
        rig.Model.OnWasUnassignedInCategory.Subscribe(pulses.Add);
        rig.Entries[0].AssignTo(Factory.D1_F0_IronOreFactory, 1);
        rig.Entries[1].AssignTo(Factory.D1_F0_IronOreFactory, 2);

        rig.Entries[0].Unassign();
        rig.Entries[1].Unassign();

        Assert.Equal([rig.Entry(0).WorkerAbilityCategory.CurrentValue, rig.Entry(1).WorkerAbilityCategory.CurrentValue], pulses);
    }

    [Fact]
    public void New_worker_dots_are_known_right_after_a_load_and_follow_the_seen_flag()
    {
        using var rig = new Rig(2, true);
        var benTab = rig.Entry(0).WorkerAbilityCategory.CurrentValue;

        // Nothing has changed since the rig was built, so this reads what the controller worked
        // out on construction. All four categories have an entry, also those without a new worker.
        Assert.True(rig.Model.HasNewWorkerInCategories[benTab]);
        Assert.Equal(4, rig.Model.HasNewWorkerInCategories.Count);
        Assert.False(rig.Model.HasNewWorkerInCategories[WorkerAbilityCategory.Special]);

        rig.F.Regular[0].WorkerController.SetHasSeenNewWorker(true);
        Assert.False(rig.Model.HasNewWorkerInCategories[benTab]);
    }
}
