using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Workers.Enums;

namespace BalancingData;

/// <summary>
/// Builds the worker tables from a few rules. Like the economy generator it draws no random numbers and reads no
/// clock, so the committed files are exactly its output.
///
/// 1. Identities (SuperWorkerEntity). The name prefix of a worker id gives its rarity (C_ Common, R_ Rare, E_ Epic,
///    L_ Legendary, N_ Regular). Regular workers carry one of the three everyday abilities: Ben work speed, Derek
///    sell value, Jane level-up discount. Commons and rares cycle through the same three, so every tab below the
///    epic one fills up as cards arrive. Epics and the legendary carry the special abilities, each paired with the
///    worker its effect is drawn for: E_KingCurtis the boosted output storage (the production routes output into
///    the chest only for him), the VIP worker L_DrGenius the import pipeline (it needs no workstation), E_Xenon the
///    beam to the market (the other beam worker, E_Thunder, gets the lightning), E_FreddyFrosting the sell-value
///    boost in its red look; E_Titania and E_Greta the epic work-speed boost. Commons and rares
///    belong to the six districts in turn; the four event epics belong to their event district, the other epics
///    and the legendary to the first district (epics are offered in every factory anyway). Chest drop weights:
///    common 10, rare 4, epic 1 from the district where the worker belongs on; before it a common or rare drops at
///    weight 1, so that every district, the first included, has enough commons and rares for the largest seed row
///    of a chest (four commons, three rares) and its own workers still come most often; event epics, the VIP worker
///    and regular workers never drop.
///
/// 2. Ability power (WorkerAbilityLevelsEntity). Levels 0 to MaxAbilityLevel for every ability, level 0 included,
///    since a worker not yet hired is looked up at level 0. A speed or sell-value factor multiplies output:
///    regular x2 flat, and from level 1 on a common gains 0.10 per level from x2, a rare 0.15 from x2.5, an epic
///    0.25 from x3. The level-up discount is the fraction taken off a level's price: 0.25 for a regular worker,
///    rising by 0.01 a level to at most 0.5. Special abilities use the epic column (x3 plus 0.25 a level) and
///    mirror it in the other columns. NoAbility is 1 everywhere.
///
/// 3. Durations (WorkerAbilityDurationsEntity). Effects last 60, 90, 120 and 180 s for regular, common, rare and
///    epic workers; cooldowns are 600, 540, 480 and 420 s, so better workers are up more often. NoAbility has 0.
///
/// 4. Hiring (WorkerHiringCostEntity). The 31 hires of a factory cost HiringFirstCost x HiringCostGrowth^k cash
///    for the (k+1)-th hire, rounded to three significant digits: the first hire (60) comes about two minutes after
///    both managers work in the first factory (its tutorials ask for that hire before the workstation can be
///    levelled), and each further one outgrows the income a worker adds.
///
/// 5. Reroll (WorkerRerollCostEntity). One step, 0, priced at RerollSuperCash super cash.
/// </summary>
public static class WorkerGenerator
{
    public const int MaxAbilityLevel = 25;
    public const int HiringRows = 31;
    public const double HiringFirstCost = 60;
    public const double HiringCostGrowth = 2.8;
    public const double RerollSuperCash = 50;

