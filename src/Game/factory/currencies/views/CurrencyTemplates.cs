using System.Numerics;
using _Scripts.Entities.Ui.Tweeners;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Currencies.Views;

/// <summary>Builds the one template of every currency display: a pill with an icon, the amount, its label and the shop and info buttons.</summary>
public static class CurrencyTemplates
{
    public static CurrencyView CreateCashView(Transform parent)
    {
        var back = UiBuilder.CreateImage(parent.SceneObject, "Currency Display", new(Regular.Width, Height), new Color(0.15f, 0.17f, 0.22f, 0.85f), "PanelWhite");
        back.Type = ImageType.Sliced;
        var root = back.SceneObject;
        var icon = UiBuilder.CreateImage(root, "Icon", new(Regular.IconSize, Regular.IconSize), Color.White);
        icon.PreserveAspect = true;
        // The amount stands beside the buttons; its label runs below them to the display's right edge and has
        // room for two lines, so a long name ("Points de compétence", "Средневековые деньги") wraps between
        // words under the amount instead of over it or inside a word.
        var amount = UiBuilder.CreateText(root, "Amount", "", 40, new(Regular.Width - Regular.AmountX - ButtonsWidth, 48), Color.White);
        amount.FontStyle = FontStyle.Bold;
        var label = UiBuilder.CreateText(root, "Label", "", 25, new(Regular.Width - Regular.LabelX - RightMargin, Height - Regular.LabelY), new Color(0.85f, 0.87f, 0.9f), TextAnchor.UpperLeft);
        var shop = UiBuilder.CreateButton(root, "Shop Button", "+", new(48, 48), "ButtonGreen", 34);
        var info = UiBuilder.CreateButton(root, "Info Button", "i", new(40, 40), "ButtonBlue", 28);

        var view = root.AddComponent<CurrencyView>();
        view.AmountText = amount;
        view.LabelText = label;
        view.ParticlesTarget = icon.RectTransform;
        view.UpgradePunchView = root.AddComponent<PunchScaleEffectView>();
        var visuals = root.AddComponent<CurrencyVisualsView>();
        visuals.AmountText = amount;
        visuals.Icon = icon;
        var interactability = root.AddComponent<CurrencyInteractabilityView>();
        interactability.ShopButton = shop.SceneObject;
        interactability.InfoButton = info.SceneObject;
        interactability.Texts = [amount];
        Lay(view, Regular);
        return view;
    }

    /// <summary>The height of every currency display.</summary>
    public const float Height = 110;

    /// <summary>The room the shop and info buttons take at a display's right end, and the margin right of its texts without them.</summary>
    private const float ButtonsWidth = 70, RightMargin = 10;

    /// <summary>The display as the HUDs show it: the icon at the left, the amount and its label beside it, with room for a long amount beside the buttons.</summary>
    public static CurrencyDisplaySize Regular { get; } = new(320, 12, 15, 80, 100, 2, 100, 50);

    /// <summary>
    /// A narrower display for a bar that holds three of them beside its buttons: a small icon beside the amount, and
    /// the label under both across the display's width, so a long one-word name still fits a line; the texts keep
    /// their sizes.
    /// </summary>
    public static CurrencyDisplaySize Compact { get; } = new(244, 8, 4, 48, 62, 4, 10, 52);

    /// <summary>
    /// Lays a display built by <see cref="CreateCashView"/> out at <paramref name="size"/>: its width, the icon, the
    /// amount and the label (down to the display's foot) where the size puts them, and the buttons at the right end.
    /// </summary>
    public static void Lay(CurrencyView view, CurrencyDisplaySize size)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(size);
        var root = view.GetComponent<RectTransform>()!;
        root.SizeDelta = new(size.Width, Height);
        if (view.ParticlesTarget is { } icon) Place(icon, size.IconX, size.IconY, size.IconSize, size.IconSize);
        if (view.AmountText is { } amount) Place(amount.RectTransform, size.AmountX, size.AmountY, amount.RectTransform.SizeDelta.X, 48);
        if (view.LabelText is { } label) Place(label.RectTransform, size.LabelX, size.LabelY, size.Width - size.LabelX - RightMargin, Height - size.LabelY);
        if (view.GetComponent<CurrencyInteractabilityView>() is not { } buttons) return;
        if (buttons.ShopButton?.GetComponent<RectTransform>() is { } shop) Place(shop, size.Width - 60, 2, 48, 48);
        if (buttons.InfoButton?.GetComponent<RectTransform>() is { } info) Place(info, size.Width - 56, 6, 40, 40);
        buttons.TextWidth = size.Width - size.AmountX - ButtonsWidth;
        buttons.WideTextWidth = size.Width - size.AmountX - RightMargin;
        buttons.ApplyTextWidths();
    }

    private static void Place(RectTransform rt, float x, float y, float w, float h) =>
        rt.Place(new Vector2(0, 1), new Vector2(w, h), new Vector2(x, -y), new Vector2(0, 1));
}

/// <summary>
/// Where a currency display's parts stand, from its upper left corner (reference units): the display's width, the
/// icon's corner and size, the amount's corner and the label's corner (the label reaching to the right margin and
/// the foot).
/// </summary>
public sealed record CurrencyDisplaySize(float Width, float IconX, float IconY, float IconSize, float AmountX, float AmountY, float LabelX, float LabelY);
