using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using Engine;

namespace _Scripts.Entities.FactoryFloor.Foreshadowing;

/// <summary>
/// The teasers' visuals, authored in <c>Content/Configs/ForeshadowingVisualsConfig.json</c> (read by
/// <see cref="global::_Scripts.Entities.FactoryFloor.Foreshadowing.ForeshadowingVisualsConfigReader"/>); each lookup takes the first matching entry and throws when there is none.
/// </summary>
public sealed class ForeshadowingVisualsConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/ForeshadowingVisualsConfig";

    public List<ForeshadowingVisualSetting> ForeshadowingVisualSettings { get; init; } = new();
    public string SquareGlowSprite { get; init; } = "";
    public Vector3 DistrictForeshadowingIconScale { get; init; } = Vector3.One;

    /// <summary>The teaser template: built in code, so it is no part of the file.</summary>
    public Func<Engine.Transform, FeatureUnlockSlotView> FeatureUnlockSlotPrefab { get; init; } = FeatureUnlockSlotTemplate.Build;

    public ForeshadowingFeatureType GetForeshadowingFeatureType(int slot, Factory factory) =>
        Find(s => s.RequiredSlot == slot && s.Factory == factory, $"slot {slot} of {factory}").ForeshadowingFeatureType;

    public string GetIcon(ForeshadowingFeatureType type) => Find(s => s.ForeshadowingFeatureType == type, type.ToString()).Icon;
    public Color GetBannerColor(ForeshadowingFeatureType type) => Find(s => s.ForeshadowingFeatureType == type, type.ToString()).BannerColor;
    public Color GetTextBoxFrameColor(ForeshadowingFeatureType type) => Find(s => s.ForeshadowingFeatureType == type, type.ToString()).TextBoxFrameColor;

    /// <summary>Whether a teaser of the slot of the factory has its entry.</summary>
    public bool HasSetting(int slot, Factory factory) => ForeshadowingVisualSettings.Any(s => s.RequiredSlot == slot && s.Factory == factory);

    private ForeshadowingVisualSetting Find(Func<ForeshadowingVisualSetting, bool> match, string what) =>
        ForeshadowingVisualSettings.FirstOrDefault(match) ?? throw new InvalidOperationException($"No foreshadowing visual setting for {what}.");
}
