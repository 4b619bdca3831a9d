using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>One trophy of a level-up panel's trophy bonus strip: its icon on its rarity's colour, grey with a lock over it while the trophy is not owned.</summary>
public sealed class TrophyBonusItemView : AbstractView
{
    public Image? TrophyImage { get; set; }
    /// <summary>The circle behind the icon: the rarity's colour while owned, grey while not.</summary>
    public Image? Background { get; set; }
    public Color RarityColor { get; set; } = Color.White;
    public SceneObject? ShowWhenLocked { get; set; }
    public Trophy Trophy { get; set; }
    public IOwnershipModel? Ownership { get; set; }

    protected override void Setup()
    {
        var ownership = Ownership ?? throw new InvalidOperationException(SceneObject.Name + ": no trophy ownership.");
        ownership.IsPurchased.Subscribe(owned =>
        {
            ShowWhenLocked?.SetActive(!owned);
            if (TrophyImage != null) TrophyImage.Color = owned ? Color.White : Color.White.WithAlpha(0.6f);
            if (Background != null) Background.Color = owned ? RarityColor : LockedColor;
        }).AddTo(Disposer!);
    }

    public static readonly Color LockedColor = new(0.62f, 0.64f, 0.68f, 1f);

    protected override void Localize() { }

    protected override void OnDispose() { }
}
