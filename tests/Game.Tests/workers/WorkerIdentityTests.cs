/*
 * Checks worker identity on two levels: the enum extensions that sort ids and abilities into
 * kinds, and the models and controllers that a WorkersFixture builds over a savegame. An id is
 * changed through the worker's controller, and the tests then compare the model and the stored
 * savegame entry, which have to agree. Expected powers, rarities and districts are looked up in
 * the fixture's own tables, so a change of balancing values does not break them.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Services.Savegame.Wrappers.Workers;

namespace Game.Tests.Workers;

public sealed class WorkerIdentityTests
{
    /// <summary>
    /// C_Donna (1) and L_DrGenius (31) are the two ends of the super worker range; None is the
    /// exception that must be refused although it is a low id too.
    /// </summary>
    [Theory]
    [InlineData(WorkerId.None, false)]
    [InlineData(WorkerId.C_Donna, true)]
    [InlineData(WorkerId.L_DrGenius, true)]
    [InlineData(WorkerId.N_Ben, false)]
    [InlineData(WorkerId.N_Jane, false)]
    public void Super_workers_are_the_ids_below_100_except_none(WorkerId id, bool isSuper) => Assert.Equal(isSuper, id.IsSuperWorker());

    [Theory]
    [InlineData(WorkerId.E_Greta, Factory.DE1_F0_FoodEventFactory)]
    [InlineData(WorkerId.E_Xenon, Factory.DE2_F0_SpaceEventFactory)]
    [InlineData(WorkerId.E_KingCurtis, Factory.DE3_F0_MedievalEventFactory)]
    [InlineData(WorkerId.E_FreddyFrosting, Factory.DE4_F0_CandyEventFactory)]
    public void Each_event_super_worker_belongs_to_its_event_factory(WorkerId id, Factory factory)
    {
        Assert.True(id.IsEventSuperWorker());
        Assert.Equal(factory, id.GetEventFactoryForEventSuperWorker());
    }

    /// <summary>
    /// The E_ prefix alone does not make an event worker: E_Titania and E_Thunder carry it and are
    /// refused just like the VIP and a regular id.
    /// </summary>
    [Theory]
    [InlineData(WorkerId.E_Titania)]
    [InlineData(WorkerId.E_Thunder)]
    [InlineData(WorkerId.L_DrGenius)]
    [InlineData(WorkerId.N_Ben)]
    public void Other_ids_are_no_event_super_workers_and_have_no_event_factory(WorkerId id)
    {
        Assert.False(id.IsEventSuperWorker());
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => id.GetEventFactoryForEventSuperWorker());
        // The parameter name holds spaces, so it is a text written out by hand and does not follow
        // a rename of the argument.
        Assert.Equal("Super Worker Id", error.ParamName);
    }

    [Fact]
    public void Id_lists_and_vip_and_ability_categories()
    {
        Assert.Equal(Enumerable.Range(1, 31).Select(i => (WorkerId)i), WorkerIdExtensions.GetSuperWorkerIds());
        Assert.Equal([WorkerId.N_Ben, WorkerId.N_Derek, WorkerId.N_Jane], WorkerIdExtensions.GetRegularWorkerIds());
        // Filters the whole enum, so a second id that counts as VIP would fail here.
        Assert.Equal([WorkerId.L_DrGenius], Enum.GetValues<WorkerId>().Where(i => i.IsVip()));
        Assert.Equal(WorkerAbilityCategory.None, WorkerAbility.NoAbility.GetWorkerAbilityCategory());
        Assert.Equal(WorkerAbilityCategory.Special, WorkerAbility.ImportPipeline.GetWorkerAbilityCategory());
        Assert.Equal(WorkerAbilityCategory.LevelCost, WorkerAbility.WorkstationLevelUpDiscount.GetWorkerAbilityCategory());
        // The cast makes an ability without a category: it has to throw and must not fall back to
        // None.
        Assert.Equal("workerAbility", Assert.Throws<ArgumentOutOfRangeException>(() => ((WorkerAbility)10).GetWorkerAbilityCategory()).ParamName);
    }

    [Fact]
    public void A_fresh_factory_has_31_locked_N_Ben_placeholders_at_their_level_0_power()
    {
        using var f = new WorkersFixture();

        Assert.Equal(31, f.Regular.Count);
        // The placeholders share the Regular rarity, so one lookup serves all 31; only the ability
        // is read from each worker.
        var abilities = f.Abilities.GetWorkerAbilityLevelData(WorkerRarity.Regular);
        Assert.All(f.Regular, b =>
        {
            Assert.Equal(WorkerId.N_Ben, b.WorkerModel.WorkerId.CurrentValue);
            Assert.False(b.WorkerModel.IsUnlocked.CurrentValue);
            Assert.False(b.WorkerAssignmentMcBundle.Model.IsAssigned.CurrentValue);
            Assert.Equal(abilities.GetPowerFactor(b.WorkerModel.Ability.CurrentValue, 0), ((IWorkerAbilityModel)b.WorkerModel).AbilityPowerFactor.CurrentValue);
        });
    }

    [Fact]
    public void A_new_id_brings_its_table_identity_and_power_at_the_unchanged_level_and_is_stored()
    {
        using var f = new WorkersFixture();
        // Hiring comes first so that the worker stands at level 1. The power expected below is
        // looked up at that level, so an id change that also reset the level would be compared
        // with the wrong entry and show up.
        f.HireWithCash(1);
        var bundle = f.Regular[0];

        bundle.WorkerController.SetWorkerId(WorkerId.N_Derek);

        var model = bundle.WorkerModel;
        Assert.Equal(f.Workers.GetAbility(WorkerId.N_Derek), model.Ability.CurrentValue);
        Assert.Equal(f.Workers.GetRarity(WorkerId.N_Derek), model.Rarity.CurrentValue);
        Assert.Equal(f.Workers.GetDistrict(WorkerId.N_Derek), model.District.CurrentValue);
        Assert.Equal(f.Abilities.GetWorkerAbilityLevelData(WorkerRarity.Regular).GetPowerFactor(model.Ability.CurrentValue, 1),
            ((IWorkerAbilityModel)model).AbilityPowerFactor.CurrentValue);
        Assert.Equal((int)WorkerId.N_Derek, f.FactorySaveData.AllFactoryWorkersSavegameData!.AllWorkersSavegameData![0].Id);
    }

    [Fact]
    public void An_id_the_table_does_not_know_fails_and_leaves_the_stored_id_alone()
    {
        using var f = new WorkersFixture();

        // The table has no row for 55. The lookup has to fail before anything is written, which is
        // why both the model and the savegame entry are read again afterwards and must still hold
        // N_Ben.
        Assert.Throws<KeyNotFoundException>(() => f.Regular[0].WorkerController.SetWorkerId((WorkerId)55));

        Assert.Equal(WorkerId.N_Ben, f.Worker(0).WorkerId.CurrentValue);
        Assert.Equal((int)WorkerId.N_Ben, f.FactorySaveData.AllFactoryWorkersSavegameData!.AllWorkersSavegameData![0].Id);
    }

    [Fact]
    public void The_bundle_lookup_refuses_regular_ids_and_unknown_super_workers_and_models()
    {
        using var f = new WorkersFixture();
        var lookup = f.Assembly.BundleController;

        Assert.Equal("WorkerId [N_Ben] is not a SuperWorker!", Assert.Throws<ArgumentException>(() => lookup.GetSuperWorkerModel(WorkerId.N_Ben)).Message);
        Assert.Equal("No model defined for WorkerId [R_Tony]!", Assert.Throws<KeyNotFoundException>(() => lookup.GetSuperWorkerModel(WorkerId.R_Tony)).Message);
        // The stranger is a proper model from the same factory, but built over another savegame,
        // so no bundle of this fixture holds it. The lookup must refuse it although its type is
        // right.
        var stranger = f.WorkersFactory.CreateWorkerModel(new WorkerSavegame(f.Builder.CreateFactorySavegameData(District.GeneralDistrict, Factory.D1_F0_IronOreFactory, true)
            .AllFactoryWorkersSavegameData!.AllWorkersSavegameData![0]));
        Assert.Throws<KeyNotFoundException>(() => lookup.GetWorkerController(stranger));
        Assert.Same(f.Regular[3].WorkerController, lookup.GetWorkerController(f.Worker(3)));
    }

    [Fact]
    public void Assigned_slot_counts_only_in_the_factory_of_the_assignment()
    {
        using var f = new WorkersFixture();
        var assignment = f.Regular[0].WorkerAssignmentMcBundle;

        // A slot number means something only together with its factory: slot 4 in the copper
        // factory reads as 4 there, but as 0, not working here, when asked for the iron ore
        // factory.
        assignment.Controller.AssignTo(Factory.D1_F1_CopperFactory, 4);

        Assert.Equal(0, WorkerAssignmentUtil.GetWorkstationSlotInFactory(assignment.Model, Factory.D1_F0_IronOreFactory));
        Assert.Equal(4, WorkerAssignmentUtil.GetWorkstationSlotInFactory(assignment.Model, Factory.D1_F1_CopperFactory));
    }
}
