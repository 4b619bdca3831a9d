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
        var back = UiBuilder.CreateImage(parent.SceneObject, "Currency Display", new(320, 110), new Color(0.15f, 0.17f, 0.22f, 0.85f), "PanelWhite");
        back.Type = ImageType.Sliced;
        var root = back.SceneObject;
        var icon = UiBuilder.CreateImage(root, "Icon", new(80, 80), Color.White);
        icon.PreserveAspect = true;
        Place(icon.RectTransform, 12, 15, 80, 80);
        // The amount stands beside the buttons; its label runs below them to the display's right edge and has
        // room for two lines, so a long name ("Points de compétence", "Средневековые деньги") wraps between
        // words under the amount instead of over it or inside a word.
        var amount = UiBuilder.CreateText(root, "Amount", "", 40, new(150, 48), Color.White);
        amount.FontStyle = FontStyle.Bold;
        Place(amount.RectTransform, 100, 2, 150, 48);
        var label = UiBuilder.CreateText(root, "Label", "", 25, new(210, 60), new Color(0.85f, 0.87f, 0.9f), TextAnchor.UpperLeft);
        Place(label.RectTransform, 100, 50, 210, 60);
        var shop = UiBuilder.CreateButton(root, "Shop Button", "+", new(48, 48), "ButtonGreen", 34);
        Place(shop.GetComponent<RectTransform>()!, 260, 2, 48, 48);
        var info = UiBuilder.CreateButton(root, "Info Button", "i", new(40, 40), "ButtonBlue", 28);
        Place(info.GetComponent<RectTransform>()!, 264, 6, 40, 40);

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
        interactability.TextWidth = 150;
        interactability.WideTextWidth = 210;
        return view;
    }

    private static void Place(RectTransform rt, float x, float y, float w, float h) =>
        rt.Place(new Vector2(0, 1), new Vector2(w, h), new Vector2(x, -y), new Vector2(0, 1));
}
