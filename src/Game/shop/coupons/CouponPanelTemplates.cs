/*
 * Builds two scene trees, each on the root its template is given. Window lays the canvas and the
 * centered background, Label adds texts and notes their terms in the view's TermTexts, and the
 * builders hand the remaining parts to the view's properties. The texts start empty and get their
 * words when the view localizes. The close components are bound only to their buttons here;
 * CouponsFactory later gives them the controller they close.
 */
using System.Numerics;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Shop.Coupons;

/// <summary>The coupon panel and the claimed panel, as built in code; both are drawn over the settings panel.</summary>
public static class CouponPanelTemplates
{
    public const int PanelSortingOrder = 120;
    /// <summary>
    /// Higher than PanelSortingOrder so that the claimed panel is drawn above the coupon panel.
    /// </summary>
    public const int ClaimedSortingOrder = 125;
    private const float WindowWidth = 900f;

    public static Template<CouponRedeemView> CouponPanel { get; } = new("Coupon Panel", BuildPanel);

    public static Template<CouponClaimedView> ClaimedPanel { get; } = new("Coupon Claimed Panel", BuildClaimed);

    private static CouponRedeemView BuildPanel(SceneObject root)
    {
        var window = Window(root, PanelSortingOrder, 820);
        var view = root.AddComponent<CouponRedeemView>();
        view.Headline = Label(view.TermTexts, window, "Headline", LocaKeys.Coupons, new(0, -40), new(640, 110), 64);
        view.Headline.FontStyle = FontStyle.Bold;
        view.PromptText = Label(view.TermTexts, window, "Prompt", LocaKeys.EnterCodeToRedeemGift, new(0, -170), new(800, 110), 42);
        // Takes the same place as the prompt. CouponRedeemView.SetConnected shows one and hides
        // the other, so the two should keep equal position and size.
        view.ConnectingText = Label(view.TermTexts, window, "Connecting", LocaKeys.Connecting, new(0, -170), new(800, 110), 42);

        // Anchor and pivot are both the top right corner, so the offset of -30 on each axis moves
        // the button inward.
        var close = RectTransform.Create("Close Button", window).Place(new(1, 1), new(110, 110), new(-30, -30), new(1, 1));
        var closeButton = close.SceneObject.AddComponent<Button>();
        closeButton.TargetGraphic = close.SceneObject.AddComponent<Image>().WithSprite("close");
        close.SceneObject.AddComponent<CloseVisibleView>().Bind(closeButton);

        view.CodeField = UiBuilder.CreateInputField(window, "Code Field", new(700, 110), "", 48);
        view.CodeField.GetComponent<RectTransform>()!.Place(new(0.5f, 1), new(700, 110), new(0, -300), new(0.5f, 1));
        // Typed codes end at 32 characters, so a longer coupon format needs a higher limit here.
        view.CodeField.CharacterLimit = 32;
        // Has no term and no list because its message changes at run time; CouponRedeemView writes
        // it from the term it remembers.
        view.InvalidText = Label(null, window, "Message", null, new(0, -425), new(800, 80), 40);
        view.InvalidText.Color = new Color(0.8f, 0.15f, 0.15f);

        view.ClaimButton = UiBuilder.CreateButton(window, "Redeem Button", "", new(400, 120), "button", 48);
        view.ClaimButton.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(400, 120), new(0, 70), new(0.5f, 0));
        // Relies on CreateButton making the label the button's first child. The lookup comes
        // before the loading icon is added to the same parent.
        var label = view.ClaimButton.SceneObject.Children[0];
        view.TermTexts.Add((LocaKeys.Claim, label.GetComponent<Text>()!));
        view.ClaimButtonText = label;
        var icon = UiBuilder.CreateImage(view.ClaimButton.SceneObject, "Loading Icon", new(80, 80), SpriteLibrary.Ink, "ring");
        // Lets taps pass through the icon to the button beneath it.
        icon.RaycastTarget = false;
        view.ClaimButtonIcon = icon.SceneObject;
        // Hidden until CouponRedeemView waits for an answer, when it takes the place of the
        // button's label.
        icon.SceneObject.SetActive(false);
        return view;
    }

    private static CouponClaimedView BuildClaimed(SceneObject root)
    {
        var window = Window(root, ClaimedSortingOrder, 640);
        var view = root.AddComponent<CouponClaimedView>();
        Label(view.TermTexts, window, "Headline", LocaKeys.CouponClaimedSuccessfully, new(0, -50), new(800, 110), 60).FontStyle = FontStyle.Bold;
        view.AmountText = Label(null, window, "Amount", null, new(0, -240), new(800, 120), 52);
        // This line is left out of TermTexts because TapToContinueLocalizationView is bound to it.
        root.AddComponent<TapToContinueLocalizationView>().Bind(Label(null, window, "Tap To Continue", null, new(0, -470), new(800, 90), 40));
        // A tap anywhere on the window closes it.
        var tap = RectTransform.Create("Continue Button", window).Stretch();
        var tapButton = tap.SceneObject.AddComponent<Button>();
        // The button needs a graphic to receive taps; zero alpha keeps the texts beneath it
        // visible.
        tapButton.TargetGraphic = tap.SceneObject.AddComponent<Image>();
        tapButton.TargetGraphic.Color = new Color(0, 0, 0, 0);
        tap.SceneObject.AddComponent<CloseVisibleView>().Bind(tapButton);
        return view;
    }

    /// <summary>
    /// Returns the inner window, not the root: views and the canvas sit on the root, while visible
    /// parts are placed inside the window. The width is shared, so callers choose only the height.
    /// </summary>
    private static SceneObject Window(SceneObject root, int sortingOrder, float height)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), new(WindowWidth, height));
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        return window.SceneObject;
    }

    /// <summary>
    /// Positions count from the window's top center, with negative y going down. The coupon
    /// headline at -40 with height 110 ends at 150, which leaves 20 units before the prompt at
    /// -170.
    /// </summary>
    private static Text Label(List<(string, Text)>? terms, SceneObject parent, string name, string? term, Vector2 position, Vector2 size, float fontSize)
    {
        var text = UiBuilder.CreateText(parent, name, "", fontSize, size, SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        text.RectTransform.Place(new(0.5f, 1), size, position, new(0.5f, 1));
        text.Wrap = true;
        // Registered only when both a term and a list are given; a text without them must be
        // filled by other code.
        if (term != null) terms?.Add((term, text));
        return text;
    }
}
