using _Scripts.Core.Mvc;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Logistics;

/// <summary>
/// Writes a transport building's name on its building card in the current language. The card's level line shows the
/// level as one text ("Level n", written by its level view), so there is no separate level header to fill.
/// </summary>
public abstract class TransportBuildingLocalizationView : AbstractLocalizationView
{
    private Text? _label;

    /// <summary>Called by <c>TransportBuildingView.Create</c>, which builds the card.</summary>
    public void Bind(Text label) => _label = label ?? throw new ArgumentNullException(nameof(label));

    /// <summary>The building's name in the current language.</summary>
    protected abstract string BuildingName();

    protected sealed override void Localize()
    {
        if (_label == null) throw new InvalidOperationException(SceneObject.Name + ": " + GetType().Name + " has no label bound.");
        _label.Value = BuildingName();
    }
}
