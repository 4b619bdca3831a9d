using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Selling;

/// <summary>
/// The market's floating label for each sale: the unboosted cash taken from the storage and, when the sale was
/// boosted, the boost. Sales in quick succession show 0.5 s apart, each label fading in and rising for 2 s beside the
/// market, then hidden and put back.
/// </summary>
public sealed class SaleView : AbstractView
{
    /// <summary>
    /// How far a label rises while it shows, in the floor's units: the band between the market's card and the heads of
    /// its waiting transporters holds the label and no more.
    /// </summary>
    public const float Rise = 30f;

    public const double ShowSeconds = 2;

    public List<Text> SoldDisplays { get; set; } = [];
    public SaleController? SaleController { get; set; }
    public Factory Factory { get; set; }
    public TimeProvider? TimeProvider { get; set; }

    private readonly List<(Text Label, Vector2 Home, DateTimeOffset ShowAt, DateTimeOffset Until)> _pending = new();
    private readonly Dictionary<Text, Vector2> _homes = new();
    // Each label fades in and out in the colour it was built with.
    private readonly Dictionary<Text, Engine.Color> _colours = new();
    private readonly SoldLabelQueue _queue = new();
    private int _nextDisplay;

    protected override void Setup()
    {
        if (SoldDisplays.Count == 0) throw new InvalidOperationException("No sold displays in SaleView");
        foreach (var label in SoldDisplays)
        {
            label.SceneObject.SetActive(false);
            _homes[label] = label.RectTransform.AnchoredPosition;
            _colours[label] = label.Color;
        }
        SaleController?.OnSaleCommand.Subscribe(OnSale).AddTo(Disposer!);
    }

    private DateTimeOffset Now => (TimeProvider ?? System.TimeProvider.System).GetUtcNow();

    private void OnSale(CashWithBoost sale)
    {
        var delay = _queue.Schedule((Now - DateTimeOffset.UnixEpoch).TotalSeconds);
        if (delay == null) return;
        _nextDisplay = (_nextDisplay + 1) % SoldDisplays.Count;
        var label = SoldDisplays[_nextDisplay];
        var left = sale.CashAmount >= 1 ? LocalizationService.CashAmount(Factory, sale.CashAmount, false) : "";
        var right = sale.BoostMultiplier > 1.001 ? LocalizationService.GetFormattedLocalizationTerm(LocaKeys.SoldBoost, Math.Round(sale.BoostMultiplier, 2)) : "";
        label.Value = $"{left} {right}";
        var at = Now + TimeSpan.FromSeconds(delay.Value);
        _pending.RemoveAll(p => p.Label == label);
        _pending.Add((label, _homes[label], at, at + TimeSpan.FromSeconds(ShowSeconds)));
    }

    protected override void Update()
    {
        if (Disposer == null) return;
        var now = Now;
        for (var i = _pending.Count - 1; i >= 0; i--)
        {
            var (label, home, at, until) = _pending[i];
            if (now < at) continue;
            if (!label.SceneObject.ActiveSelf)
            {
                label.SceneObject.SetActive(true);
                _queue.Shown((now - DateTimeOffset.UnixEpoch).TotalSeconds);
            }
            var t = (float)Math.Clamp((now - at).TotalSeconds / ShowSeconds, 0, 1);
            label.RectTransform.AnchoredPosition = home + new Vector2(0, Rise * t);
            label.Color = _colours[label].WithAlpha(Math.Min(1, 5 * t) * (1 - t * t));
            if (now >= until)
            {
                label.SceneObject.SetActive(false);
                label.RectTransform.AnchoredPosition = home;
                _pending.RemoveAt(i);
            }
        }
    }

    protected override void Localize() { }

    protected override void OnDispose() => _pending.Clear();
}
