/*
 * Maps worker enums and ids to the texts the views show. The constants are lookup keys, not
 * displayable text: a caller passes them through Term, or through Format when the text takes
 * arguments, while the other methods already return finished text. The category methods choose a
 * key in a switch and hand it to Term, so all wording stays in the term table. Nothing is cached
 * here; each call asks LocalizationService again.
 */
using _Scripts.Core.Workers.Enums;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;

namespace _Scripts.Entities.Workers;

/// <summary>
/// The workers' texts: term keys of the term table and the formatted texts the worker views show.
/// </summary>
public static class WorkerTerms
{
    /// <summary>
    /// These are compile-time constants, so each LocaKeys member they alias must itself stay a
    /// const string.
    /// </summary>
    public const string HireWorker = LocaKeys.HireWorker;
    public const string MaxLevel = LocaKeys.MaxLevel;
    public const string NeedMoreCash = LocaKeys.NeedMoreCash;
    public const string WorkstationX = LocaKeys.WorkstationX;
    public const string Assign = LocaKeys.Assign;
    public const string LevelUp = LocaKeys.LevelUp;
    public const string Info = LocaKeys.Info;
    public const string Unassign = LocaKeys.Unassign;
    public const string AssignedWorker = LocaKeys.AssignedWorker;
    public const string DashCharacter = LocaKeys.DashCharacter;
    public const string NoWorkerAssigned = LocaKeys.NoWorkerAssigned;
    public const string QuestionMark = LocaKeys.QuestionMark;
    public const string NewSuperWorkerBadge = LocaKeys.NewSuperWorkerBadge;
    public const string AlreadyAssigned = LocaKeys.AlreadyAssigned;
    public const string AlreadyAssignedAtWorkstationX = LocaKeys.AlreadyAssignedAtWorkstationX;
    public const string AlreadyAssignedInDifferentFactory = LocaKeys.AlreadyAssignedInDifferentFactory;
    public const string AssignAnyway = LocaKeys.AssignAnyway;
    public const string Okay = LocaKeys.Okay;
    public const string ConfirmRerollThisWorker = LocaKeys.ConfirmRerollThisWorker;
    public const string AbilityNotReady = LocaKeys.AbilityNotReady;
    public const string AbilityIsActive = LocaKeys.AbilityIsActive;
    public const string ActiveFor = LocaKeys.ActiveFor;
    public const string ReadyIn = LocaKeys.ReadyIn;
    /// <summary>
    /// Needs Format with one argument, the power already turned into text; AbilityPower supplies
    /// it.
    /// </summary>
    public const string WorkerAbilityPowerX = LocaKeys.WorkerAbilityPowerX;

    public static string Term(string key) => LocalizationService.GetLocalizedTerm(key);

    public static string Format(string key, params object[] arguments) => LocalizationService.GetFormattedLocalizationTerm(key, arguments);

    /// <summary>
    /// None and any undefined category value share the fallback title, so a newly added category
    /// shows that title instead of throwing until it gets its own arm.
    /// </summary>
    public static string WorkerCategoryTabTitle(WorkerAbilityCategory category) => Term(category switch
    {
        WorkerAbilityCategory.Special => LocaKeys.WorkerCategorySpecial,
        WorkerAbilityCategory.WorkSpeed => LocaKeys.WorkerCategoryWorkSpeed,
        WorkerAbilityCategory.SellValue => LocaKeys.WorkerCategorySellValue,
        WorkerAbilityCategory.LevelCost => LocaKeys.WorkerCategoryLevelCost,
        _ => LocaKeys.WorkerCategoryNone,
    });

    /// <summary>
    /// WorkSpeed, SellValue and LevelCost share one message, Special has its own, and any other
    /// value gets the general one.
    /// </summary>
    public static string NoAssignableWorkersForCategory(WorkerAbilityCategory category) => Term(category switch
    {
        WorkerAbilityCategory.Special => LocaKeys.NoAssignableWorkersForCategoryEpics,
        WorkerAbilityCategory.WorkSpeed or WorkerAbilityCategory.SellValue or WorkerAbilityCategory.LevelCost => LocaKeys.NoAssignableWorkersForCategoryNonEpics,
        _ => LocaKeys.NoAssignableWorkers,
    });

    /// <summary>A worker's display name from the term table: the regular workers' own names, the super workers' names.</summary>
    public static string WorkerName(WorkerId id) => id switch
    {
        WorkerId.N_Ben => Term(LocaKeys.WorkerNameBen),
        WorkerId.N_Derek => Term(LocaKeys.WorkerNameDerek),
        WorkerId.N_Jane => Term(LocaKeys.WorkerNameJane),
        WorkerId.None => Term(DashCharacter),
        _ => LocalizationService.SuperWorkerName(id),
    };

    /// <summary>One star sprite per rarity step above regular; none for a regular worker.</summary>
    public static string StarsForRarity(WorkerRarity rarity) => LocalizationService.StarsForRarity(rarity);

    /// <summary>
    /// NoAbility returns the question mark term and ignores the factor. Otherwise the factor is
    /// rounded to at most two decimals without trailing zeros: 2.0 gives "2" and 1.256 gives
    /// "1.26", or "1,26" where the current culture uses a decimal comma. The term receives a
    /// string, so a numeric format inside it would have no effect.
    /// </summary>
    public static string AbilityPower(WorkerAbility ability, double factor) =>
        ability == WorkerAbility.NoAbility ? Term(QuestionMark) : Format(WorkerAbilityPowerX, factor.ToString("0.##", System.Globalization.CultureInfo.CurrentCulture));
}
