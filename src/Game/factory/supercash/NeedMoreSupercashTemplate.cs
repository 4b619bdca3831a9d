/*
 * Assembles the panel's object tree in code and returns its view with both buttons assigned. The
 * title, instructions and shop caption start empty and are filled by the localization view added
 * to the same root. The controller and shop action stay unset here; NeedMoreSupercashFactory
 * supplies them before it initializes the view, whose setup throws without a controller.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.SuperCash;

/// <summary>Builds the need-more-super-cash panel: a dimmed area around a card with title, instructions, the shop button and a close button.</summary>
public static class NeedMoreSupercashTemplate
{
    public static NeedMoreSupercashView Create(Transform parent)
    {
        var root = RectTransform.Create("Need More Super Cash", parent.SceneObject).Stretch();
        var canvas = root.SceneObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = 510;
        // Laid out at the game's reference resolution, scaled to the window like the other screen canvases.
        root.SceneObject.AddComponent<CanvasScaler>();
        // Black at 55% opacity over the stretched root supplies the dimming, as the load step
        // creates the panel controller with useDarkFader off.
        root.SceneObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0.55f);
        var card = UiBuilder.CreateImage(root.SceneObject, "Card", new(760, 440), Color.White, "PanelWhite");
        card.Type = ImageType.Sliced;
        var title = UiBuilder.CreateText(card.SceneObject, "Title", "", 46, new(680, 70), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        // The anchor (0.5, 1) is the card's top centre, so the negative y offset moves the title
        // down into the card.
        title.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(680, 70), new Vector2(0, -40));
        var instructions = UiBuilder.CreateText(card.SceneObject, "Instructions", "", 34, new(680, 120), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        instructions.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(680, 120), new Vector2(0, -130));
        var shop = UiBuilder.CreateButton(card.SceneObject, "Open Shop Button", "", new(320, 110), "ButtonGreen", 38);
        shop.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(320, 110), new Vector2(0, 80));
        var close = UiBuilder.CreateButton(card.SceneObject, "Close Button", "X", new(70, 70), "ButtonRed", 38);
        close.GetComponent<RectTransform>()!.Place(new Vector2(1, 1), new Vector2(70, 70), new Vector2(-45, -45));
        var view = root.SceneObject.AddComponent<NeedMoreSupercashView>();
        view.OpenShopButton = shop;
        view.CloseButton = close;
        var texts = root.SceneObject.AddComponent<NeedMoreSupercashLocalizationView>();
        texts.TitleText = title;
        texts.InstructionsText = instructions;
        // The caption is found by its child name, so the button must contain a child called
        // "Label"; First throws when there is none.
        texts.OpenStoreText = shop.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>();
        return view;
    }
}
