using _Scripts.Core.Mvc;

namespace _Scripts.Entities.Ui.Features;

/// <summary>
/// Whether one game's delayed buttons wait their full delay. Bound once per game by the UI shell's project
/// installer; with the delays switched off (a debug option) every wait is <see cref="VisibleDelayConstants.OverrideDelaySeconds"/>.
/// </summary>
public sealed class VisibleDelayConfig : AbstractConfig
{
    /// <summary>Only the debug option for delayed buttons changes this; a button reads it each time it shows.</summary>
    public bool IsDelayEnabled { get; set; } = true;

    public double ToSeconds(VisibleDelayLength visibleDelayLength)
    {
        var full = VisibleDelayConstants.ToSeconds(visibleDelayLength);
        return IsDelayEnabled ? full : VisibleDelayConstants.OverrideDelaySeconds;
    }
}
