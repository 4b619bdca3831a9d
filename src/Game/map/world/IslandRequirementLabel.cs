using System.Numerics;
using Engine;
using Engine.UI;
using static _Scripts.Entities.Ui.Components.CentredWidgets;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// The text a locked island shows where its buy button comes once the factory can be bought: the workstation that unlocks
/// it and its price, so the next goal is in sight without a tap.
/// </summary>
public static class IslandRequirementLabel
{
    public const string Name = "Requirement";

    /// <summary>Adds the (hidden) label to the texts of an island built by <see cref="MapTemplates.BuildIsland"/> (a rectangle of the island's size).</summary>
    public static Text Build(SceneObject islandTexts)
    {
        var text = Label(islandTexts, Name, new Vector2(248, 74), new Vector2(92, -82), 26, MapTemplates.Ink, TextAnchor.MiddleCenter);
        // Not shrunk: the map draws it smaller still, and it hides with the small texts when the map zooms out.
        text.MinFontSize = 26;
        text.SceneObject.SetActive(false);
        return text;
    }
}
