using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Recipes;

/// <summary>Writes the fixed texts of the recipe category list in the current language.</summary>
public sealed class RecipeCategoryListLocalizationView : AbstractLocalizationView
{
    private Text? _headerText;

    /// <summary>For the template of a panel with these labels: no panel of the game has them yet, so nothing binds it.</summary>
    public void Bind(Text headerText)
    {
        _headerText = headerText ?? throw new ArgumentNullException(nameof(headerText));
    }

    protected override void Localize()
    {
        Label(_headerText).Value = LocalizationService.Imports();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": RecipeCategoryListLocalizationView has a label that is not bound.");
}
