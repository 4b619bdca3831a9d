using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>
/// One trophy's tile: its icon in its rarity's colour, its name, its effect (the level-1 effect while not owned), its
/// level, greyed while not owned; the level-up button shows only while owned and opens the upgrade panel, its arrow
/// while one more level is affordable.
/// </summary>
public sealed class TrophyView : AbstractView
{
    public Trophy Trophy { get; set; }
    public Factory Factory { get; set; }
    public OwnershipModel? Ownership { get; set; }
    public LevelModel? LevelModel { get; set; }
    public TrophyModel? TrophyModel { get; set; }
    public TrophyUpgradeController? UpgradeController { get; set; }
    public Color RarityColor { get; set; } = Color.White;
    public Image? Icon { get; set; }
    public Image? Frame { get; set; }
    public Image? Grey { get; set; }
    public Text? NameText { get; set; }
    public Text? DescriptionText { get; set; }
    public Text? LevelText { get; set; }
    public Button? LevelUpButton { get; set; }
    public Text? LevelUpLabel { get; set; }
    public Engine.SceneObject? LevelUpArrow { get; set; }

    public bool IsOwned => Ownership?.IsPurchased.CurrentValue == true;

    protected override void Setup()
    {
        if (Frame != null) Frame.Color = RarityColor;
        Ownership!.IsPurchased.Subscribe(_ => Render()).AddTo(Disposer!);
        LevelModel!.Level.Subscribe(_ => Render()).AddTo(Disposer!);
        TrophyModel!.SecondaryFactor.Subscribe(_ => Render()).AddTo(Disposer!);
        LevelModel.LevelUpAvailable.Subscribe(a => LevelUpArrow?.SetActive(a)).AddTo(Disposer!);
        LevelUpButton!.OnClickAsObservable().Subscribe(_ => UpgradeController!.OpenUpgradePanel(Trophy)).AddTo(Disposer!);
    }

    /// <summary>A locked tile's effect text is a little lighter than an owned one's, still dark on the greyed card.</summary>
    public const float LockedTextAlpha = 0.8f;

    protected override void Localize() => Render();

    private void Render()
    {
        if (Ownership == null || LevelModel == null || TrophyModel == null) return;
        var owned = IsOwned;
        var factor = owned ? TrophyModel.SecondaryFactor.CurrentValue : TrophyModel.GetSecondaryFactorAtLevel(1);
        NameText!.Value = LocalizationService.TrophyName(Trophy);
        DescriptionText!.Value = LocalizationService.SecondaryTrophyEffectDescription(Trophy, factor, Factory);
        DescriptionText.Color = owned ? SpriteLibrary.Ink : SpriteLibrary.Ink.WithAlpha(LockedTextAlpha);
        LevelText!.Value = owned ? LocalizationService.Level(LevelModel.Level.CurrentValue) : LocalizationService.TrophyRarity(TrophyModel.TrophyRarity);
        LevelUpButton!.SceneObject.SetActive(owned);
        if (LevelUpLabel != null) LevelUpLabel.Value = LocalizationService.LevelUp();
        Grey?.SceneObject.SetActive(!owned);
        if (Icon != null) Icon.Color = owned ? Color.White : Color.Gray;
    }

    protected override void OnDispose() { }
}
