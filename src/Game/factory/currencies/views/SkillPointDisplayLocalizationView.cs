using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Currencies.Views;

/// <summary>Writes the name of the skill points over a skill-point display; the currency factory binds it when it sets a display up for skill points.</summary>
public sealed class SkillPointDisplayLocalizationView : AbstractLocalizationView
{
    private Text? _header;

    public void Bind(Text header)
    {
        _header = header ?? throw new ArgumentNullException(nameof(header));
    }

    protected override void Localize()
    {
        Label(_header).Value = LocalizationService.SkillPoints();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": SkillPointDisplayLocalizationView has a label that is not bound.");
}
