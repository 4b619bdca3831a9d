/*
 * Shows one ranked row's numbers and marks the player's own row with the colours from the config.
 * Setup needs the model and runs the first text update through its badge subscription; Localize
 * then writes both texts from the model's current values.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Online.Persons;
using Engine.UI;
using R3;

namespace _Scripts.Services.Online.Social.Leaderboard;

/// <summary>One leaderboard row: the rank and the badge total; the player's own row in the own colours.</summary>
public sealed class LeaderboardItemView : AbstractView
{
    public Text? RankText { get; set; }
    public Text? TotalAmountOfBadgesText { get; set; }
    public Image? BackgroundFrameImage { get; set; }
    public Text? PlayerNameText { get; set; }
    public LeaderboardItemModel? Model { get; set; }
    public SocialConfig? Config { get; set; }

    protected override void Setup()
    {
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the leaderboard row has no model.");
        // A reactive property sends its current value on subscribing, so this also fills the rank
        // at once.
        model.TotalAmountOfBadges.Subscribe(_ => Localize()).AddTo(Disposer!);
        // Ownership is read once and not followed. Without a config the own row simply keeps the
        // template's colours.
        if (!model.IsLocalPlayer.CurrentValue || Config == null) return;
        if (BackgroundFrameImage != null) BackgroundFrameImage.Color = Config.OwnFrameColor;
        if (PlayerNameText != null) PlayerNameText.Color = Config.OwnNameColor;
    }

    protected override void Localize()
    {
        if (Model == null) return;
        if (RankText != null) RankText.Value = LocalizationService.LeaderboardRank(Model.Rank.CurrentValue);
        if (TotalAmountOfBadgesText != null) TotalAmountOfBadgesText.Value = LocalizationService.EventBadgesAmount(Model.TotalAmountOfBadges.CurrentValue);
    }

    protected override void OnDispose() { }
}
