/*
 * Lays out the prestige UI in code: each Build method creates its objects under the given parent,
 * adds the view component to the root and hands it the widgets it will drive. Nothing is kept
 * between calls, so each call makes a new set. The panels get their root and card from Frame and
 * their text rows from Label; the texts start empty, since no wording is set here. Positions are
 * fixed numbers measured from a card edge, so rows do not move when a neighbour grows.
 */
using System.Numerics;
using _Scripts.Entities.Prestige.Trophies.Scene;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Prestige.Panels;

/// <summary>
/// Builds the prestige views of the factory from <see cref="global::_Scripts.Entities.Prestige.Panels.PrestigeConfig"/>: the open-prestige button and the two
/// panels, each panel a dimmed area over its parent with a centred card on its own canvas. Objects a player taps are
/// named after what they are.
/// </summary>
public static class PrestigeTemplates
{
    public const string OpenButtonName = "Open Prestige Button";
    public const string ConfirmationPanelName = "Prestige Confirmation Panel";
    public const string PrestigeButtonName = "Prestige Button";
    public const string CloseConfirmationName = "Close Prestige Confirmation Button";
    public const string SuccessfulPanelName = "Prestige Successful Panel";
    public const string CollectButtonName = "Collect Prestige Rewards Button";
    /// <summary>
    /// Frame gives this order to each panel's canvas, so the number does not decide which of two
    /// open panels lies in front.
    /// </summary>
    public const int PanelSortingOrder = 520;

