using _Scripts.Core.Mvc;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// The tree on its world canvas: the anchors of the path roots and nodes, the parents of nodes and of their lines
/// (lines drawn under the nodes), and the background whose tap deselects the node.
/// </summary>
public sealed class SkillTreeView : AbstractView
{
    public SkillTreeConfig? Config { get; set; }
    public SkillUpgradePanelController? SkillUpgradePanelController { get; set; }
    public Func<bool>? IgnoresTaps { get; set; }
    public Engine.SceneObject NodeParent { get; set; } = null!;
    /// <summary>Parent of the districts' grounds, drawn under the lines.</summary>
    public Engine.SceneObject? GroundsParent { get; set; }

    public Engine.SceneObject LinesParentTransform { get; set; } = null!;
    public Button Background { get; set; } = null!;
    public Engine.Rendering.SpriteRenderer? Bounds { get; set; }

    public IReadOnlyList<SkillNodeAnchor> PathRootAnchors => Config!.PathRootAnchors;

    /// <summary>The anchor of a skill: in the path list of its district, the first with its id.</summary>
    public SkillNodeAnchor GetAnchorForSkillId(int skillId) => Config!.SkillNodesPerPath[skillId / 1000 - 1].First(a => a.SkillId == skillId);

    protected override void Setup() =>
        Background.OnClickAsObservable().Where(_ => IgnoresTaps?.Invoke() != true)
            .Subscribe(_ => SkillUpgradePanelController?.SetSelectedSkill(null)).AddTo(Disposer!);

    protected override void Localize() { }

    protected override void OnDispose() { }
}
