namespace _Scripts.Entities.Prestige.MapButton;

/// <summary>
/// The factory floor's button to the map, as the features of a factory point at it: a prestige's stars fly to it and
/// the prestige and trophy tutorials put their arrows at it. The map's switching step publishes it in the factory load.
/// </summary>
public interface IFactoryMapButton
{
    /// <summary>The button's rectangle, or null when it has none.</summary>
    Engine.UI.RectTransform? Rect { get; }

    Engine.Transform TutorialArrowParent { get; }
}
