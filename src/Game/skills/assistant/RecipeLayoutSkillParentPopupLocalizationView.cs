using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Assistant;

/// <summary>
/// Writes the production-assistant pop-up: its header, button, and the resource the assistant sets up. Its creator
/// sets <see cref="RecipeLayoutAssistantSkillModel"/> before initializing it. The resource stream is followed once
/// for the life of the view; a language change rewrites the last resource's text in the new language. The game has
/// no such pop-up yet, so nothing creates it.
/// </summary>
public sealed class RecipeLayoutSkillParentPopupLocalizationView : AbstractView
{
    private Text? _panelHeader;
    private Text? _selectButton;
    private Text? _explanation;
    private Resource? _lastResource;

    public IOutputResourceToAssign? RecipeLayoutAssistantSkillModel { get; set; }

    public void Bind(Text panelHeader, Text selectButton, Text explanation)
    {
        _panelHeader = panelHeader ?? throw new ArgumentNullException(nameof(panelHeader));
        _selectButton = selectButton ?? throw new ArgumentNullException(nameof(selectButton));
        _explanation = explanation ?? throw new ArgumentNullException(nameof(explanation));
    }

    protected override void Setup()
    {
        var model = RecipeLayoutAssistantSkillModel ?? throw new InvalidOperationException(SceneObject.Name + ": RecipeLayoutSkillParentPopupLocalizationView has no assistant skill model.");
        model.OutputResourceToAssign.Subscribe(resource =>
        {
            _lastResource = resource;
            WriteExplanation();
        }).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        Label(_panelHeader).Value = LocalizationService.NewProduction();
        Label(_selectButton).Value = LocalizationService.Setup();
        WriteExplanation();
    }

    private void WriteExplanation()
    {
        if (_lastResource is { } resource) Label(_explanation).Value = LocalizationService.AutomaticallySetupResource(resource);
    }

    protected override void OnDispose() => _lastResource = null;

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": RecipeLayoutSkillParentPopupLocalizationView has a label that is not bound.");
}
