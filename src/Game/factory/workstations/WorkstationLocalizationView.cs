using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>Writes the fixed texts of a workstation in the current language.</summary>
public sealed class WorkstationLocalizationView : AbstractLocalizationView
{
    private Text? _levelButtonHeader;

    /// <summary>Called by the workstation's template for the header of its level button.</summary>
    public void Bind(Text levelButtonHeader)
    {
        _levelButtonHeader = levelButtonHeader ?? throw new ArgumentNullException(nameof(levelButtonHeader));
    }

    protected override void Localize()
    {
        Label(_levelButtonHeader).Value = LocalizationService.LevelHeader();
    }

    private Text Label(Text? label) => label ?? throw new InvalidOperationException(SceneObject.Name + ": WorkstationLocalizationView has a label that is not bound.");
}
