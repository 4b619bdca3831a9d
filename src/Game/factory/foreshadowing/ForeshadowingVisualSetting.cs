using _Scripts.Core.Domain;
using _Scripts.Core.Ui.Enums;
using Engine;

namespace _Scripts.Entities.FactoryFloor.Foreshadowing;

/// <summary>The look of one teaser: which feature a slot of a factory announces, its colours and icon.</summary>
public sealed record ForeshadowingVisualSetting(ForeshadowingFeatureType ForeshadowingFeatureType, int RequiredSlot, Factory Factory, Color BannerColor,
    string Icon, Color TextBoxFrameColor);
