using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>The tree's reset button: shown exactly while a shown skill is unlocked.</summary>
public sealed class SkillTreeResetButtonView : AbstractView
{
    public SkillTreeResetModel? Model { get; set; }
    public Text Label { get; set; } = null!;

    protected override void Setup() => Model!.CanReset.Subscribe(SceneObject.SetActive).AddTo(Disposer!);

    protected override void Localize() => Label.Value = LocalizationService.Reset();

    protected override void OnDispose() { }
}
