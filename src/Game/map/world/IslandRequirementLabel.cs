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

    /// <summary>Adds the (hidden) label to an island built by <see cref="MapTemplates.BuildIsland"/>.</summary>
    public static Text Build(SceneObject island)
    {
        var text = Label(island, Name, new Vector2(248, 96), new Vector2(92, -82), 22, MapTemplates.Ink, TextAnchor.MiddleCenter);
        text.MinFontSize = 16;
        text.SceneObject.SetActive(false);
        return text;
    }
}
