using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>
/// The panel that celebrates a new trophy: "You received" with the trophy's title, its icon glowing in its rarity's
/// colour, and under it the trophy's name, which its card and the offers use, so the two names read as one trophy.
/// </summary>
public sealed class TrophySuccessfulView : AbstractView
{
    public TrophiesBundle? Bundle { get; set; }
    public Func<TrophyRarity, Engine.Color>? RarityColor { get; set; }
    public IVisibleController? Visible { get; set; }
    public Text? TitleText { get; set; }

    /// <summary>The trophy's name as its card in the trophy room shows it, under the title that names it with its own title.</summary>
    public Text? NameText { get; set; }
    public Image? TrophyImage { get; set; }
    public Image? GlowImage { get; set; }
    public Button? CloseButton { get; set; }
    public Text? CloseLabel { get; set; }

    /// <summary>How strongly the glow behind the trophy shows its rarity's colour.</summary>
    public const float GlowAlpha = 0.6f;

    protected override void Setup()
    {
        Bundle!.TrophyPurchaseModel.TrophyForSale.Subscribe(_ => Localize()).AddTo(Disposer!);
        CloseButton!.OnClickAsObservable().Subscribe(_ => Visible!.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (Bundle == null) return;
        var trophy = Bundle.TrophyPurchaseModel.TrophyForSale.CurrentValue;
        TitleText!.Value = LocalizationService.TrophyReceived(trophy);
        if (NameText != null) NameText.Value = LocalizationService.TrophyName(trophy);
        if (RarityColor != null && GlowImage != null) GlowImage.Color = RarityColor(Bundle.TrophyModels[trophy].TrophyRarity).WithAlpha(GlowAlpha);
        CloseLabel!.Value = LocalizationService.Awesome();
    }

    protected override void OnDispose() { }
}
