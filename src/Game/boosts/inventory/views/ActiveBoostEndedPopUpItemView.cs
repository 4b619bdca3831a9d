using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Services.Localization.Service;
using Engine.Tweening;
using Engine.UI;

namespace _Scripts.Entities.Boosts.Inventory.Views;

/// <summary>
/// The boost-ended pop-in's content: "your boost ran out" and a pointer to the inventory, beside a warning icon that
/// bounces (grows and rises, and back) for as long as it shows.
/// </summary>
public sealed class ActiveBoostEndedPopUpItemView : AbstractView
{
    public Text? Title { get; set; }
    public Text? Message { get; set; }
    public Image? WarningIcon { get; set; }
    public ConsumableBoostConfig? Config { get; set; }

    private Sequence? _bounce;
    private Vector3 _iconStart;
    public Sequence? Bounce => _bounce;

    protected override void Setup()
    {
        if (WarningIcon == null || Config == null || Config.BoostEndedIconSeconds <= 0) return;
        var t = WarningIcon.Transform;
        _iconStart = t.LocalPosition;
        _bounce = Tweens.Sequence()
            .Append(t.TweenScale(Config.BoostEndedIconScaleBy, Config.BoostEndedIconSeconds).SetEase(Ease.InOutSine))
            .Join(t.TweenLocalMoveY(_iconStart.Y + Config.BoostEndedIconMoveBy, Config.BoostEndedIconSeconds).SetEase(Ease.InOutSine))
            .SetLoops(-1, LoopType.Yoyo);
    }

    protected override void Localize()
    {
        if (Title != null) Title.Value = LocalizationService.YourBoostRanOut();
        if (Message != null) Message.Value = LocalizationService.CheckYourInventoryForMore();
    }

    protected override void OnDispose()
    {
        _bounce?.Kill();
        _bounce = null;
        if (WarningIcon == null) return;
        WarningIcon.Transform.LocalScale = Vector3.One;
        WarningIcon.Transform.LocalPosition = _iconStart;
    }
}
