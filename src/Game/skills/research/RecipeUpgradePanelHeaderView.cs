/*
 * Builds the factory picture and name of a research panel and fills them for one factory. Create
 * lays out the regular image, the framed event image, the resource bubble and the name text, and
 * leaves them hidden. Setup then reads the factory, its base resource, the visuals and the icon
 * service from the properties, so these must be assigned before it runs; it picks the regular or
 * the event look and shows the result. Localize writes the name separately, so a change of
 * language need not touch the pictures.
 */
using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// The research panel's picture of its factory, at the panel's top left: the factory's image (framed for an event
/// factory), for a regular factory with a bubble of the resource it imports, and the factory's name under the title.
/// </summary>
public sealed class RecipeUpgradePanelHeaderView : AbstractView
{
    public const string HeaderName = "Factory Header";
    public static readonly Vector2 PictureSize = new(150, 150);

    public Image? RegularFactoryImage { get; set; }
    public Image? EventFactoryImage { get; set; }
    public Image? BubbleImage { get; set; }
    public Image? ResourceImage { get; set; }
    public Text? FactoryNameText { get; set; }

    public Factory CurrentFactory { get; set; }
    public Resource CurrentFactoryBaseResource { get; set; }
    public VisualsForAllFactoriesConfig? VisualsForAllFactoriesConfig { get; set; }
    public ResourceIconsService? ResourceIconsService { get; set; }

    /// <summary>The picture under <paramref name="window"/>'s top left corner and the name text under the title; hidden until set up.</summary>
    public static RecipeUpgradePanelHeaderView Create(SceneObject window, Vector2 namePosition, float nameWidth, float fontSize)
    {
        var root = RectTransform.Create(HeaderName, window).Place(new(0, 1), PictureSize, new Vector2(30, -25), new(0, 1));
        var view = root.SceneObject.AddComponent<RecipeUpgradePanelHeaderView>();
        view.RegularFactoryImage = Picture(root.SceneObject, "Factory Image", PictureSize);
        var framed = UiBuilder.CreateImage(root.SceneObject, "Event Factory Frame", PictureSize, SpriteLibrary.Gold, "FrameWhite");
        framed.Type = ImageType.Sliced;
        framed.RaycastTarget = false;
        // At 130 by 130 the picture is 20 smaller each way than its frame, which leaves the
        // frame's border visible around it.
        view.EventFactoryImage = Picture(framed.SceneObject, "Event Factory Image", PictureSize - new Vector2(20, 20));
        // The bubble's side is 150 * 0.48 = 72. The offset below, 18 across and -10.8 down, lets
        // it stick out past the picture's lower right corner, and the resource image inside it is
        // 54 wide.
        var bubbleSide = PictureSize.X * 0.48f;
        view.BubbleImage = UiBuilder.CreateImage(root.SceneObject, "Resource Bubble", new(bubbleSide, bubbleSide), Color.White, "CircleWhite");
        view.BubbleImage.RaycastTarget = false;
        view.BubbleImage.RectTransform.Place(new(1, 0), new(bubbleSide, bubbleSide), new Vector2(bubbleSide * 0.25f, -bubbleSide * 0.15f), new(1, 0));
        view.ResourceImage = Picture(view.BubbleImage.SceneObject, "Resource Image", new(bubbleSide * 0.75f, bubbleSide * 0.75f));
        view.FactoryNameText = UiBuilder.CreateText(window, "Factory Name", "", fontSize, new Vector2(nameWidth, fontSize * 1.4f), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.FactoryNameText.Overflow = TextOverflow.Ellipsis;
        view.FactoryNameText.RectTransform.Place(new(0.5f, 1), new Vector2(nameWidth, fontSize * 1.4f), namePosition, new(0.5f, 1));
        // The name text is a child of the window, not of this root, so hiding or showing the root
        // does not reach it and it needs its own call here and in Setup.
        root.SceneObject.SetActive(false);
        view.FactoryNameText.SceneObject.SetActive(false);
        return view;
    }

    private static Image Picture(SceneObject parent, string name, Vector2 size)
    {
        var image = UiBuilder.CreateImage(parent, name, size, Color.White);
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        return image;
    }

    protected override void Setup()
    {
        // Throws before anything is changed, so a header without visuals stays hidden.
        var visuals = VisualsForAllFactoriesConfig ?? throw new InvalidOperationException("The research panel's header has no factory visuals.");
        var isEvent = CurrentFactory.IsEventFactory();
        var picture = SpriteLibrary.Get(visuals.GetFactoryImage(CurrentFactory));
        // Both images get the same sprite; only the switches below decide which one is seen.
        RegularFactoryImage!.Sprite = picture;
        EventFactoryImage!.Sprite = picture;
        RegularFactoryImage.SceneObject.SetActive(!isEvent);
        BubbleImage!.SceneObject.SetActive(!isEvent);
        // The parent is the gold frame made in Create, so frame and picture switch together.
        // Putting another object between them would leave the frame out of this switch.
        EventFactoryImage.SceneObject.Parent!.SetActive(isEvent);
        // Also runs for an event factory, where the bubble is already hidden. Without an icon
        // service the resource image keeps what it had.
        ResourceIconsService?.SetSpecificResourceSpriteOnImage(ResourceImage!, CurrentFactoryBaseResource, RecipeUpgradeLevel.Base);
        SceneObject.SetActive(true);
        FactoryNameText?.SceneObject.SetActive(true);
    }

    protected override void Localize()
    {
        if (FactoryNameText != null) FactoryNameText.Value = LocalizationService.Factory(CurrentFactory);
    }

    protected override void OnDispose() { }
}
