/*
 * Builds the object tree of a card and hands its parts to the view component placed on the card's
 * root. Both builders only lay out and wire: texts start empty and pictures start with a default
 * sprite, and the view fills them in its own Setup and Localize. Callers still have to give the
 * returned view its models and services before Setup runs. Positions are offsets from the top edge
 * for the contents and from the bottom edge for the buy button, so a card's height decides the gap
 * between them.
 */
using System.Numerics;
using _Scripts.Entities.Shop.Ui.InstantCash;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Color = Engine.Color;

namespace _Scripts.Entities.Shop.Views;

/// <summary>The cards of the shop's packages, built in code in reference units: store packages and instant-cash items.</summary>
public static class ShopPackageTemplates
{
    /// <summary>
    /// Both kinds of card give their button this name, so a lookup by name works on either.
    /// </summary>
    public const string BuyButtonName = "Buy Button";

    /// <summary>
    /// Widths inside a card follow from its size, but vertical offsets are fixed numbers; lowering
    /// a height can push the contents into the button.
    /// </summary>
    public static readonly Vector2 SuperCashCardSize = new(290, 400);
    public static readonly Vector2 PermanentBoostCardSize = new(440, 560);
    public static readonly Vector2 InstantCashCardSize = new(440, 420);

    /// <summary>A store package card: ribbon, icon, title, description and the buy button with the price.</summary>
    public static T BuildPackage<T>(SceneObject parent, string name, Vector2 size, bool withDescription) where T : IapPackageView, new()
    {
        var card = UiBuilder.CreateImage(parent, name, size, Color.White, "frame");
        card.Type = ImageType.Sliced;
        var o = card.SceneObject;
        // The view's Setup throws without BundleModel and IapService, which are not set here.
        var view = o.AddComponent<T>();
        var ribbon = UiBuilder.CreateImage(o, "Ribbon", new(size.X - 20, 50), Color.FromBytes(0xE8, 0x4A, 0x3C), "frame");
        ribbon.RectTransform.Place(new(0.5f, 1), new(size.X - 20, 50), new(0, -10), new(0.5f, 1));
        ribbon.RaycastTarget = false;
        view.Ribbon = ribbon.SceneObject;
        view.RibbonText = Label(ribbon.SceneObject, "Ribbon Text", new(size.X - 40, 44), Vector2.Zero, new(0.5f, 0.5f), 28, Color.White, true);
        var iconSize = withDescription ? 150f : 130f;
        // The sprite is a default: IapPackageView replaces it only when its Icon is set.
        view.ForegroundImage = UiBuilder.CreateImage(o, "Icon", new(iconSize, iconSize), Color.White, "SuperCash");
        view.ForegroundImage.RectTransform.Place(new(0.5f, 1), new(iconSize, iconSize), new(0, -70), new(0.5f, 1));
        view.ForegroundImage.RaycastTarget = false;
        var titleHeight = withDescription ? 90f : 56f;
        // The title starts 10 below the icon. With a description the icon spans 70 to 220 from the
        // top and the title 230 to 320; without one they span 70 to 200 and 210 to 266.
        view.PackageTitle = Label(o, "Title", new(size.X - 30, titleHeight), new(0, -80 - iconSize), new(0.5f, 1), withDescription ? 34 : 38, SpriteLibrary.Ink, true);
        // Without a description PackageDescriptor stays null, and the view skips it. With one, the
        // text spans 330 to 430 from the top; in a card 560 high the button starts at 450, which
        // leaves 20.
        if (withDescription)
            view.PackageDescriptor = Label(o, "Description", new(size.X - 40, 100), new(0, -90 - iconSize - titleHeight), new(0.5f, 1), 28, SpriteLibrary.Ink, false);
        var buy = UiBuilder.CreateButton(o, BuyButtonName, "", new(size.X - 60, 90), "ButtonGreen", 34);
        buy.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(size.X - 60, 90), new(0, 20), new(0.5f, 0));
        view.PurchaseButton = buy;
        // The price goes into the button's own label, found by the child name "Label"; First
        // throws if the button has no such child.
        view.PriceDisplay = buy.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>();
        return view;
    }

    /// <summary>An instant-cash item card: picture and span, the cash it pays now, and the price button.</summary>
    public static InstantCashShopItemView BuildInstantCashItem(SceneObject parent, string name)
    {
        var size = InstantCashCardSize;
        var card = UiBuilder.CreateImage(parent, name, size, Color.White, "frame");
        card.Type = ImageType.Sliced;
        var o = card.SceneObject;
        var view = o.AddComponent<InstantCashShopItemView>();
        view.IconImage = UiBuilder.CreateImage(o, "Icon", new(150, 150), Color.White, "Cash_F1");
        view.IconImage.RectTransform.Place(new(0.5f, 1), new(150, 150), new(0, -24), new(0.5f, 1));
        view.IconImage.RaycastTarget = false;
        // Smaller by 40 and placed 20 lower, so both pictures share one centre, 99 below the top
        // edge. The view activates one of them.
        view.SmallIconImage = UiBuilder.CreateImage(o, "Small Icon", new(110, 110), Color.White, "Cash_F1");
        view.SmallIconImage.RectTransform.Place(new(0.5f, 1), new(110, 110), new(0, -44), new(0.5f, 1));
        view.SmallIconImage.RaycastTarget = false;
        var duration = UiBuilder.CreateImage(o, "Duration", new(150, 50), Color.FromBytes(0x2E, 0x6F, 0xD1), "frame");
        // Shifted 120 to the right, the badge spans 45 to 195 from the card's middle and overlaps
        // the right edge of either picture, at 75 or 55.
        duration.RectTransform.Place(new(0.5f, 1), new(150, 50), new(120, -30), new(0.5f, 1));
        duration.RaycastTarget = false;
        view.IconDurationText = Label(duration.SceneObject, "Duration Text", new(140, 44), Vector2.Zero, new(0.5f, 0.5f), 30, Color.White, true);
        // Two nested objects let the view switch the whole line by the setting and the amount
        // inside it by the income. The line ends 260 from the top, and the button starts at 296 in
        // a card 420 high.
        var active = RectTransform.Create("Cash Line", o).Place(new(0.5f, 1), new(size.X - 30, 70), new(0, -190), new(0.5f, 1));
        view.ShowWhenActiveParent = active.SceneObject;
        var amount = RectTransform.Create("Cash Amount", active.SceneObject).Stretch();
        view.CashAmountParent = amount.SceneObject;
        view.CashGainText = Label(amount.SceneObject, "Cash Gain", new(size.X - 30, 66), Vector2.Zero, new(0.5f, 0.5f), 44, SpriteLibrary.Ink, true);
        var buy = UiBuilder.CreateButton(o, BuyButtonName, "", new(size.X - 80, 100), "ButtonGreen", 40);
        buy.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(size.X - 80, 100), new(0, 24), new(0.5f, 0));
        view.BuyButton = buy;
        view.SupercashCost = buy.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>();
        return view;
    }

    /// <summary>
    /// The anchor is passed to Place twice, as the point on the parent and as the point on the
    /// label, so a label at zero with anchor (0.5, 0.5) is centred.
    /// </summary>
    private static Text Label(SceneObject parent, string name, Vector2 size, Vector2 at, Vector2 anchor, float fontSize, Color color, bool bold)
    {
        var text = UiBuilder.CreateText(parent, name, "", fontSize, size, color, TextAnchor.MiddleCenter);
        text.RectTransform.Place(anchor, size, at, anchor);
        // Labels take no pointer hits, so a text lying over something tappable does not catch the
        // tap.
        text.RaycastTarget = false;
        if (bold) text.FontStyle = FontStyle.Bold;
        return text;
    }
}
