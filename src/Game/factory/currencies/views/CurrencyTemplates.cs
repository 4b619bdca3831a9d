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
        var amount = UiBuilder.CreateText(root, "Amount", "", 44, new(150, 56), Color.White);
        amount.FontStyle = FontStyle.Bold;
        Place(amount.RectTransform, 100, 8, 150, 56);
        var label = UiBuilder.CreateText(root, "Label", "", 26, new(150, 36), new Color(0.85f, 0.87f, 0.9f));
        Place(label.RectTransform, 100, 64, 150, 36);
        var shop = UiBuilder.CreateButton(root, "Shop Button", "+", new(54, 54), "ButtonGreen", 36);
        Place(shop.GetComponent<RectTransform>()!, 256, 28, 54, 54);
        var info = UiBuilder.CreateButton(root, "Info Button", "i", new(40, 40), "ButtonBlue", 28);
        Place(info.GetComponent<RectTransform>()!, 262, 4, 40, 40);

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
        interactability.Texts = [amount, label];
        interactability.TextWidth = 150;
        interactability.WideTextWidth = 210;
        return view;
    }

    private static void Place(RectTransform rt, float x, float y, float w, float h) =>
        rt.Place(new Vector2(0, 1), new Vector2(w, h), new Vector2(x, -y), new Vector2(0, 1));
}
