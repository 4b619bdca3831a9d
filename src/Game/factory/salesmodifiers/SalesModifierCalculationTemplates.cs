using System.Numerics;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
using _Scripts.Entities.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.IdleCash;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>
/// The two bonus panels the HUD opens: the sales bonuses (from the cash display) and the idle-cash bonuses (from the
/// idle cash per minute). Each is a window with its caption, a close button and the explanation, one line per bonus
/// and the underlined total. Sizes are in the canvas's reference pixels (1080 × 1920).
/// </summary>
public static class SalesModifierCalculationTemplates
{
    /// <summary>Over the HUD and the floor's panels, under the idle panel (130) that may open over it.</summary>
    public const int SortingOrder = 126;

    public const string SalesPanelName = "Sales Bonuses Panel";
    public const string IdleCashPanelName = "Idle Cash Bonuses Panel";
    public const string ExplanationName = "Explanation";

    /// <summary>How far below the canvas's top the window hangs.</summary>
    public const float WindowTop = 300;

    /// <summary>The window at its tallest; the view fits its height to the lines it shows.</summary>
    public static readonly Vector2 WindowSize = new(860, SalesModifierCalculationView.LinesTop + SalesModifierCalculationView.MaxLinesHeight + SalesModifierCalculationView.BottomMargin);

    public static Template<SalesModifierCalculationView> Sales { get; } = new(SalesPanelName, root =>
        Build(root, SalesModifierTypeOfSale.Sales, (obj, header) => obj.AddComponent<CashExplanationLocalizationView>().Bind(header)));

    public static Template<SalesModifierCalculationView> IdleCash { get; } = new(IdleCashPanelName, root =>
        Build(root, SalesModifierTypeOfSale.IdleCash, (obj, header) => obj.AddComponent<IdleCashExplanationLocalizationView>().Bind(header)));

    private static SalesModifierCalculationView Build(SceneObject root, SalesModifierTypeOfSale typeOfSale, Action<SceneObject, Text> bindHeader)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        root.AddComponent<CanvasScaler>();
        // Hung from a fixed top under the HUD's bars, it grows downwards with its lines and stays clear of the HUD's
        // buttons at the screen's side.
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 1), WindowSize, new(0, -WindowTop), new(0.5f, 1));
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        var w = window.SceneObject;

        // The caption keeps clear of the close button in the window's corner.
        var title = UiBuilder.CreateText(w, "Title", "", 56, new(580, 100), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        title.RectTransform.Place(new(0.5f, 1), new(580, 100), new(0, -40), new(0.5f, 1));
        title.FontStyle = FontStyle.Bold;
        var close = UiBuilder.CreateButton(w, "Close Button", "", new(100, 100), "close", 40);
        close.GetComponent<RectTransform>()!.Place(new(1, 1), new(100, 100), new(-30, -30), new(1, 1));

        // Every modifier, the boost, the bell and the total: ten lines at 44 fit the tallest box, longer ones shrink.
        var box = new Vector2(760, SalesModifierCalculationView.MaxLinesHeight);
        var explanation = UiBuilder.CreateText(w, ExplanationName, "", 44, box, SpriteLibrary.Ink, TextAnchor.UpperCenter);
        explanation.RectTransform.Place(new(0.5f, 1), box, new(0, -SalesModifierCalculationView.LinesTop), new(0.5f, 1));
        explanation.MinFontSize = 30;

        var view = root.AddComponent<SalesModifierCalculationView>();
        view.Label = explanation;
        view.Window = window;
        view.TypeOfSale = typeOfSale;
        root.AddComponent<VisibleView>();
        root.AddComponent<CloseVisibleView>().Bind(close);
        bindHeader(root, title);
        return view;
    }
}
