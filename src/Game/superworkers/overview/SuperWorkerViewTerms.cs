using _Scripts.Core.Workers.Enums;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;

namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>The texts of the super-worker screen, its cards and its open buttons, from the term table.</summary>
public static class SuperWorkerViewTerms
{
    public static string SuperWorkers() => LocalizationService.GetLocalizedTerm(LocaKeys.SuperWorkers);
    public static string GetMoreSuperWorkerCards() => LocalizationService.GetLocalizedTerm(LocaKeys.GetMoreSuperWorkerCards);
    public static string ComingSoon() => LocalizationService.GetLocalizedTerm(LocaKeys.ComingSoon);
    public static string NewBadge() => LocalizationService.GetLocalizedTerm(LocaKeys.NewSuperWorkerBadge);
    public static string NotEnoughCards() => LocalizationService.GetLocalizedTerm(LocaKeys.NotEnoughCards);

    /// <summary>The headline of a category without a district: only the legendary and the epic ones have one.</summary>
    public static string SuperWorkersHeadlineByRarity(WorkerRarity rarity) => rarity switch
    {
        WorkerRarity.Legendary => LocalizationService.GetLocalizedTerm(LocaKeys.LegendarySuperWorkersHeadline),
        WorkerRarity.Epic => LocalizationService.GetLocalizedTerm(LocaKeys.EpicSuperWorkersHeadline),
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, "Only legendary and epic super workers have a headline of their own."),
    };
}
