using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Skills.Assistant;

/// <summary>Writes the fixed texts of the production-assistant panel in the current language.</summary>
public sealed class RecipeLayoutSkillParentLocalizationView : AbstractLocalizationView
{
    private Text? _panelHeader;
    private Text? _explanation;
    private Text? _selectButton;

    /// <summary>For the template of a panel with these labels: no panel of the game has them yet, so nothing binds it.</summary>
    public void Bind(Text panelHeader, Text explanation, Text selectButton)
    {
        _panelHeader = panelHeader ?? throw new ArgumentNullException(nameof(panelHeader));
        _explanation = explanation ?? throw new ArgumentNullException(nameof(explanation));
        _selectButton = selectButton ?? throw new ArgumentNullException(nameof(selectButton));
    }

    protected override void Localize()
    {
        Label(_panelHeader).Value = LocalizationService.ProductionAssistant();
        Label(_explanation).Value = LocalizationService.Skill3Instructions();
        Label(_selectButton).Value = LocalizationService.Setup();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": RecipeLayoutSkillParentLocalizationView has a label that is not bound.");
}
