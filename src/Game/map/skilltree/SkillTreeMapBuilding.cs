using _Scripts.Entities.Skills.Tree;

namespace _Scripts.Entities.Map.SkillTree;

/// <summary>
/// The map's skill tree building: its open button (where the tutorials' arrows point and the camera goes) and the
/// banner it shows while locked, which the skill tutorials set up.
/// </summary>
public sealed record SkillTreeMapBuilding(OpenSkillTreeButtonView Building, SkillTreeBuildingPopUpBannerView LockBanner);
