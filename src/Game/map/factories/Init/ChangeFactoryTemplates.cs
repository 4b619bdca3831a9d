/*
 * Builds three pieces of factory UI in code: the HUD's map button, the can-afford bubble and the
 * pop-up. Each builder creates its objects under the given parent, lays them out with sizes from
 * the config, adds the view component, hands it references to the parts it drives and returns it.
 * Texts are created empty, because the views fill them in when they localise. Models and
 * controllers are not set here, and the views throw in Setup while a required one is missing, so
 * the caller must supply them before initialising the view.
 */
using System.Numerics;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Map.Factories.AvailableToBuy;
using _Scripts.Entities.Map.Factories.Bubble;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.Rendering;
using Engine.UI;
using HudMapButton = _Scripts.Entities.Map.Factories.ChangeFactoryButton.OpenMapButtonView;

namespace _Scripts.Entities.Map.Factories.Init;

/// <summary>
/// The open-map button, the can-afford bubble and the pop-up that a factory can now be bought, as built in code from
/// <see cref="global::_Scripts.Entities.Map.Factories.Init.ChangeFactoryConfig"/>. Each is named after what it is, so a player's script finds it.
/// </summary>
public static class ChangeFactoryTemplates
{
    public const string MapButtonName = "Map Button";
    public const string NotificationName = "Notification";
    public const string BubbleName = "Can Afford Bubble";
    public const string PopUpName = "Factory Available To Buy";

