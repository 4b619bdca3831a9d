using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Services.Savegame.Notice;

/// <summary>
/// The red banner across the top of the screen that the save game's notices show: its own overlay canvas, the banner
/// (a button, so a tap hides it) and its label, built hidden.
/// </summary>
internal readonly record struct NoticeBanner(Canvas Canvas, SceneObject Banner, Button Button, Text Label)
{
    public static NoticeBanner Build(string canvasName, int sortingOrder, Scene? scene, Vector2 size, Vector2 offsetFromTop, float fontSize)
    {
        var canvas = UiBuilder.CreateCanvas(canvasName, sortingOrder, scene);
        canvas.RenderMode = RenderMode.ScreenSpaceOverlay;
        canvas.SceneObject.AddComponent<RectTransform>();

        var banner = RectTransform.Create("Banner", canvas.SceneObject).Place(new(0.5f, 1), size, offsetFromTop);
        var background = banner.SceneObject.AddComponent<Image>().WithSprite("PanelRed");
        background.Type = ImageType.Sliced;
        var button = banner.SceneObject.AddComponent<Button>();
        button.TargetGraphic = background;
        var label = RectTransform.Create("Label", banner.SceneObject).Stretch(40, 20, 40, 20).SceneObject.AddComponent<Text>();
        label.FontSize = fontSize;
        label.FontStyle = FontStyle.Bold;
        label.Color = Color.White;
        label.Alignment = TextAnchor.MiddleCenter;
        label.Wrap = true;
        banner.SceneObject.SetActive(false);
        return new NoticeBanner(canvas, banner.SceneObject, button, label);
    }
}
