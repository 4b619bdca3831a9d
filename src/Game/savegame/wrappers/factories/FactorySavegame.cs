/*
 * Wraps the stored record of a factory in an object tree that game code can read, observe and
 * change. The constructor hands sub-records to child wrappers and binds two enum values directly,
 * so it builds the whole tree in one pass. Later changes travel through the reactive properties
 * into the same data objects that were passed in, which keeps the record current without a
 * separate copy-back step. The properties have no setters, so a child wrapper stays tied to its
 * record for the lifetime of this object.
 */
using _Scripts.Core.Domain;
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Districts;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Recipes;
using _Scripts.Services.Savegame.Wrappers.Workers;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Factories;

/// <summary>One factory.</summary>
public sealed class FactorySavegame : AbstractSavegame
{
    public FactorySavegame(FactorySavegameData? data)
        : base(data)
    {
        // The base constructor has already run and refuses a null record, so the null-forgiving
        // operator only quiets the compiler here.
        var d = data!;
        AllRecipeCategoriesSavegame = new AllRecipeCategoriesSavegame(d.AllRecipeCategoriesSavegameData);
        AllRecipesSavegame = new AllRecipesSavegame(d.AllRecipesSavegameData);
        // Children such as this one refuse a null sub-record themselves, so a factory record
        // lacking that node fails as a whole instead of being half wrapped.
        WarehouseSavegame = new WarehouseSavegame(d.WarehouseSavegameData);
        SlotsSavegame = new SlotsSavegame(d.SlotsSavegameData);
        MarketSavegame = new MarketSavegame(d.MarketSavegameData);
        // WasOpened depends on this child: a SessionStart with Ticks 0, which equals
        // default(DateTime), reads as not opened, and any other start reads as opened.
        FactorySessionSavegame = new FactorySessionSavegame(d.FactorySessionSavegameData);
        OwnershipSavegame = new OwnershipSavegame(d.OwnershipSavegameData);
        FactoryIdleCashSavegame = new FactoryIdleCashSavegame(d.FactoryIdleCashSavegameData);
        FactorySalesModifierListSavegame = new SalesModifierListSavegame(d.FactorySalesModifierListSavegameData);
        AllTimedSkillsSavegame = new AllTimedSkillsSavegame(d.AllTimedSkillsSavegameData);
        IdleCashCalculationSavegame = new IdleCashCalculationSavegame(d.IdleCashCalculationSavegameData);
        BalancingChangeFactory2Migrator12Savegame = new BalancingChangeFixSavegame(d.BalancingChangeFactory2Migrator12SavegameData);
        PrestigeSavegame = new PrestigeSavegame(d.PrestigeSavegameData);
        // Same wrapper type as OwnershipSavegame above but a different record, so mixing up the
        // two arguments would still compile and would save one flag in the other's place.
        StarterPackageFactoryUnlockedDisplayedSavegame = new OwnershipSavegame(d.StarterPackageFactoryUnlockedDisplayedSavegameData);
        StarterPackageDisplayedLastTimeSavegame = new TimedSavegame(d.StarterPackageDisplayedLastTimeSavegameData);
        // A missing output list inside this node is replaced by an empty one, but a missing node
        // still throws.
        IdleProductionOutputSavegame = new ProductionOutputSavegame(d.IdleProductionOutputSavegameData);
        LastPrestigeTimeStamp = new TimedSavegame(d.LastPrestigeTimeStamp);
        AllBarriersSavegame = new AllBarriersSavegame(d.AllBarriersSavegameData);
        AllFactoryWorkersSavegame = new AllFactoryWorkersSavegame(d.AllFactoryWorkersSavegameData);
        // The record is captured by the lambda, which writes the changed value back as the stored
        // form of the enum.
        Factory = SavegameProperty.BindEnum<Factory>(d.Factory, v => d.Factory = v);
        District = SavegameProperty.BindEnum<District>(d.DistrictId, v => d.DistrictId = v);
    }

    public AllRecipeCategoriesSavegame AllRecipeCategoriesSavegame { get; }

    public AllRecipesSavegame AllRecipesSavegame { get; }

    public WarehouseSavegame WarehouseSavegame { get; }

    public SlotsSavegame SlotsSavegame { get; }

    public MarketSavegame MarketSavegame { get; }

    public FactorySessionSavegame FactorySessionSavegame { get; }

    public OwnershipSavegame OwnershipSavegame { get; }

    public FactoryIdleCashSavegame FactoryIdleCashSavegame { get; }

    public SalesModifierListSavegame FactorySalesModifierListSavegame { get; }

    public AllTimedSkillsSavegame AllTimedSkillsSavegame { get; }

    public IdleCashCalculationSavegame IdleCashCalculationSavegame { get; }

    public BalancingChangeFixSavegame BalancingChangeFactory2Migrator12Savegame { get; }

    public PrestigeSavegame PrestigeSavegame { get; }

    public OwnershipSavegame StarterPackageFactoryUnlockedDisplayedSavegame { get; }

    public TimedSavegame StarterPackageDisplayedLastTimeSavegame { get; }

    public ProductionOutputSavegame IdleProductionOutputSavegame { get; }

    public TimedSavegame LastPrestigeTimeStamp { get; }

    public AllBarriersSavegame AllBarriersSavegame { get; }

    public AllFactoryWorkersSavegame AllFactoryWorkersSavegame { get; }

    public ReactiveProperty<Factory> Factory { get; }

    public ReactiveProperty<District> District { get; }

    /// <summary>Whether the factory was ever opened: its session start is set.</summary>
    public bool WasOpened => FactorySessionSavegame.SessionStart.Value.Ticks != 0;
}
