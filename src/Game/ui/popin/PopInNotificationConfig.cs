using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using Engine.Assets;
using Engine.Tweening;

namespace _Scripts.Entities.Ui.PopIn;

/// <summary>
/// The pop-in's appearance, authored in <see cref="ResourcePath"/> (every field must be present): it fades in while its
/// item container slides up by <see cref="MoveDistanceUnits"/>, stays, and fades out again. How long it stays is the
/// showing feature's own close delay.
/// </summary>
public sealed class PopInNotificationConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/PopInNotificationConfig";

    [JsonRequired] public double FadeDurationSeconds { get; init; } = 0.25;
    [JsonRequired] public double MoveDurationSeconds { get; init; } = 0.35;
    [JsonRequired] public double MoveDistanceUnits { get; init; } = 40;
    [JsonRequired] public string MoveEaseOption { get; init; } = nameof(Ease.OutCubic);

    [JsonIgnore] public Ease MoveEase { get; private init; } = Ease.OutCubic;

    /// <summary>The authored values, checked: positive durations, a finite move and a named ease.</summary>
    public static PopInNotificationConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<PopInNotificationConfig>(assets, ResourcePath);
        ConfigFileCheck.Positive(ResourcePath, nameof(FadeDurationSeconds), c.FadeDurationSeconds);
        ConfigFileCheck.Positive(ResourcePath, nameof(MoveDurationSeconds), c.MoveDurationSeconds);
        ConfigFileCheck.Finite(ResourcePath, nameof(MoveDistanceUnits), c.MoveDistanceUnits);
        if (!Enum.TryParse<Ease>(c.MoveEaseOption, out var ease) || !Enum.IsDefined(ease) || ease == Ease.Unset || int.TryParse(c.MoveEaseOption, out _))
            throw ConfigFileCheck.Fail(ResourcePath, nameof(MoveEaseOption), "is not an ease such as \"OutCubic\"");
        return new PopInNotificationConfig
        {
            FadeDurationSeconds = c.FadeDurationSeconds,
            MoveDurationSeconds = c.MoveDurationSeconds,
            MoveDistanceUnits = c.MoveDistanceUnits,
            MoveEaseOption = c.MoveEaseOption,
            MoveEase = ease,
        };
    }
}
