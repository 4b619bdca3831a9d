using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>The skill the upgrade panel shows; none while the panel is closed.</summary>
public sealed class SkillUpgradePanelViewModel : AbstractModel
{
    private readonly ReactiveProperty<SkillBundle?> _selectedSkill = new(null);

    public SkillUpgradePanelViewModel() => _selectedSkill.AddTo(Disposer);

    public ReadOnlyReactiveProperty<SkillBundle?> SelectedSkill => _selectedSkill;

    public void UpdateSelectedSkill(SkillBundle? bundle) => _selectedSkill.Value = bundle;
}
