using _Scripts.Core.Mvc;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// One skill of the tree: its icon over a background that turns to the path's colour once unlocked, a fill that shows
/// level / maximum, a ring while it is locked (black when it can be unlocked, the path's disabled colour while its
/// parent is locked), an arrow while a level can be bought, and the line to its parent (the path's colour once the
/// parent or the skill is unlocked). A tap selects it for the upgrade panel.
/// </summary>
public sealed class SkillNodeView : AbstractView
{
    public SkillBundle? SkillContainer { get; set; }
    public SkillUpgradePanelController? SkillUpgradePanelController { get; set; }
    public SkillTreeConfig? SkillTreeConfig { get; set; }
    /// <summary>True while a press is a drag of the tree, whose release is no tap.</summary>
    public Func<bool>? IgnoresTaps { get; set; }

    public Button SelectButton { get; set; } = null!;
    public Image ProgressFill { get; set; } = null!;
    public Image Icon { get; set; } = null!;
    public Image Background { get; set; } = null!;
    public Image BackgroundGlow { get; set; } = null!;
    public Image AvailabilityOverlay { get; set; } = null!;
    public Image Line { get; set; } = null!;
    public Image UpgradeArrow { get; set; } = null!;
    public SceneObject UnlockAvailableOverlay { get; set; } = null!;
    public Image Ring { get; set; } = null!;
    public List<Image> RingOutlines { get; } = new();
    public Engine.Transform? TutorialArrowParent { get; set; }

    private SkillTreeConfig.PathSetting? _path;

    protected override void Setup()
    {
        var bundle = SkillContainer ?? throw new InvalidOperationException(SceneObject.Name + ": no skill.");
        var config = SkillTreeConfig ?? throw new InvalidOperationException(SceneObject.Name + ": no config.");
        _path = config.GetPathSettingBySkillId(bundle.SkillModel.Id);
        Icon.Sprite = Engine.Rendering.SpriteLibrary.Get(config.GetNodeIcon(bundle.SkillModel.Type, bundle.SkillModel.Id));
        BackgroundGlow.Color = _path.Glow;
        SelectButton.OnClickAsObservable().Where(_ => IgnoresTaps?.Invoke() != true)
            .Subscribe(_ => SkillUpgradePanelController?.SetSelectedSkill(bundle)).AddTo(Disposer!);
        bundle.LevelModel.Level.Subscribe(_ => Refresh()).AddTo(Disposer!);
        bundle.LevelModel.LevelUpAvailable.Subscribe(_ => Refresh()).AddTo(Disposer!);
        bundle.SkillModel.IsParentSkillUnlocked.Subscribe(_ => Refresh()).AddTo(Disposer!);
    }

    private void Refresh()
    {
        if (_path == null || SkillContainer == null || SkillTreeConfig == null) return;
        var level = SkillContainer.LevelModel.Level.CurrentValue;
        var unlocked = level > 0;
        var reachable = unlocked || SkillContainer.SkillModel.IsParentSkillUnlocked.CurrentValue;
        var max = SkillContainer.LevelModel.MaxLevel;
        ProgressFill.FillAmount = max > 0 ? (float)level / max : 0;
        ProgressFill.Color = _path.EnabledLine;
        Line.Color = reachable ? _path.EnabledLine : _path.DisabledLine;
        var ring = reachable ? SkillTreeConfig.UnlockAvailable : _path.DisabledLine;
        Ring.Color = ring;
        foreach (var outline in RingOutlines) outline.Color = ring * SkillTreeConfig.OutlineMultiplier;
        UnlockAvailableOverlay.SetActive(!unlocked);
        AvailabilityOverlay.SceneObject.SetActive(!unlocked);
        Background.Color = unlocked ? _path.EnabledBackground : _path.DisabledBackground;
        UpgradeArrow.SceneObject.SetActive(SkillContainer.LevelModel.LevelUpAvailable.CurrentValue && reachable);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
