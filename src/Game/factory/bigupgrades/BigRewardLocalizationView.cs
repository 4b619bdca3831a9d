using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.BigUpgrades;

/// <summary>
/// Writes the fixed texts of a level-up panel's big-upgrade progress bar in the current language: the bar's header
/// and the panel's text that stands in for the bar at the maximum level.
/// </summary>
public sealed class BigRewardLocalizationView : AbstractLocalizationView
{
    private Text? _nextBigUpgradeHeader;
    private Text? _atMaxLevel;

    /// <summary>Called by the templates of the workstation and transporter level-up panels.</summary>
    public void Bind(Text nextBigUpgradeHeader, Text atMaxLevel)
    {
        _nextBigUpgradeHeader = nextBigUpgradeHeader ?? throw new ArgumentNullException(nameof(nextBigUpgradeHeader));
        _atMaxLevel = atMaxLevel ?? throw new ArgumentNullException(nameof(atMaxLevel));
    }

    protected override void Localize()
    {
        Label(_nextBigUpgradeHeader).Value = LocalizationService.NextBigUpgrade();
        Label(_atMaxLevel).Value = LocalizationService.AtMaxLevel();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": BigRewardLocalizationView has a label that is not bound.");
}
