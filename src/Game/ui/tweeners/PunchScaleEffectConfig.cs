using _Scripts.Core.Mvc;

namespace _Scripts.Entities.Ui.Tweeners;

/// <summary>Stand-in for the UI shell's punch settings: the strength and duration of level-up and currency punches.</summary>
public sealed class PunchScaleEffectConfig : AbstractConfig
{
    public (float Punch, float Duration) LevelUpPunchConfig { get; init; } = (0.2f, 0.35f);
    public (float Punch, float Duration) CurrencyPunchConfig { get; init; } = (0.12f, 0.25f);
}
