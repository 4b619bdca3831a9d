/*
 * Setup copies the two colours once into the listed texts and graphics, so colours and lists must
 * be filled before it runs; setting a property or adding to a list afterwards recolours nothing
 * until Setup runs again.
 */
using _Scripts.Core.Mvc;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Currencies.Views;

/// <summary>Colours cash texts and overlay graphics in the current factory's cash colours.</summary>
public sealed class CashColorView : AbstractView
{
    public Color FactoryCashColor { get; set; } = Color.White;
    public Color FactoryCashOverlayColor { get; set; } = Color.White;
    public List<Text> Texts { get; set; } = [];
    public List<Graphic> OverlayGraphics { get; set; } = [];

    protected override void Setup()
    {
        foreach (var t in Texts) t.Color = FactoryCashColor;
        foreach (var g in OverlayGraphics) g.Color = FactoryCashOverlayColor;
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
