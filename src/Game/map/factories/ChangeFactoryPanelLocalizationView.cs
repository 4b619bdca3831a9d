using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Map.Factories;

/// <summary>Writes the fixed texts of the change-factory panel in the current language.</summary>
public sealed class ChangeFactoryPanelLocalizationView : AbstractLocalizationView
{
    private Text? _title;
    private Text? _explanation;
    private Text? _companyFeatureExplanation;

    /// <summary>For the template of a panel with these labels: no panel of the game has them yet, so nothing binds it.</summary>
    public void Bind(Text title, Text explanation, Text companyFeatureExplanation)
    {
        _title = title ?? throw new ArgumentNullException(nameof(title));
        _explanation = explanation ?? throw new ArgumentNullException(nameof(explanation));
        _companyFeatureExplanation = companyFeatureExplanation ?? throw new ArgumentNullException(nameof(companyFeatureExplanation));
    }

    protected override void Localize()
    {
        Label(_title).Value = LocalizationService.Factories();
        Label(_explanation).Value = LocalizationService.ExpandYourBusiness();
        Label(_companyFeatureExplanation).Value = LocalizationService.NewCompanyFeatureExplanation();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": ChangeFactoryPanelLocalizationView has a label that is not bound.");
}
