using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>Writes the fixed texts of the locked trophies building in the current language.</summary>
public sealed class TrophiesLockedBuildingLocalizationView : AbstractLocalizationView
{
    private Text? _buildingLockedText;

    /// <summary>For the template of a panel with these labels: no panel of the game has them yet, so nothing binds it.</summary>
    public void Bind(Text buildingLockedText)
    {
        _buildingLockedText = buildingLockedText ?? throw new ArgumentNullException(nameof(buildingLockedText));
    }

    protected override void Localize()
    {
        Label(_buildingLockedText).Value = LocalizationService.FirstPrestigeUnlockCondition(Factory.D1_F0_IronOreFactory, Factory.D1_F0_IronOreFactory.ToDistrict());
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": TrophiesLockedBuildingLocalizationView has a label that is not bound.");
}
