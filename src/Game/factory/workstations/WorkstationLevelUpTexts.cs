using _Scripts.Services.Localization.Service;

namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>The texts of the workstation level-up panel that are computed from its numbers.</summary>
public static class WorkstationLevelUpTexts
{
    /// <summary>The workstation's share of the factory's income, with the green increase of the next levels when it shows.</summary>
    public static string IncomeShare(double currentShare, double nextShare, bool atMaxLevel)
    {
        var (share, increase) = Workstations.IncomeShare.Shown(currentShare, nextShare, atMaxLevel);
        var text = LocalizationService.Percentage(share);
        return increase > 0 ? text + " " + LocalizationService.PercentageUpgrade(increase / 100, true) : text;
    }

    /// <summary>The same from the three cash-per-minute values of the panel.</summary>
    public static string IncomeShareFromCash(double current, double next, double total, bool atMaxLevel) =>
        IncomeShare(Workstations.IncomeShare.CurrentShare(current, total), Workstations.IncomeShare.NextShare(current, next, total), atMaxLevel);
}
