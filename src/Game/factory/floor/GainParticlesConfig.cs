using System.Text.Json.Serialization;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.FactoryFloor.Floor;

/// <summary>
/// How many coins fly to the HUD's counters for the floor's gains. A fresh instance holds the class's defaults; the
/// game uses the values authored in <see cref="ResourcePath"/>, where every field must be present.
/// </summary>
public sealed class GainParticlesConfig
{
    public const string ResourcePath = "Configs/GainParticlesConfig";

    /// <summary>Coins of one market sale (sales come with every delivery, so fewer than a reward's).</summary>
    [JsonRequired] public int ParticlesPerSale { get; init; } = 5;

    /// <summary>The authored values, checked: at least one coin per sale.</summary>
    public static GainParticlesConfig Load(AssetLoader assets, string resourcePath = ResourcePath)
    {
        var c = ConfigFileCheck.Load<GainParticlesConfig>(assets, resourcePath);
        ConfigFileCheck.Positive(resourcePath, nameof(ParticlesPerSale), c.ParticlesPerSale);
        return c;
    }
}
