using Engine.UI;

namespace _Scripts.Entities.Skills.Research;

/// <summary>One research level as the research status box shows it: the product at that level on the level's background, and its boost in the level's bubble.</summary>
public sealed record ProductLevelStatusComponents(Image ProductImage, Image ProductBackgroundImage, Image ToolTipBubbleImage, Text UpgradeBoostText);
