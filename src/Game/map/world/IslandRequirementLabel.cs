using System.Numerics;
using Engine;
using Engine.UI;
using static _Scripts.Entities.Ui.Components.CentredWidgets;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// The text a locked island shows where its buy button comes once the factory can be bought: the workstation that unlocks
/// it and its price, so the next goal is in sight without a tap. It stands on a plate of its own, as the island's name
/// does, so it reads on every district's ground.
/// </summary>
public static class IslandRequirementLabel
{
    public const string Name = "Requirement";
    public const string PlateName = "Requirement Plate";

    /// <summary>Adds the (hidden) label and its plate to the texts of an island built by <see cref="MapTemplates.BuildIsland"/> (a rectangle of the island's size).</summary>
    public static (Text Text, Image Plate) Build(SceneObject islandTexts)
    {
        var plate = Image(islandTexts, PlateName, new Vector2(260, 82), new Vector2(92, -82), "bar", Color.White.WithAlpha(0.88f));
        plate.Type = ImageType.Sliced;
        plate.SceneObject.SetActive(false);
        var text = Label(islandTexts, Name, new Vector2(248, 74), new Vector2(92, -82), 26, MapTemplates.Ink, TextAnchor.MiddleCenter);
        // Not shrunk: the map draws it smaller still, and it hides with the small texts when the map zooms out.
        text.MinFontSize = 26;
        text.SceneObject.SetActive(false);
        return (text, plate);
    }
}
