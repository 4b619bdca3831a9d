namespace _Scripts.Entities.Workers;

/// <summary>
/// The workers' texts: term keys of the term table and the formatted texts the worker views show.
/// </summary>
public static class WorkerTerms
{
    public const string HireWorker = "HireWorker";
    public const string MaxLevel = "MaxLevel";
    public const string NeedMoreCash = "NeedMoreCash";
    public const string WorkstationX = "WorkstationX";
    public const string Assign = "Assign";
    public const string LevelUp = "LevelUp";
    public const string Info = "Info";
    public const string Unassign = "Unassign";
    public const string AssignedWorker = "AssignedWorker";
    public const string DashCharacter = "DashCharacter";
    public const string QuestionMark = "QuestionMark";
    public const string NewSuperWorkerBadge = "NewSuperWorkerBadge";
    public const string AlreadyAssigned = "AlreadyAssigned";
    public const string AlreadyAssignedAtWorkstationX = "AlreadyAssignedAtWorkstationX";
    public const string AlreadyAssignedInDifferentFactory = "AlreadyAssignedInDifferentFactory";
    public const string AssignAnyway = "AssignAnyway";
    public const string Okay = "Okay";
    public const string ConfirmRerollThisWorker = "ConfirmRerollThisWorker";
    public const string AbilityNotReady = "AbilityNotReady";
    public const string AbilityIsActive = "AbilityIsActive";
    public const string ActiveFor = "ActiveFor";
    public const string ReadyIn = "ReadyIn";
    public const string WorkerAbilityPowerX = "WorkerAbilityPowerX";

    public static string Term(string key) => LocalizationService.GetLocalizedTerm(key);

    public static string Format(string key, params object[] arguments) => LocalizationService.GetFormattedLocalizationTerm(key, arguments);

    public static string WorkerCategoryTabTitle(WorkerAbilityCategory category) => Term("WorkerCategory" + category);

    public static string NoAssignableWorkersForCategory(WorkerAbilityCategory category) => Term("NoAssignableWorkers" + category);

    /// <summary>A worker's display name: the regular workers' names from the table, super workers by their id without the rarity prefix.</summary>
    public static string WorkerName(WorkerId id) => id switch
    {
        WorkerId.N_Ben => Term("WorkerNameBen"),
        WorkerId.N_Derek => Term("WorkerNameDerek"),
        WorkerId.N_Jane => Term("WorkerNameJane"),
        WorkerId.None => Term(DashCharacter),
        _ => id.ToString()[2..],
    };

    /// <summary>One star per rarity step above regular; none for a regular worker.</summary>
    public static string StarsForRarity(WorkerRarity rarity) => new('*', (int)rarity);

    public static string AbilityPower(WorkerAbility ability, double factor) =>
        ability == WorkerAbility.NoAbility ? Term(QuestionMark) : Format(WorkerAbilityPowerX, factor.ToString("0.##", System.Globalization.CultureInfo.CurrentCulture));
}
