/*
 * Keys that link a default value in DeviceSpecificConfig to the layout change made by
 * DeviceSpecificPositionOffsetView, which rejects FactoryScrollingTopYOffset because it has no
 * case for it.
 */
namespace _Scripts.Entities.Ui.DeviceOffsets;

/// <summary>The layout values that may depend on the screen.</summary>
public enum DeviceSpecificFeature
{
    TopHudHeightOffset = 1,
    MapCloseButtonTopLeftPadding = 2,
    TopHudHeight = 3,
    FactoryScrollingTopYOffset = 4,
    SkillTreeCoseButtonSmallScale = 5,
    SkillTreeCoseButtonTopLeftPadding = 6,
    BottomHudHeight = 7,
    BottomHudOffset = 8,
    PrestigeButton = 9,
    SkillTreeUpgradeBottom = 10,
    PrestigeMapPanelOffset = 11,
}
