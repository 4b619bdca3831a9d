/*
 * Builds the sign-in panel as a canvas with its own sorting order, holding one centred window with
 * a title and a button. Both texts start empty and are handed to the localization view, which is
 * returned to the caller. The button goes to the close view on the root, so the panel holds no
 * click logic itself.
 */
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Online.SignIn;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Goals.AchievementTracking;

/// <summary>The panel that asks the player to sign in to the platform's game services: its title and a close button.</summary>
public static class LoginToAchievementsProviderPanel
{
    public const string PanelName = "Sign In Panel";
    public const string CloseButtonName = "Close Button";

    public static LoginToAchievementsProviderLocalizationView Create(Transform parent, int sortingOrder)
    {
        var rect = RectTransform.Create(PanelName, parent.SceneObject);
        var root = rect.SceneObject;
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), new(860, 520));
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        var title = UiBuilder.CreateText(window.SceneObject, "Title", "", 52, new(760, 220), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        title.RectTransform.Place(new(0.5f, 1), new(760, 220), new(0, -60), new(0.5f, 1));
        title.FontStyle = FontStyle.Bold;
        var close = UiBuilder.CreateButton(window.SceneObject, CloseButtonName, "", new(340, 120), "button", 44);
        // Title and button hang from opposite edges of the 520-high window: the title covers 60 to
        // 280 from the top, the button 340 to 460, leaving 60 between them.
        close.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(340, 120), new(0, 60), new(0.5f, 0));
        root.AddComponent<CloseVisibleView>().Bind(close);
        var view = root.AddComponent<LoginToAchievementsProviderLocalizationView>();
        // The label is found by position, so it must stay the button's first child.
        view.Bind(title, close.SceneObject.Children[0].GetComponent<Text>()!);
        return view;
    }
}
