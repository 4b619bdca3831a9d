/*
 * Reads the free rewards panel's sorting order from its config resource and puts it through the
 * Positive check before returning it.
 */
using System.Text.Json.Serialization;
using _Scripts.Core;
using Engine.Assets;

namespace _Scripts.Entities.RegularRewards;

/// <summary>The free rewards panel's sorting order, authored in <see cref="ResourcePath"/>.</summary>
public sealed class FreeSuperCashConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/FreeSuperCashConfig";

    /// <summary>
    /// Required, so a config without it fails to load instead of yielding 0.
    /// </summary>
    [JsonRequired] public int PanelSortingOrder { get; init; }

    public static FreeSuperCashConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<FreeSuperCashConfig>(assets, ResourcePath);
        ConfigFileCheck.Positive(ResourcePath, nameof(PanelSortingOrder), c.PanelSortingOrder);
        return c;
    }
}
