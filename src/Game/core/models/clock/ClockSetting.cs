using _Scripts.Core.FactoryFloor.Enums;
using Engine;
using Engine.UI;

namespace _Scripts.Core.Models.Clock;

/// <summary>What a clock view shows and which of its objects it moves.</summary>
public sealed class ClockSetting
{
    public SalesModifierName SalesModifierName { get; set; } = FactoryFloor.Enums.SalesModifierName.PermanentIdleCashBoost;
    public Transform? MinuteHandPivot { get; set; }
    public Transform? HourHandPivot { get; set; }
    public SceneObject? ClockOutline { get; set; }
    public Image? BlankClockImage { get; set; }
    public SceneObject? ClockAnchor { get; set; }
}