    public static OpenPrestigeConfirmationView BuildOpenButton(Transform parent, PrestigeConfig config)
    {
        var side = new Vector2(config.OpenButtonSize, config.OpenButtonSize);
        var button = UiBuilder.CreateButton(parent.SceneObject, OpenButtonName, "", side, config.OpenButtonSprite, config.TextFontSize);
        var root = button.SceneObject;
        // Child 0 is the text that CreateButton made. It has to be fetched before the shine
        // becomes the first sibling below; after that, index 0 is the shine.
        var label = root.Transform.GetChild(0).SceneObject.GetComponent<Text>()!;
        // Anchor and pivot are both the bottom centre, so the box stands 8 units above the
        // button's lower edge. With a font size of 30 it is 39 high.
        label.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(config.OpenButtonSize, config.TextFontSize * 1.3f), new Vector2(0, 8), new Vector2(0.5f, 0));
        label.Color = SpriteLibrary.Ink;
        var shine = UiBuilder.CreateImage(root, "Shine", side + new Vector2(8, 8), new Color(1, 0.85f, 0.2f, 0.55f), "circle");
        shine.RaycastTarget = false;
        // Siblings draw in order, so being first puts the shine behind the label, icon and level.
        shine.Transform.SetAsFirstSibling();
        var icon = UiBuilder.CreateImage(root, "Icon", new Vector2(config.OpenButtonSize * 0.5f, config.OpenButtonSize * 0.5f), Color.White, config.PrestigeCurrencyIcon);
        icon.RectTransform.Place(new Vector2(0.5f, 1), icon.RectTransform.SizeDelta, new Vector2(0, -14), new Vector2(0.5f, 1));
        icon.RaycastTarget = false;
        var level = UiBuilder.CreateText(root, "Level", "", config.TextFontSize * 0.8f, new Vector2(config.OpenButtonSize, config.TextFontSize), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        // Anchored to the button's top edge but with the pivot at its own bottom, so the level
        // floats above the button: at font size 30 the box runs from 34 to 64 units over the edge.
        level.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(config.OpenButtonSize, config.TextFontSize), new Vector2(0, config.TextFontSize + 4), new Vector2(0.5f, 0));
        level.RaycastTarget = false;
        var view = root.AddComponent<OpenPrestigeConfirmationView>();
        view.Button = button;
        view.LabelText = label;
        view.LevelText = level;
        view.Shine = shine.SceneObject;
        return view;
    }

    public static PrestigeConfirmationView BuildConfirmationPanel(Transform parent, PrestigeConfig config)
    {
        var (root, card) = Frame(parent, ConfirmationPanelName, config);
        // Leaves 40 units free on each side of the card: a panel 900 wide gives rows of 820.
        var w = config.PanelWidth - 80;
        var view = root.AddComponent<PrestigeConfirmationView>();
        // The title keeps clear of the close button in the card's top-right corner, on both sides so it stays centred;
        // a long one (German, Russian, French) takes two lines or a smaller size inside its box.
        view.TitleText = Label(card, "Title", config.TitleFontSize, 20, config.PanelWidth - 2 * CloseReach, 86, TextAnchor.MiddleCenter);
        // Rows are a distance from the card's top and a height: this one covers 110 to 260, just
        // under the title, which ends at 106. Changing a height means moving the rows below by
        // hand.
        view.ExplanationText = Label(card, "Explanation", config.TextFontSize, 110, w, 150, TextAnchor.MiddleCenter);
        view.CurrentBoostText = Label(card, "Current Boost", config.TextFontSize, 290, w, 60, TextAnchor.MiddleCenter);
        view.NextBoostText = Label(card, "Next Boost", config.TitleFontSize, 360, w, 70, TextAnchor.MiddleCenter);
        // Each amount under the word that says what it is: the stars given, the cash paid.
        view.RewardLabel = Label(card, "Reward Label", config.TextFontSize - 4, 436, w, 40, TextAnchor.MiddleCenter);
        view.StarRewardText = Label(card, "Star Reward", config.TitleFontSize, 474, w, 76, TextAnchor.MiddleCenter);
        view.CashNameText = Label(card, "Cash Name", config.TextFontSize - 4, 560, w, 40, TextAnchor.MiddleCenter);
        view.CostText = Label(card, "Cost", config.TextFontSize, 598, w, 60, TextAnchor.MiddleCenter);
        view.PrestigeButton = UiBuilder.CreateButton(card, PrestigeButtonName, "", new Vector2(420, 120), "ButtonGreen", config.TextFontSize + 4);
        // Measured from the card's bottom, unlike the rows: the button covers 60 to 180 from
        // there. The cost row ends 658 from the top, so a PanelHeight under 838 makes the two
        // overlap.
        view.PrestigeButton.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(420, 120), new Vector2(0, 60), new Vector2(0.5f, 0));
        // Found by the child name that CreateButton gives its text; First throws if no child has
        // that name.
        view.ButtonLabel = view.PrestigeButton.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>();
        view.MaxLevelLabel = UiBuilder.CreateText(view.PrestigeButton.SceneObject, "Max Level", "", config.TextFontSize, new Vector2(400, 100), Color.White, TextAnchor.MiddleCenter);
        // Lies over the same button as ButtonLabel, so it starts hidden to keep the two texts from
        // showing together.
        view.MaxLevelLabel.SceneObject.SetActive(false);
        view.CloseButton = CloseButton(card, CloseConfirmationName);
        // An empty child of the button, so whatever is attached to it moves and hides with the
        // button.
        view.TutorialArrowParent = RectTransform.Create("Tutorial Arrow", view.PrestigeButton.SceneObject).Transform;
        var texts = root.AddComponent<PrestigeButtonLabelView>();
        // Both components on the root hold the same two Text objects, so replacing either text
        // means updating both references.
        texts.ButtonLabel = view.ButtonLabel;
        texts.MaxLevelLabel = view.MaxLevelLabel;
        return view;
    }

    public static PrestigeSuccessfulView BuildSuccessfulPanel(Transform parent, PrestigeConfig config)
    {
        var (root, card) = Frame(parent, SuccessfulPanelName, config);
        var w = config.PanelWidth - 80;
        var view = root.AddComponent<PrestigeSuccessfulView>();
        // This card has no corner close button, so the title can use the full row width.
        view.TitleText = Label(card, "Title", config.TitleFontSize, 40, w, 140, TextAnchor.MiddleCenter);
        view.YouReceivedText = Label(card, "You Received", config.TextFontSize, 240, w, 60, TextAnchor.MiddleCenter);
        view.StarsText = Label(card, "Received Stars", config.TitleFontSize + 10, 330, w, 100, TextAnchor.MiddleCenter);
        view.ChestsText = Label(card, "Received Chests", config.TextFontSize, 450, w, 80, TextAnchor.MiddleCenter);
        view.CloseButton = UiBuilder.CreateButton(card, CollectButtonName, "", new Vector2(380, 120), "ButtonGreen", config.TextFontSize + 4);
        view.CloseButton.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(380, 120), new Vector2(0, 60), new Vector2(0.5f, 0));
        var texts = root.AddComponent<PrestigeCollectLabelView>();
        // The button goes to the view as its CloseButton, while its text goes to this separate
        // component.
        texts.Label = view.CloseButton.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>();
        return view;
    }

    public const string TrophySuccessfulPanelName = "Trophy Received Panel";
    public const string TrophyClaimButtonName = "Claim Button";

    /// <summary>The factory's trophy received panel: the trophy glowing in its rarity's colour under "You received" and its title.</summary>
    public static TrophySuccessfulView BuildTrophySuccessfulPanel(Transform parent, PrestigeConfig config)
    {
        var (root, card) = Frame(parent, TrophySuccessfulPanelName, config);
        var w = config.PanelWidth - 80;
        var view = root.AddComponent<TrophySuccessfulView>();
        view.TitleText = Label(card, "Title", config.TitleFontSize, 40, w, 140, TextAnchor.MiddleCenter);
        // Created before the trophy so that it draws behind it. No rarity is passed to this
        // method, so the glow is built gold.
        view.GlowImage = UiBuilder.CreateImage(card, "Glow", new Vector2(300, 300), SpriteLibrary.Gold.WithAlpha(TrophySuccessfulView.GlowAlpha), "circle white");
        view.GlowImage.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(300, 300), new Vector2(0, -210), new Vector2(0.5f, 1));
        view.GlowImage.RaycastTarget = false;
        view.TrophyImage = UiBuilder.CreateImage(card, "Trophy Image", new Vector2(200, 200), Color.White, "trophy");
        // Shares its centre with the glow: 260 + 100 and 210 + 150 both give 360 below the card's
        // top. Move or resize both together.
        view.TrophyImage.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(200, 200), new Vector2(0, -260), new Vector2(0.5f, 1));
        // A sprite that is not square is fitted inside the 200 by 200 box instead of being
        // stretched.
        view.TrophyImage.PreserveAspect = true;
        view.TrophyImage.RaycastTarget = false;
        view.NameText = Label(card, "Trophy Name", config.TextFontSize, 530, w, 80, TextAnchor.MiddleCenter);
        view.CloseButton = UiBuilder.CreateButton(card, TrophyClaimButtonName, "", new Vector2(380, 120), "ButtonGreen", config.TextFontSize + 4);
        view.CloseButton.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(380, 120), new Vector2(0, 60), new Vector2(0.5f, 0));
        view.CloseLabel = view.CloseButton.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>();
        return view;
    }

    /// <summary>
    /// Returns the root, which carries the canvas and takes the view component, and the card, which
    /// takes the visible content.
    /// </summary>
    private static (SceneObject Root, SceneObject Card) Frame(Transform parent, string name, PrestigeConfig config)
    {
        var rt = RectTransform.Create(name, parent.SceneObject).Stretch();
        var canvas = rt.SceneObject.AddComponent<Canvas>();
        // Without this a nested canvas sorts with its parent and the order set next has no effect.
        canvas.OverrideSorting = true;
        canvas.SortingOrder = PanelSortingOrder;
        // Laid out at the game's reference resolution, scaled to the window like the other screen canvases.
        rt.SceneObject.AddComponent<CanvasScaler>();
        var dim = rt.SceneObject.AddComponent<Image>();
        dim.Color = new Color(0, 0, 0, 0.55f);
        var card = UiBuilder.CreateImage(rt.SceneObject, "Card", new(config.PanelWidth, config.PanelHeight), Color.White, "PanelWhite");
        // Slicing keeps the sprite's borders at their own size whatever panel size the config asks
        // for.
        card.Type = ImageType.Sliced;
        return (rt.SceneObject, card.SceneObject);
    }

    private static Text Label(SceneObject card, string name, float size, float y, float w, float h, TextAnchor anchor)
    {
        var t = UiBuilder.CreateText(card, name, "", size, new(w, h), SpriteLibrary.Ink, anchor);
        // The y axis points up, so the distance from the top is negated; with the pivot at the top
        // centre, y is where the box begins.
        t.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(w, h), new Vector2(0, -y), new Vector2(0.5f, 1));
        return t;
    }

    private const float CloseSize = 76;
    /// <summary>
    /// With these values CloseReach is 48 + 76 + 14 = 138, which leaves the confirmation title
    /// PanelWidth - 276.
    /// </summary>
    private const float CloseInset = 48;

    /// <summary>How far in from the card's side the close button (placed by its top-right corner) and a gap beside it reach.</summary>
    private const float CloseReach = CloseInset + CloseSize + 14;

    private static Button CloseButton(SceneObject card, string name)
    {
        // The close picture every panel uses, not a letter on a red box.
        var b = UiBuilder.CreateButton(card, name, "", new(CloseSize, CloseSize), "close");
        // Negative offsets move the button left and down from the corner, so it covers 48 to 124
        // units from both edges.
        b.GetComponent<RectTransform>()!.Place(new Vector2(1, 1), new Vector2(CloseSize, CloseSize), new Vector2(-CloseInset, -CloseInset));
        return b;
    }
}
