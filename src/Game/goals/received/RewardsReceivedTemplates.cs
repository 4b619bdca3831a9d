/*
 * Builds the purchase rewards panel's object tree in code and stores the parts that change later
 * in the view components on the root. Build lays out the card from top to bottom, then the item
 * lines, then the row of subscription benefits with their animation parts. Picture and Line create
 * the images and texts, and turn off their raycasts so that taps reach the full-size button behind
 * the card. Texts start empty and no visibility is decided here.
 */
using System.Numerics;
using _Scripts.Entities.Ui.Panels;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Goals.Received;

/// <summary>
/// The purchase rewards panel: a card with the banner and title, the bundle's picture over its glow, the explanation
/// line, the item lines (icon, icon text, content) or the items side by side, the padlock, and a tap anywhere to
/// continue.
/// </summary>
public static class RewardsReceivedTemplates
{
    /// <summary>
    /// Build indexes Benefits with this count, so it must not exceed that table's length; a smaller
    /// count would leave the last benefits without a text.
    /// </summary>
    public const int HorizontalItems = 4;
    private const float HorizontalItemSize = 190;
    /// <summary>
    /// Measured from centre to centre: with items 190 wide it leaves gaps of 10, and four items
    /// span 3 * 200 + 190 = 790 of the row's 800.
    /// </summary>
    private const float HorizontalItemSpacing = 200;

    /// <summary>The VIP subscription's benefits in the row: icon, and which text of the localization view names it.</summary>
    private static readonly (string Sprite, Action<SubscriptionRewardLocalizationView, Text> Name)[] Benefits =
    [
        ("WorkerGold", (v, t) => v.DrGeniusText = t),
        ("badge", (v, t) => v.VipStatusText = t),
        ("Cash_F1", (v, t) => v.IdleCashText = t),
        ("star", (v, t) => v.VipBadgeText = t),
    ];

    /// <summary>
    /// The number of item lines is fixed here by verticalItems; with zero the list of vertical
    /// items stays empty.
    /// </summary>
    public static IapBundleRewardsReceivedView Build(SceneObject root, int sortingOrder, int verticalItems)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        var view = root.AddComponent<IapBundleRewardsReceivedView>();
        var area = RectTransform.Create(IapBundleRewardsReceivedView.ContinueButtonName, root).Stretch();
        // Invisible, but it keeps its raycast target, so it catches taps over the whole panel for
        // the button. An image added over it with raycasts left on would swallow taps there.
        var areaImage = area.SceneObject.AddComponent<Image>();
        areaImage.Color = Color.Clear;
        var areaButton = area.SceneObject.AddComponent<Button>();
        areaButton.TargetGraphic = areaImage;
        view.ContinueButton = areaButton;

        var card = RectTransform.Create("Card", root).Place(new(0.5f, 0.5f), new(880, 1300));
        var cardImage = card.SceneObject.AddComponent<Image>().WithSprite("panel");
        cardImage.Type = ImageType.Sliced;
        cardImage.RaycastTarget = false;
        var c = card.SceneObject;
        var banner = Picture(c, "Banner", "frame", new(820, 120), new(0, -40));
        banner.Color = Color.White;
        view.BannerImage = banner;
        view.BannerText = Line(banner.SceneObject, "Banner Text", 50, new(780, 100), Vector2.Zero, new(0.5f, 0.5f), true);
        view.BannerText.Color = Color.White;
        view.TitleText = Line(c, "Title", 48, new(800, 80), new(0, -175), new(0.5f, 1), true);
        // The glow and both bundle pictures share one centre, 440 below the card's top: 260 + 360
        // / 2, 300 + 280 / 2 and 350 + 180 / 2. Changing a size means moving its offset too.
        view.BackGlow = Picture(c, "Back Glow", "circle", new(360, 360), new(0, -260));
        view.LargeBundleImage = Picture(c, "Bundle Picture", "chest", new(280, 280), new(0, -300));
        // For a subscription the title goes on in the emblem: "You are now a" over the word VIP on it.
        view.SubscriptionTitleText = Line(view.LargeBundleImage.SceneObject, "Subscription Title", 76, new(260, 100), Vector2.Zero, new(0.5f, 0.5f), true);
        view.SubscriptionTitleText.Color = Color.White;
        view.SmallBundleImage = Picture(c, "Small Bundle Picture", "chest", new(180, 180), new(0, -350));
        // The sparkle glints beside the emblem's upper right rim, clear of the emblem itself.
        var sparkle = Picture(c, "Sparkle", "StarWhite", new(56, 56), new(180, -280));
        view.SparkleImage = sparkle.SceneObject;
        var lockParent = Picture(c, "Padlock", "check", new(160, 160), new(0, -700));
        view.LockParent = lockParent.SceneObject;

        var explanation = RectTransform.Create("Explanation", c).Place(new(0.5f, 1), new(800, 110), new(0, -630), new(0.5f, 1));
        view.BoostExplanationParent = explanation.SceneObject;
        view.BoostExplanationText = Line(explanation.SceneObject, "Explanation Text", 34, new(800, 110), Vector2.Zero, new(0.5f, 0.5f));

