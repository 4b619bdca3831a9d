using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine;
using Engine.Assets;
using Engine.Rendering;

namespace _Scripts.Entities.FactoryFloor.Transport.LevelUp;

/// <summary>
/// The bottleneck gauge of the transporter level-up panels: the gauge's maximum and the two thresholds between the
/// critical, normal and ideal states, authored in <see cref="ResourcePath"/>; and the pictures of each building's panel.
/// </summary>
public sealed class TransporterConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/TransporterConfig";

    [JsonRequired] public double GaugeMaxValue { get; init; } = 2;
    [JsonRequired] public double CriticalThreshold { get; init; } = 0.9;
    [JsonRequired] public double IdealThreshold { get; init; } = 1.1;

    /// <summary>A place the building does not yet fill with a transporter.</summary>
    [JsonIgnore] public string DefaultTransporterIcon { get; init; } = "circle";

    /// <summary>The pictures of the warehouse's or the market's panel.</summary>
    public TransporterConfig.TransporterSetting GetTransporterSetting(LevelUpInfoCategory category) => category switch
    {
        LevelUpInfoCategory.Warehouse => Warehouse,
        LevelUpInfoCategory.Market => Market,
        _ => throw new ArgumentOutOfRangeException(nameof(category), category, null),
    };

    [JsonIgnore] public TransporterConfig.TransporterSetting Warehouse { get; init; } = new(LevelUpInfoCategory.Warehouse, SpriteLibrary.Teal);
    [JsonIgnore] public TransporterConfig.TransporterSetting Market { get; init; } = new(LevelUpInfoCategory.Market, SpriteLibrary.Bronze);

    /// <summary>The authored values, checked: a positive gauge, and 0 ≤ critical ≤ ideal ≤ the gauge's maximum.</summary>
    public static TransporterConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<TransporterConfig>(assets, ResourcePath);
        if (!(c.GaugeMaxValue > 0)) throw ConfigFileCheck.Fail(ResourcePath, nameof(GaugeMaxValue), "must be above 0.");
        if (!(c.CriticalThreshold >= 0 && c.CriticalThreshold <= c.IdealThreshold))
            throw ConfigFileCheck.Fail(ResourcePath, nameof(CriticalThreshold), $"must lie between 0 and {nameof(IdealThreshold)}.");
        if (!(c.IdealThreshold <= c.GaugeMaxValue))
            throw ConfigFileCheck.Fail(ResourcePath, nameof(IdealThreshold), $"must not exceed {nameof(GaugeMaxValue)}.");
        return c;
    }

    /// <summary>One building's panel pictures: its transporter's portrait colour, its transporter icon, the gauge handle's states and the state text's colours.</summary>
    public sealed record TransporterSetting(LevelUpInfoCategory LevelUpCategory, Color TransporterColor)
    {
        public string TransporterAvatar { get; init; } = "worker";
        public string TransporterBackground { get; init; } = "CircleWhite";
        public string TransporterIcon { get; init; } = "worker";
        public Color IdealBottleneckColor { get; init; } = SpriteLibrary.Green;
        public Color NormalBottleneckColor { get; init; } = SpriteLibrary.Gold;
        public Color CriticalBottleneckColor { get; init; } = SpriteLibrary.Red;
        /// <summary>The ideal state's text: a deeper green than the handle's, to read on the panel's cream paper.</summary>
        public Color IdealBottleneckTextColor { get; init; } = Color.FromBytes(0x2E, 0x7D, 0x32);
    }
}
