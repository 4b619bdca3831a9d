/*
 * Shows each sprite name in the list as a cell with its icon above and the name below, so a
 * missing or wrong drawing is easy to spot. Build derives the page height from the length of the
 * list, then lets a six-column grid position the cells. The last name is one the library does not
 * know, which brings up the placeholder.
 */
using Engine;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;

namespace Brightworks.Desktop.Gallery;

/// <summary>The sprite library: the game's icon names, generic names by rule, and the placeholder for an unknown name.</summary>
public sealed class SpriteShapesPage : IGalleryPage
{
    public string Title => "Sprite shapes";

    public static readonly string[] Names =
    [
        "SuperCash", "Cash_F1", "Cash_F2", "Cash_F3", "Cash_F4", "Cash_F5", "Cash_F6", "Clock", "SkillPoint", "Salvage",
        "PrestigeCurrency", "MailIcon", "Reroll_Icon", "CardsGeneric", "CardsEpic", "CardsRare", "CardsCommon", "CardsCommonBasic", "RarityStar", "BellSpeed",
        "BellSales", "ChestWood", "ChestSilver", "ChestGold", "ChestThunder", "BoostBlue", "BoostGreen", "BoostPink", "BoostSilver", "Infinity",
        "Friends", "EventBadge", "EventTickets", "ArrowBlue", "ArrowGreen", "ArrowBronze", "ArrowSilver", "ArrowGold", "ArrowJade", "ArrowRuby",
        "IncomeAllFactories", "IncomeBoost", "EpicAbility", "LevelUpDiscount", "WorkerSpeedBonus", "SellValueIncrease", "SuperGem", "WatchAd", "ButtonClose", "IconInfo",
        "ArrowDownRed", "RingBlue", "CheckGreen", "LockGrey", "GearSettings", "WorkerAvatar", "TrophyGold", "PlusButton", "HudBandTop", "HudBandBottom",
        "NoSuchSprite",
    ];

    public void Build(SceneObject root, GameHost host)
    {
        const int columns = 6;
        const float cell = 166;
        // Integer division rounded up, so a part-filled last row still counts: 61 names give (61 +
        // 5) / 6 = 11 rows, and 11 × 176 makes the page 1936 high. Adding a name needs no other
        // change here.
        var rows = (Names.Length + columns - 1) / columns;
        GalleryLayout.SetHeight(root, rows * (cell + 10));
        var grid = RectTransform.Create("Grid", root).Stretch();
        var layout = grid.SceneObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new(cell, cell);
        layout.Spacing = new(0, 10);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = columns;
        foreach (var name in Names)
        {
            var cellRoot = RectTransform.Create(name, grid.SceneObject);
            var icon = UiBuilder.CreateImage(cellRoot.SceneObject, "Icon", new(96, 96), Color.White, name);
            icon.PreserveAspect = true;
            // The icon hangs 8 below the cell's top and ends at 104; the label's 56 high box
            // starts at 166 - 56 = 110, so the two do not overlap.
            icon.RectTransform.Place(new(0.5f, 1), new(96, 96), new(0, -8), new(0.5f, 1));
            var label = UiBuilder.CreateText(cellRoot.SceneObject, "Name", name, 20, new(cell, 50), SpriteLibrary.Ink, TextAnchor.UpperCenter);
            label.RectTransform.Place(new(0.5f, 0), new(cell - 6, 56), new(0, 0), new(0.5f, 0));
        }
    }
}
