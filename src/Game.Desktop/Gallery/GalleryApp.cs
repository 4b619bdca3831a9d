/*
 * Builds the whole gallery once, in the host's persistent scene: a camera, a canvas, and a scroll
 * view whose content is a vertical column. The header, the overview block and then a title and
 * root object for each page found by GalleryRegistry are added as children of that column, so
 * creation order is reading order. Pages get their root already sized and parented, and fill it
 * themselves.
 */
using _Scripts.Entities.Ui.Icons;
using _Scripts.Services.Startup.Composition;
using Engine;
using Engine.Input;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;

namespace Brightworks.Desktop.Gallery;

/// <summary>
/// The toolkit gallery: one scrollable page with an overview of every kind of widget at the top, then every
/// <see cref="IGalleryPage"/> one after another, each under its title.
/// </summary>
public static class GalleryApp
{
    public const float Width = 1080;
    public const float Margin = 40;

    /// <summary>Builds the gallery in the host's persistent scene and wires the UI to <paramref name="input"/>.</summary>
    public static UiSystem Build(GameHost host, IInputSource input)
    {
        var ui = new UiSystem(host, input);
        GameCompositionRoot.UseContentReaders(host.Assets);
        IconNames.UseAtlas(host.State, host.Assets);
        var scene = host.Scenes.PersistentScene;

        var cameraObject = scene.CreateObject("Gallery Camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.IsMain = true;
        camera.BackgroundColor = SpriteLibrary.Paper;

        var canvas = UiBuilder.CreateCanvas("Gallery Canvas", 0, scene);
        var scroll = UiBuilder.CreateScrollView(canvas.SceneObject, "Gallery", new(Width, 1920), new Color(0.93f, 0.93f, 0.90f));
        scroll.GetComponent<RectTransform>()!.Stretch();
        scroll.ScrollSensitivity = 120;
        var content = scroll.Content!;
        var column = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.Padding = new Padding(Margin, Margin, Margin, Margin * 3);
        column.Spacing = 30;
        // With height control off, the column keeps the height each child has set for itself,
        // which is what lets a page choose its own through GalleryLayout.SetHeight.
        column.ChildControlHeight = false;
        column.ChildForceExpandWidth = true;
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

        UiBuilder.CreateText(content.SceneObject, "Header", "<b>Brightworks toolkit gallery</b>  <size=70%><color=#666666>scroll with the wheel or drag</color></size>", 52, new(Width, 80));
        var overview = RectTransform.Create("Overview", content.SceneObject);
        GalleryOverview.Build(overview.SceneObject);

        foreach (var page in GalleryRegistry.FindPages())
        {
            UiBuilder.CreateText(content.SceneObject, "Title " + page.Title, $"<b>{page.Title}</b>", 46, new(Width, 70), SpriteLibrary.Blue);
            var root = RectTransform.Create(page.Title, content.SceneObject);
            // Pages lay out against 1080 - 2 * 40 = 1000 units of width; 400 is only the starting
            // height, kept when the page sets none.
            root.SizeDelta = new(Width - 2 * Margin, 400);
            page.Build(root.SceneObject, host);
            // Comes after Build because it only registers a frame hook, which scrolls on its
            // second LateUpdate using the laid-out rectangles.
            GalleryFocus.ScrollToIfRequested(page, root.SceneObject, host);
        }
        return ui;
    }

}
