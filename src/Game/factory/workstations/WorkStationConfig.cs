using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>
/// The workstations' authored values, in <see cref="ResourcePath"/>: the reminder pulse that invites a tap on a
/// workstation that can be worked (its length in seconds, how far the product swells, and the part of each pulse in
/// which it swells). Every field must be present there.
/// </summary>
public sealed class WorkStationConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/WorkStationConfig";

    /// <summary>Seconds of one pulse: the reminder's value falls from 1 to 0 over it, again and again.</summary>
    [JsonRequired] public float RemindPulseDuration { get; init; }

    /// <summary>How much the product and its outline grow at the top of a pulse (0.2: to 1.2 times their size).</summary>
    [JsonRequired] public float RemindPulseTargetScale { get; init; }

    /// <summary>The pulse value below which the product keeps its size; above it the product swells toward the target scale.</summary>
    [JsonRequired] public float RemindPulseTargetScaleOffset { get; init; }

    /// <summary>The authored values, checked: a pulse of some length, a scale of 0 or more, an offset from 0 to below 1.</summary>
    public static WorkStationConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<WorkStationConfig>(assets, ResourcePath);
        if (!(c.RemindPulseDuration > 0)) throw ConfigFileCheck.Fail(ResourcePath, nameof(RemindPulseDuration), "must be above 0.");
        if (!(c.RemindPulseTargetScale >= 0)) throw ConfigFileCheck.Fail(ResourcePath, nameof(RemindPulseTargetScale), "must be 0 or more.");
        if (!(c.RemindPulseTargetScaleOffset >= 0 && c.RemindPulseTargetScaleOffset < 1))
            throw ConfigFileCheck.Fail(ResourcePath, nameof(RemindPulseTargetScaleOffset), "must be at least 0 and below 1.");
        return c;
    }

    /// <summary>
    /// The size of the product at pulse value <paramref name="pulse"/>: 1 + the target scale × the share of the way the
    /// value stands between the offset and 1 (nothing below the offset).
    /// </summary>
    public float PulseScale(float pulse) =>
        1f + RemindPulseTargetScale * Math.Clamp((pulse - RemindPulseTargetScaleOffset) / (1f - RemindPulseTargetScaleOffset), 0f, 1f);
}