    public static SortedDictionary<string, string> GenerateFiles()
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, table) in GenerateTables())
            files.Add(name + ".json", BalancingTableWriter.Write(table));
        return files;
    }

    public static IEnumerable<(string Name, IBalancingTable Table)> GenerateTables()
    {
        yield return ("SuperWorkerEntity", Workers());
        yield return ("WorkerAbilityLevelsEntity", AbilityLevels());
        yield return ("WorkerAbilityDurationsEntity", Durations());
        yield return ("WorkerHiringCostEntity", HiringCosts());
        yield return ("WorkerRerollCostEntity", RerollCosts());
    }

    private static readonly WorkerAbility[] EverydayAbilities =
        [WorkerAbility.WorkstationSpeedBoost, WorkerAbility.ProductionSellValueBoost, WorkerAbility.WorkstationLevelUpDiscount];

    /// <summary>The special ability of each epic and legendary worker: the renderers and the production recognise some of them by id.</summary>
    public static readonly IReadOnlyDictionary<WorkerId, WorkerAbility> SpecialAbilities = new Dictionary<WorkerId, WorkerAbility>
    {
        [WorkerId.E_Thunder] = WorkerAbility.BeamToMarket,
        [WorkerId.E_Titania] = WorkerAbility.EpicWorkstationSpeedBoost,
        [WorkerId.E_Greta] = WorkerAbility.EpicWorkstationSpeedBoost,
        [WorkerId.E_Xenon] = WorkerAbility.BeamToMarket,
        [WorkerId.E_KingCurtis] = WorkerAbility.BoostedOutputStorage,
        [WorkerId.E_FreddyFrosting] = WorkerAbility.EpicProductionSellValueBoost,
        [WorkerId.L_DrGenius] = WorkerAbility.ImportPipeline,
    };

    public static WorkerRarity RarityOf(WorkerId id) => id.ToString()[..2] switch
    {
        "C_" => WorkerRarity.Common,
        "R_" => WorkerRarity.Rare,
        "E_" => WorkerRarity.Epic,
        "L_" => WorkerRarity.Legendary,
        "N_" => WorkerRarity.Regular,
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "Worker id without a rarity prefix"),
    };

    private static SuperWorkerEntity Workers()
    {
        var table = new SuperWorkerEntity();
        var everyday = 0;
        var district = 0;
        foreach (var id in Enum.GetValues<WorkerId>().Where(i => i != WorkerId.None).OrderBy(i => (int)i))
        {
            var rarity = RarityOf(id);
            WorkerAbility ability;
            var home = District.GeneralDistrict;
            var weight = 0;
            switch (rarity)
            {
                case WorkerRarity.Regular:
                    ability = EverydayAbilities[(int)id - 100];
                    break;
                case WorkerRarity.Common:
                case WorkerRarity.Rare:
                    ability = EverydayAbilities[everyday++ % EverydayAbilities.Length];
                    home = (District)(district++ % 6 + 1);
                    // The chest tutorial's rare belongs to the first district, so it can be assigned in the first factory;
                    // it trades districts with the rare the rotation gives the first district.
                    if (id == WorkerId.R_Tony) home = District.GeneralDistrict;
                    else if (id == WorkerId.R_Mary) home = District.ToyDistrict;
                    weight = rarity == WorkerRarity.Common ? 10 : 4;
                    break;
                default:
                    ability = SpecialAbilities[id];
                    if (id.IsEventSuperWorker()) home = (District)((int)id.GetEventFactoryForEventSuperWorker());
                    else if (rarity == WorkerRarity.Epic) weight = 1;
                    break;
            }

            int W(int d) => weight == 0 ? 0 : d >= (int)home ? weight : rarity is WorkerRarity.Common or WorkerRarity.Rare ? 1 : 0;
            table.Params.Add(new SuperWorkerEntity.Param
            {
                Id = (int)id, RarityType = (int)rarity, AbilityType = (int)ability, AssociatedDistrict = (int)home,
                WeightD1 = W(1), WeightD2 = W(2), WeightD3 = W(3), WeightD4 = W(4), WeightD5 = W(5), WeightD6 = W(6),
            });
        }
        return table;
    }

    private static WorkerAbilityLevelsEntity AbilityLevels()
    {
        var table = new WorkerAbilityLevelsEntity();
        foreach (var ability in Enum.GetValues<WorkerAbility>().OrderBy(a => (int)a))
        for (var level = 0; level <= MaxAbilityLevel; level++)
        {
            var k = Math.Max(0, level - 1);
            var row = new WorkerAbilityLevelsEntity.Param { WorkerAbilityId = (int)ability, Level = level };
            switch (ability.GetWorkerAbilityCategory())
            {
                case WorkerAbilityCategory.None:
                    row.RegularPowerFactor = row.CommonPowerFactor = row.RarePowerFactor = row.EpicPowerFactor = 1;
                    break;
                case WorkerAbilityCategory.LevelCost:
                    row.RegularPowerFactor = 0.25;
                    row.CommonPowerFactor = Math.Round(Math.Min(0.5, 0.25 + 0.01 * k), 2);
                    row.RarePowerFactor = Math.Round(Math.Min(0.5, 0.3 + 0.01 * k), 2);
                    row.EpicPowerFactor = Math.Round(Math.Min(0.5, 0.35 + 0.01 * k), 2);
                    break;
                case WorkerAbilityCategory.Special:
                    row.RegularPowerFactor = row.CommonPowerFactor = row.RarePowerFactor = row.EpicPowerFactor = Math.Round(3 + 0.25 * k, 2);
                    break;
                default:
                    row.RegularPowerFactor = 2;
                    row.CommonPowerFactor = Math.Round(2 + 0.10 * k, 2);
                    row.RarePowerFactor = Math.Round(2.5 + 0.15 * k, 2);
                    row.EpicPowerFactor = Math.Round(3 + 0.25 * k, 2);
                    break;
            }
            table.Params.Add(row);
        }
        return table;
    }

    private static WorkerAbilityDurationsEntity Durations()
    {
        var table = new WorkerAbilityDurationsEntity();
        foreach (var ability in Enum.GetValues<WorkerAbility>().OrderBy(a => (int)a))
        {
            var none = ability == WorkerAbility.NoAbility;
            table.Params.Add(new WorkerAbilityDurationsEntity.Param
            {
                WorkerAbilityId = (int)ability,
                RegularDurationSeconds = none ? 0 : 60, RegularCooldownSeconds = none ? 0 : 600,
                CommonDurationSeconds = none ? 0 : 90, CommonCooldownSeconds = none ? 0 : 540,
                RareDurationSeconds = none ? 0 : 120, RareCooldownSeconds = none ? 0 : 480,
                EpicDurationSeconds = none ? 0 : 180, EpicCooldownSeconds = none ? 0 : 420,
            });
        }
        return table;
    }

    private static WorkerHiringCostEntity HiringCosts()
    {
        var table = new WorkerHiringCostEntity();
        for (var k = 0; k < HiringRows; k++)
            table.Params.Add(new WorkerHiringCostEntity.Param { WorkerCount = k + 1, HiringCost = ThreeDigits(HiringFirstCost * Math.Pow(HiringCostGrowth, k)) });
        return table;
    }

    private static WorkerRerollCostEntity RerollCosts() =>
        new() { Params = [new WorkerRerollCostEntity.Param { Step = 0, SuperCashCost = RerollSuperCash }] };

    private static double ThreeDigits(double value)
    {
        var scale = Math.Pow(10, Math.Floor(Math.Log10(value)) - 2);
        return Math.Round(value / scale) * scale is var r && scale >= 1 ? Math.Round(r) : Math.Round(value);
    }
}
