using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using Engine;
using Engine.Rendering;
using R3;

namespace _Scripts.Core.Models.Clock;

/// <summary>
/// The analogue clock of a permanent boost: its hands follow the clock model; while the boost is owned its anchor
/// shows, otherwise its outline.
/// </summary>
public sealed class ClockView : AbstractView
{
    public ClockSetting ClockSetting { get; set; } = new();
    public ClockModel? ClockModel { get; set; }

    /// <summary>The ownership of each permanent sales modifier, by its name.</summary>
    public IReadOnlyDictionary<SalesModifierName, IOwnershipModel> PermanentSalesModifier { get; set; } = new Dictionary<SalesModifierName, IOwnershipModel>();

    /// <summary>The sprite and colour of the blank clock face, from the factory's visuals.</summary>
    public Sprite? ClockIndentSprite { get; set; }
    public Color BlankClockColor { get; set; } = Color.White;

    protected override void Setup()
    {
        var disposer = Disposer!;
        ClockModel?.CurrentTime.Subscribe(_ => UpdateHands()).AddTo(disposer);
        if (ClockSetting.BlankClockImage is { } image)
        {
            image.Sprite = ClockIndentSprite;
            image.Color = BlankClockColor;
        }
        if (PermanentSalesModifier.TryGetValue(ClockSetting.SalesModifierName, out var ownership))
            ownership.IsPurchased.Subscribe(ShowOwned).AddTo(disposer);
        UpdateHands();
    }

    private void ShowOwned(bool owned)
    {
        ClockSetting.ClockOutline?.SetActive(!owned);
        ClockSetting.ClockAnchor?.SetActive(owned);
    }

    private void UpdateHands()
    {
        var time = ClockModel?.CurrentTime.CurrentValue ?? default;
        SetWorldRotationZ(ClockSetting.HourHandPivot, ClockHands.HourRotation(time));
        SetWorldRotationZ(ClockSetting.MinuteHandPivot, ClockHands.MinuteRotation(time));
    }

    private static void SetWorldRotationZ(Engine.Transform? transform, float z)
    {
        if (transform == null) return;
        var parentZ = transform.Parent?.WorldRotationZ ?? 0f;
        transform.LocalEulerAngles = transform.LocalEulerAngles with { Z = z - parentZ };
    }

    protected override void Localize() { }
    protected override void OnDispose() { }
}
