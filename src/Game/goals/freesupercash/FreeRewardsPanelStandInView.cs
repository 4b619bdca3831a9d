/*
 * Builds a titled window with an empty slot the size of the free rewards section, and shows or
 * hides it with a visible model. Create leaves the title blank and VisibleModel null, so the model
 * must be set before Setup, and the section goes under SectionParent. Localize fills in the title.
 */
using _Scripts.Core;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.RegularRewards;

/// <summary>
/// Stands in for the shop panel until it holds the free rewards section: a window titled "Shop" around the section,
/// opened from the free-super-cash bubble. The shop panel, once it takes the section, replaces this panel.
/// </summary>
public sealed class FreeRewardsPanelStandInView : AbstractView
{
    public const string PanelName = "Free Rewards Panel";

    public Text? Title { get; set; }
    public SceneObject? SectionParent { get; set; }
    public IVisibleModel? VisibleModel { get; set; }

    public static FreeRewardsPanelStandInView Create(Transform parent, int sortingOrder)
    {
        var rect = RectTransform.Create(PanelName, parent.SceneObject);
        var root = rect.SceneObject;
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        // The section is 410 * 2 + 40 = 860 by 360, so the window is 940 by 600: 40 free on either
        // side, 40 below the section and 200 above it for the title and close button.
        var size = FreeRewardsShopSection.Size + new System.Numerics.Vector2(80, 240);
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), size);
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        var view = root.AddComponent<FreeRewardsPanelStandInView>();
        var title = UiBuilder.CreateText(window.SceneObject, "Title", "", 60, new(size.X - 240, 90), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        title.RectTransform.Place(new(0.5f, 1), new(size.X - 240, 90), new(0, -40), new(0.5f, 1));
        title.FontStyle = FontStyle.Bold;
        view.Title = title;
        var close = RectTransform.Create("Close Button", window.SceneObject).Place(new(1, 1), new(100, 100), new(-24, -24), new(1, 1));
        var closeButton = close.SceneObject.AddComponent<Button>();
        closeButton.TargetGraphic = close.SceneObject.AddComponent<Image>().WithSprite("close");
        close.SceneObject.AddComponent<CloseVisibleView>().Bind(closeButton);
        // Anchored to the bottom edge, the slot spans 40 to 400 of the 600, clear of the title,
        // whose box starts at 470.
        var section = RectTransform.Create("Section", window.SceneObject).Place(new(0.5f, 0), FreeRewardsShopSection.Size, new(0, 40), new(0.5f, 0));
        view.SectionParent = section.SceneObject;
        return view;
    }

    protected override void Setup()
    {
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no visible model.");
        // Switches the canvas object itself, so the section inside disappears with the window.
        visible.Visible.Subscribe(v => SceneObject.SetActive(v)).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (Title != null) Title.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Shop);
    }

    protected override void OnDispose() { }
}