        // Lines are 96 high at steps of 100. Four lines end 1160 below the card's top, still above
        // the tap text, which starts at 1200; a fifth would run into it.
        var vertical = RectTransform.Create("Item Lines", c).Place(new(0.5f, 1), new(800, 100 * verticalItems), new(0, -760), new(0.5f, 1));
        view.VerticalItemsParent = vertical.SceneObject;
        for (var i = 0; i < verticalItems; i++)
        {
            var row = RectTransform.Create("Item Line " + (i + 1), vertical.SceneObject).Place(new(0.5f, 1), new(800, 96), new(0, -100 * i), new(0.5f, 1));
            var icon = UiBuilder.CreateImage(row.SceneObject, "Item Icon", new(84, 84), Color.White, "check");
            // Moves the new icon to the line's left edge, where it covers 20 to 104; the content
            // text starts at 120.
            icon.RectTransform.Place(new(0, 0.5f), new(84, 84), new(20, 0), new(0, 0.5f));
            icon.RaycastTarget = false;
            // A child of the icon, so it moves and hides together with it.
            var iconText = Line(icon.SceneObject, "Item Icon Text", 28, new(84, 40), new(0, -30), new(0.5f, 0.5f), true);
            var content = Line(row.SceneObject, "Item Text", 40, new(660, 90), new(120, 0), new(0, 0.5f), false, TextAnchor.MiddleLeft);
            // Added from top to bottom, so an index in the list is also the line's position.
            view.VerticalRewardItems.Add(new IapBundleRewardsReceivedView.RewardItem(row.SceneObject, icon, iconText, content));
        }

        // Starts at the same height as the item lines, so the two overlap while both are active;
        // the view receives both parents.
        var horizontal = RectTransform.Create("Item Row", c).Place(new(0.5f, 1), new(800, 220), new(0, -760), new(0.5f, 1));
        view.HorizontalItemsParent = horizontal.SceneObject;
        var subscription = root.AddComponent<SubscriptionRewardsReceivedView>();
        var names = root.AddComponent<SubscriptionRewardLocalizationView>();
        // A VIP benefit starts over the bundle's picture, then travels to its place in the row.
        var start = RectTransform.Create("Reward Start", horizontal.SceneObject).Place(new(0.5f, 0.5f), new(10, 10), new(0, 330));
        for (var i = 0; i < HorizontalItems; i++)
        {
            var benefit = Benefits[i];
            // Centres the row around zero: the items land at -300, -100, 100 and 300. The 2f
            // matters, since integer division would make 3 / 2 into 1 and shift the row to the
            // right.
            var place = new Vector2((i - (HorizontalItems - 1) / 2f) * HorizontalItemSpacing, 0);
            // A separate marker for the destination, so the target stays put while the item itself
            // travels.
            var end = RectTransform.Create("Item " + (i + 1) + " Place", horizontal.SceneObject).Place(new(0.5f, 0.5f), new(10, 10), place);
            var item = RectTransform.Create("Item " + (i + 1), horizontal.SceneObject).Place(new(0.5f, 0.5f), new(HorizontalItemSize, 220), place);
            item.SceneObject.AddComponent<Image>().WithSprite("frame").RaycastTarget = false;
            var shine = Picture(item.SceneObject, "Shine", "circle", new(170, 170), new(0, -10));
            shine.Color = new Color(1, 1, 1, 0.3f);
            var glow = Picture(item.SceneObject, "Glow", "circle", new(150, 150), new(0, -10));
            // Starts with zero alpha, so the glow is unseen until its alpha is raised; the
            // animation view below receives this image.
            glow.Color = new Color(1f, 0.85f, 0.3f, 0f);
            Picture(item.SceneObject, "Icon", benefit.Sprite, new(110, 110), new(0, -30));
            var description = Line(item.SceneObject, "Description", 30, new(HorizontalItemSize - 10, 76), new(0, 6), new(0.5f, 0), true);
            // Only the alpha changes, so the text keeps its ink colour for when it fades in.
            description.Color = description.Color with { A = 0 };
            // The table's setter stores this text in the matching property of the localization
            // view, which ties the wording to the icon of the same entry.
            benefit.Name(names, description);
            subscription.Items.Add(new SubscriptionRewardsReceivedView.HorizontalRewardItem(item.SceneObject, shine.SceneObject));
            var animation = item.SceneObject.AddComponent<SubscriptionRewardAnimationView>();
            animation.ParentContainer = item;
            animation.GlowImage = glow;
            animation.DescriptionText = description;
            animation.StartPosition = start;
            animation.EndPosition = end;
            // The middle items have the shorter way to their place.
            animation.UseShorterDuration = i is > 0 and < HorizontalItems - 1;
        }

        view.SceneObject.AddComponent<TapToContinueLocalizationView>().Bind(Line(c, "Tap To Continue", 34, new(800, 60), new(0, 40), new(0.5f, 0)));
        var anchor = RectTransform.Create("Particle Anchor", c).Place(new(0.5f, 0.5f), new(10, 10));
        view.ParticleAnchor = anchor;
        return view;
    }

    /// <summary>
    /// Anchor and pivot are both the parent's top centre, so position.Y is the distance from the
    /// parent's top to the picture's top edge, negative downwards.
    /// </summary>
    private static Image Picture(SceneObject parent, string name, string sprite, Vector2 size, Vector2 position)
    {
        var image = UiBuilder.CreateImage(parent, name, size, Color.White, sprite);
        image.RectTransform.Place(new(0.5f, 1), size, position, new(0.5f, 1));
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// The anchor also serves as the pivot, so the offset runs from an edge of the parent to the
    /// same edge of the box: (0.5, 1) with -175 puts the top 175 below the parent's top, (0.5, 0)
    /// with 40 puts the bottom 40 above its bottom.
    /// </summary>
    private static Text Line(SceneObject parent, string name, float size, Vector2 box, Vector2 position, Vector2 anchor, bool bold = false,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = UiBuilder.CreateText(parent, name, "", size, box, SpriteLibrary.Ink, alignment);
        text.RectTransform.Place(anchor, box, position, anchor);
        text.RaycastTarget = false;
        if (bold) text.FontStyle = FontStyle.Bold;
        return text;
    }
}
