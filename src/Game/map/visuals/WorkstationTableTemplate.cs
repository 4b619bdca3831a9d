using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Map.Visuals;

/// <summary>
/// Builds a slot's empty table as a UI element the size of a workstation (floor canvas units, pivot at its centre): a
/// shadow on the floor, the legs (narrow or wide), the table top, the storage box standing on it and the slot's
/// number in a badge on the floor beside it. The number sits right of the middle, where neither the buy button that
/// stands on the next slot's table nor a feature teaser's banner and icon cover it.
/// </summary>
public static class WorkstationTableTemplate
{
    public static readonly Vector2 Size = new(260, 300);

    public static WorkstationTableView Build(Engine.Transform parent)
    {
        var root = RectTransform.Create("Workstation Table", parent.SceneObject).Place(new Vector2(0.5f, 0.5f), Size).SceneObject;
        var table = RectTransform.Create("Table", root).Stretch().SceneObject;

        var shadow = Image(table, "Shadow", new Vector2(250, 14), new Vector2(0, -124), new Color(0f, 0f, 0f, 0.14f), "SquareWhite");
        // Each pair of legs is the left leg with the right one as its child, so one image stands for the pair.
        var legs = Image(table, "Legs", new Vector2(16, 70), new Vector2(-92, -86), Color.White, "SquareWhite");
        Image(legs.SceneObject, "Right Leg", new Vector2(16, 70), new Vector2(184, 0), Color.White, "SquareWhite");
        var wideLegs = Image(table, "Wide Legs", new Vector2(44, 70), new Vector2(-88, -86), Color.White, "SquareWhite");
        Image(wideLegs.SceneObject, "Right Leg", new Vector2(44, 70), new Vector2(176, 0), Color.White, "SquareWhite");
        var top = Image(table, "Table Top", new Vector2(250, 56), new Vector2(0, -40), Color.White, "SquareWhite");
        top.Type = ImageType.Sliced;

        var box = RectTransform.Create("Storage Box", table).Place(new Vector2(0.5f, 0.5f), new Vector2(110, 80), new Vector2(-50, 16)).SceneObject;
        var back = Image(box, "Box Back", new Vector2(104, 52), new Vector2(0, 12), Color.White, "SquareWhite");
        var front = Image(box, "Box Front", new Vector2(110, 44), new Vector2(0, -14), Color.White, "SquareWhite");
        var details = Image(box, "Box Details", new Vector2(96, 8), new Vector2(0, -10), Color.White, "BarWhite");

        var badge = Image(table, "Slot Badge", new Vector2(76, 76), new Vector2(172, -30), new Color(1f, 1f, 1f, 0.7f), "circle");
        var number = UiBuilder.CreateText(badge.SceneObject, "Slot Number", "", 40, new Vector2(76, 60), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        number.FontStyle = FontStyle.Bold;
        number.RaycastTarget = false;

        var social = RectTransform.Create("Social Anchor", table).Place(new Vector2(0.5f, 0.5f), new Vector2(80, 80), new Vector2(-172, -30)).SceneObject;

        var view = root.AddComponent<WorkstationTableView>();
        view.TableParent = table;
        view.WorkstationShadowImage = shadow;
        view.WorkstationLegsImage = legs;
        view.WorkstationWideLegsImage = wideLegs;
        view.WorkstationImage = top;
        view.BoxBackImages = [back];
        view.BoxFrontImages = [front];
        view.BoxDetailsImages = [details];
        view.SlotNumberText = number;
        view.SocialAnchor = social;
        return view;
    }

    private static Image Image(SceneObject parent, string name, Vector2 size, Vector2 at, Color color, string sprite)
    {
        var image = UiBuilder.CreateImage(parent, name, size, color, sprite);
        image.RectTransform.Place(new Vector2(0.5f, 0.5f), size, at);
        image.RaycastTarget = false;
        return image;
    }
}
