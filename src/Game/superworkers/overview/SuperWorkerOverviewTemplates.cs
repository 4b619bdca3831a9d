using System.Numerics;
using _Scripts.Entities.SuperWorkers.Cards;
using Engine;
using Engine.Rendering;
using Engine.UI;
using static _Scripts.Entities.SuperWorkers.Overview.SuperWorkerUi;

namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>
/// Builds the super-worker screen (a window with its title, a scrolling list of categories and the hint where cards come
/// from), a category (headline, unlocked count, cards three to a row) and the buttons that open the screen.
/// </summary>
public static class SuperWorkerOverviewTemplates
{
    public const string PanelName = "Super Worker Screen";
    public const string HudButtonName = "Super Workers Button";
    public const string MapButtonName = "Super Workers Map Button";
    public const string MapBuildingName = "Super Workers Building";

    /// <summary>Over the HUD and the assignment panel, under the upgrade panel that a card opens.</summary>
    public const int PanelSortingOrder = 300;

    public const float ListWidth = 1000;
    public const float CategoryHeaderHeight = 120;
    public const float CardSpacingY = 34;
    public const int CardsPerRow = 3;
    public const float CategorySpacing = 30;

    /// <summary>The HUD button's side: the settings button's, so the two sit as a pair at the bar's end.</summary>
    public const float HudButtonSize = 96;

    /// <summary>The window's margins to the screen's edges, left and right, top and bottom.</summary>
    private static readonly Vector2 WindowMargin = new(20, 40);

    /// <summary>The window's size on the 1080 × 1920 reference canvas.</summary>
    public static readonly Vector2 WindowSize = new Vector2(1080, 1920) - 2 * WindowMargin;

    /// <summary>The footer's button that takes the player to the shop's super-worker chests.</summary>
    public const string GoToShopButtonName = "Go To Shop Button";

    public static SuperWorkerPanelView CreatePanel(Engine.Transform parent)
    {
        var rt = RectTransform.Create(PanelName, parent.SceneObject).Stretch();
        var canvas = rt.SceneObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = PanelSortingOrder;
        rt.SceneObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0.6f);
        var view = rt.SceneObject.AddComponent<SuperWorkerPanelView>();

        var window = UiBuilder.CreateImage(rt.SceneObject, "Window", Vector2.Zero, Color.White, "PanelWhite");
        window.Type = ImageType.Sliced;
        window.RectTransform.Stretch(WindowMargin.X, WindowMargin.Y, WindowMargin.X, WindowMargin.Y);
        var w = window.SceneObject;
        view.TitleText = Label(w, "Title", 60, 120, 24, 800, 96);
        view.TitleText.FontStyle = FontStyle.Bold;
        view.CloseButton = Button(w, "Close Button", "CloseRed", 1040 - 120, 24, 90, 90);

        // Under the title, the player's super gems, which every level-up spends; the list below them.
        view.CountersParent = Group(w, "Counters", 40, 136, 960, 110).Transform;
        var scroll = UiBuilder.CreateScrollView(w, "Super Worker List", new(ListWidth, 100), new Color(1, 1, 1, 0));
        scroll.GetComponent<RectTransform>()!.Stretch(20, 190, 20, 256);
        view.ScrollRect = scroll;
        view.ScrollableContent = scroll.Content;
        view.ItemsParent = scroll.Content!.Transform;

        var footer = Group(w, "Footer", 0, 0, 1040, 150);
        footer.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(1040, 150), new(0, 20), new(0.5f, 0));
        view.GetMoreCardsText = Label(footer, "Get More Cards", 36, 40, 0, 600, 70, TextAnchor.MiddleLeft);
        // The shop's chests, where more cards come from: shown once the shop's load step has connected it to the shop.
        view.GoToShopButton = Button(footer, GoToShopButtonName, "ButtonGreen", 660, 0, 340, 70);
        // Found also while the panel is built hidden.
        view.GoToShopText = view.GoToShopButton.SceneObject.GetComponentsInChildren<Text>(true).FirstOrDefault();
        view.GoToShopButton.SceneObject.SetActive(false);
        view.SuperGemOfferParent = Group(footer, "Super Gem Offer Parent", 40, 70, 960, 80).Transform;
        rt.SceneObject.SetActive(false);
        return view;
    }

    public static SuperWorkerCategoryView CreateCategory(Engine.Transform parent, string name)
    {
        var rt = RectTransform.Create(name, parent.SceneObject);
        Place(rt, 0, 0, ListWidth, CategoryHeaderHeight);
        var o = rt.SceneObject;
        var view = o.AddComponent<SuperWorkerCategoryView>();
        var header = Image(o, "Header", "PanelWhite", 0, 0, ListWidth, CategoryHeaderHeight - 20, SpriteLibrary.Paper, sliced: true);
        view.TitleText = Label(header.SceneObject, "Headline", 42, 24, 0, 760, CategoryHeaderHeight - 20, TextAnchor.MiddleLeft);
        view.TitleText.FontStyle = FontStyle.Bold;
        view.SuperWorkerCount = Label(header.SceneObject, "Unlocked Count", 42, 790, 0, 186, CategoryHeaderHeight - 20, TextAnchor.MiddleRight);
        view.ItemsParent = Group(o, "Items", 0, CategoryHeaderHeight, ListWidth, 0).Transform;
        return view;
    }

    /// <summary>The place of the card at <paramref name="index"/> in a category's items: three to a row, the rows evenly spaced.</summary>
    public static Vector2 CardPosition(int index)
    {
        var gap = (ListWidth - CardsPerRow * SuperWorkerCardTemplates.Width) / (CardsPerRow + 1);
        var column = index % CardsPerRow;
        var row = index / CardsPerRow;
        return new(gap + column * (SuperWorkerCardTemplates.Width + gap) + SuperWorkerCardTemplates.Width / 2,
            -(row * (SuperWorkerCardTemplates.Height + CardSpacingY) + SuperWorkerCardTemplates.Height / 2 + CardSpacingY / 2));
    }

    public static float CategoryHeight(int cards) =>
        CategoryHeaderHeight + (cards + CardsPerRow - 1) / CardsPerRow * (SuperWorkerCardTemplates.Height + CardSpacingY);

    /// <summary>The HUD's button: the super workers' picture over their label, and a badge in its corner.</summary>
    public static OpenSuperWorkerScreenView CreateOpenButton(Engine.Transform parent, string name, Vector2 size, string sprite, bool withLabel = true)
    {
        var button = UiBuilder.CreateButton(parent.SceneObject, name, "", size, sprite, 30);
        var o = button.SceneObject;
        var view = o.AddComponent<OpenSuperWorkerScreenView>();
        view.Button = button;
        if (withLabel)
        {
            Image(o, "Icon", "WorkerGold", size.X / 2 - size.Y * 0.3f, 4, size.Y * 0.6f, size.Y * 0.6f);
            view.SuperWorkersLabel = Label(o, "Label", 30, 4, size.Y * 0.6f + 2, size.X - 8, size.Y * 0.4f - 6, color: Color.White);
            view.SuperWorkersLabel.FontStyle = FontStyle.Bold;
        }
        else Image(o, "Icon", "WorkerGold", size.X * 0.15f, size.Y * 0.15f, size.X * 0.7f, size.Y * 0.7f);
        view.NotificationIcon = Image(o, "Notification Icon", "DotRed", size.X - 28, -6, 32, 32).SceneObject;
        view.TutorialParent = Group(o, "Tutorial Parent", 0, 0, size.X, size.Y);
        return view;
    }
}