    public static HudMapButton BuildOpenMapButton(Engine.Transform parent, ChangeFactoryConfig config)
    {
        var side = new Vector2(config.MapButtonSize, config.MapButtonSize);
        var button = UiBuilder.CreateButton(parent.SceneObject, MapButtonName, "", side, config.MapButtonSprite, config.MapLabelFontSize);
        var root = button.SceneObject;
        // Relies on the button's text object being its first child. The null-forgiving mark checks
        // nothing: with another child order the next line would fail on a null label.
        var label = root.Transform.GetChild(0).SceneObject.GetComponent<Text>()!;
        // The label sits under the icon, inside the button.
        label.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(config.MapButtonSize, config.MapLabelFontSize * 1.3f), new Vector2(0, 6), new Vector2(0.5f, 0));
        var icon = UiBuilder.CreateImage(root, "Icon", new Vector2(config.MapIconSize, config.MapIconSize), Color.White, config.MapIcon);
        icon.RectTransform.Place(new Vector2(0.5f, 1), icon.RectTransform.SizeDelta, new Vector2(0, -8), new Vector2(0.5f, 1));
        // Keeps the icon out of pointer hit tests, so it does not take the tap meant for the
        // button beneath it; the ring and the dot are set the same way.
        icon.RaycastTarget = false;
        var growOut = UiBuilder.CreateImage(root, "Grow Out", side, Color.White, "ring_gold");
        growOut.RaycastTarget = false;
        // Starts inactive and is only handed to the view, whose own Setup never shows it.
        growOut.SceneObject.SetActive(false);
        var dot = UiBuilder.CreateImage(root, NotificationName, new Vector2(config.NotificationSize, config.NotificationSize), Color.White, config.NotificationSprite);
        dot.RectTransform.Place(new Vector2(1, 1), dot.RectTransform.SizeDelta, new Vector2(4, 4), new Vector2(1, 1));
        dot.RaycastTarget = false;
        // Hidden until the view subscribes to the purchasable-factories flag, which then switches
        // this object on and off.
        dot.SceneObject.SetActive(false);
        var view = root.AddComponent<HudMapButton>();
        view.OpenMapButton = button;
        view.Label = label;
        view.NotificationImage = dot.SceneObject;
        view.GrowOutImage = growOut;
        view.TutorialArrowParentRef = root.Transform;
        view.ParticleTargetRef = icon.Transform;
        // With one or more panels open the button stays visible but cannot be pressed;
        // HiddenWhenAnyPanelOpen keeps its default of false, so the object itself is not switched
        // off.
        view.BlockedByOpenPanels = true;
        return view;
    }

    /// <summary>The bubble: its own object is the map button, shown and hidden as a whole with the bubble.</summary>
    public static CanAffordView BuildCanAffordBubble(Engine.Transform parent, ChangeFactoryConfig config)
    {
        var button = UiBuilder.CreateButton(parent.SceneObject, BubbleName, "", config.BubbleBox, config.BubbleSprite, config.BubbleFontSize);
        var root = button.SceneObject;
        var name = root.Transform.GetChild(0).SceneObject.GetComponent<Text>()!;
        // The width leaves 6 units free on each side. The height factor is twice the 1.3 used for
        // the map button's label: a font size of 20 gives 52 units.
        name.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(config.BubbleBox.X - 12, config.BubbleFontSize * 2.6f), new Vector2(0, 6), new Vector2(0.5f, 0));
        // The factory name arrives at run time with unknown length, so one that does not fit ends
        // in an ellipsis.
        name.Overflow = TextOverflow.Ellipsis;
        var icon = UiBuilder.CreateImage(root, "Icon", new Vector2(config.BubbleIconSize, config.BubbleIconSize), Color.White, config.MapIcon);
        icon.RectTransform.Place(new Vector2(0.5f, 1), icon.RectTransform.SizeDelta, new Vector2(0, -8), new Vector2(0.5f, 1));
        icon.RaycastTarget = false;
        root.AddComponent<HudBubblePreferencesView>().BubbleType = BubbleType.NewFactoryUnlockable;
        var view = root.AddComponent<CanAffordView>();
        view.MapOpenButton = button;
        view.FactoryNameText = name;
        // This is the same object that carries MapOpenButton, so both switches in the view's
        // Render act on the root with the same value.
        view.VisibilityToggler.ObjectsShownWhenTrue.Add(root);
        // A second view on the same object handles the click, while CanAffordView decides when the
        // bubble shows. Its ElementsToHideIfPanelIsOpened stays null on purpose of that split:
        // pointing it at the root would show the bubble whenever the last panel closes, even if
        // the factory is not affordable.
        var map = root.AddComponent<Bubble.OpenMapButtonView>();
        map.MapOpenButton = button;
        return view;
    }

    /// <summary>The pop-up on a canvas of its own over the floor and the HUD; it takes no taps.</summary>
    public static FactoryAvailableToBuyView BuildFactoryAvailableToBuy(Engine.Transform parent, ChangeFactoryConfig config, int sortingOrder)
    {
        var rootRect = RectTransform.Create(PopUpName, parent.SceneObject).Stretch();
        var canvas = rootRect.SceneObject.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        rootRect.SceneObject.AddComponent<CanvasScaler>();
        var box = UiBuilder.CreateImage(rootRect.SceneObject, "Box", config.PopUpBox, Color.White, config.PopUpSprite);
        box.Type = ImageType.Sliced;
        box.RaycastTarget = false;
        config.PlacePopUp(box.RectTransform);
        var header = UiBuilder.CreateText(box.SceneObject, "Header", "", config.PopUpHeaderFontSize, new Vector2(config.PopUpBox.X - 40, config.PopUpHeaderFontSize * 1.4f),
            SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        header.RectTransform.Place(new Vector2(0.5f, 1), header.RectTransform.SizeDelta, new Vector2(0, -20), new Vector2(0.5f, 1));
        var text = UiBuilder.CreateText(box.SceneObject, "Factory Name", "", config.PopUpTextFontSize, new Vector2(config.PopUpBox.X - 40, config.PopUpTextFontSize * 1.4f),
            SpriteLibrary.Blue, TextAnchor.MiddleCenter);
        // The header hangs from the top edge and the name stands on the bottom edge, so the box
        // must be tall enough for both: with font sizes 30 and 40 that is 20 + 42 + 56 + 24 = 142
        // units.
        text.RectTransform.Place(new Vector2(0.5f, 0), text.RectTransform.SizeDelta, new Vector2(0, 24), new Vector2(0.5f, 0));
        text.FontStyle = FontStyle.Bold;
        var view = rootRect.SceneObject.AddComponent<FactoryAvailableToBuyView>();
        view.Header = header;
        view.FactoryNameText = text;
        rootRect.SceneObject.AddComponent<VisibleView>();
        // Built hidden; the pop-up appears only once something opens it, as
        // FactoryAvailableToBuyViewController does through its visible controller.
        rootRect.SceneObject.SetActive(false);
        return view;
    }
}
