using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// The root of one district's path: the district's picture once its first factory is owned, else a lock with the
/// text that says what unlocks it. The first district's root carries a straight line, the others a forked one.
/// </summary>
public sealed class SkillPathRootView : AbstractView
{
    public SkillTreeConfig? SkillTreeConfig { get; set; }
    public District District { get; set; }
    public IOwnershipModel? FactoryOwnershipModel { get; set; }

    public Image Icon { get; set; } = null!;
    public Image LockIcon { get; set; } = null!;
    public Text UnlockText { get; set; } = null!;
    public Image StraightLine { get; set; } = null!;
    public Image ForkedLine { get; set; } = null!;

    protected override void Setup()
    {
        var setting = (SkillTreeConfig ?? throw new InvalidOperationException(SceneObject.Name + ": no config.")).GetPathRootSetting(District)
            ?? throw new InvalidOperationException($"The skill tree has no path setting for district {(int)District}.");
        StraightLine.SceneObject.SetActive(District == Core.Domain.District.GeneralDistrict);
        ForkedLine.SceneObject.SetActive(District != Core.Domain.District.GeneralDistrict);
        (FactoryOwnershipModel ?? throw new InvalidOperationException(SceneObject.Name + ": no ownership.")).IsPurchased.Subscribe(owned =>
        {
            UnlockText.SceneObject.SetActive(!owned);
            LockIcon.SceneObject.SetActive(!owned);
            Icon.Sprite = Engine.Rendering.SpriteLibrary.Get(owned ? setting.Icon : setting.LockedIcon);
            StraightLine.Color = ForkedLine.Color = owned ? setting.EnabledLine : setting.DisabledLine;
        }).AddTo(Disposer!);
    }

    protected override void Localize() => UnlockText.Value = LocalizationService.UnlockDistrict(District);

    protected override void OnDispose() { }
}
