using System.Numerics;
using _Scripts.Core.Mvc;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Currencies.Views;

/// <summary>
/// Shows or hides the shop and info buttons of a currency display. Without either button the texts beside them (the
/// amount) take the display's width up to its right edge (<see cref="WideTextWidth"/>), so a long amount stays on
/// one line at its size; the label below the buttons has that width always.
/// </summary>
public sealed class CurrencyInteractabilityView : AbstractView
{
    public bool ShowShopButton { get; set; }
    public bool ShowInfoButton { get; set; }
    public SceneObject? ShopButton { get; set; }
    public SceneObject? InfoButton { get; set; }

    /// <summary>The amount and label texts that widen where no button stands beside them.</summary>
    public IReadOnlyList<Text> Texts { get; set; } = [];

    /// <summary>The texts' width beside a button, and without one.</summary>
    public float TextWidth { get; set; }
    public float WideTextWidth { get; set; }

    protected override void Setup()
    {
        ShopButton?.SetActive(ShowShopButton);
        InfoButton?.SetActive(ShowInfoButton);
        ApplyTextWidths();
    }

    /// <summary>Gives the texts the width that the shown buttons leave them.</summary>
    public void ApplyTextWidths()
    {
        if (WideTextWidth <= 0) return;
        var width = ShowShopButton || ShowInfoButton ? TextWidth : WideTextWidth;
        foreach (var text in Texts) text.RectTransform.SizeDelta = new Vector2(width, text.RectTransform.SizeDelta.Y);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
