using Engine;

namespace _Scripts.Entities.Ui;

/// <summary>The look of one teaser: which feature a slot of a factory announces, its colours and icon.</summary>
public sealed record ForeshadowingVisualSetting(ForeshadowingFeatureType ForeshadowingFeatureType, int RequiredSlot, Factory Factory, Color BannerColor,
    string Icon, Color TextBoxFrameColor);
