using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.CashStorage;

/// <summary>Builds the storage box: back, a pile of four content objects, front, details and the cash text.</summary>
public static class CashStorageTemplates
{
    public static CashStorageView CreateStorageBox(Transform parent)
    {
        var root = RectTransform.Create("Cash Storage", parent.SceneObject).Place(new(0.5f, 0.5f), new(200, 200));
        var back = UiBuilder.CreateImage(root.SceneObject, "Back", new(180, 120), new Color(0.55f, 0.4f, 0.25f), "SquareWhite");
        var pile = new List<SceneObject>();
        for (var i = 0; i < 4; i++)
        {
            var note = UiBuilder.CreateImage(root.SceneObject, "Content " + (i + 1), new(60, 36), Color.White, "Cash_F1");
            note.RectTransform.Place(new(0.5f, 0.5f), new(60, 36), new Vector2(-60 + i * 40, 20 + (i % 2) * 14));
            pile.Add(note.SceneObject);
        }
        var front = UiBuilder.CreateImage(root.SceneObject, "Front", new(180, 70), new Color(0.65f, 0.48f, 0.3f), "SquareWhite");
        front.RectTransform.Place(new(0.5f, 0.5f), new(180, 70), new Vector2(0, -25));
        var details = UiBuilder.CreateImage(root.SceneObject, "Details", new(160, 10), new Color(0.9f, 0.8f, 0.5f), "BarWhite");
        details.RectTransform.Place(new(0.5f, 0.5f), new(160, 10), new Vector2(0, -10));
        // Large enough to read where the box is drawn at half size beside a workstation, dark on the light floor.
        var text = UiBuilder.CreateText(root.SceneObject, "Cash", "", 48, new(220, 56), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        text.RectTransform.Place(new(0.5f, 0.5f), new(220, 56), new Vector2(0, -88));
        var view = root.SceneObject.AddComponent<CashStorageView>();
        view.Back = back;
        view.Front = front;
        view.Details = details;
        view.CashText = text;
        view.ContentObjects = pile;
        return view;
    }
}
