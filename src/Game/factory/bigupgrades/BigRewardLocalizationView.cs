using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.BigUpgrades;

/// <summary>
/// Writes the fixed texts of the level-up panels' big-upgrade progress bar in the current language: its header and the
/// text that takes the header's place above the last big upgrade.
/// </summary>
public sealed class BigRewardLocalizationView : AbstractLocalizationView
{
    private Text? _nextBigUpgradeHeader;
    private Text? _atMaxLevel;

    /// <summary>Called by <c>LevelUpInfoTemplate</c>, which builds the progress bar.</summary>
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
