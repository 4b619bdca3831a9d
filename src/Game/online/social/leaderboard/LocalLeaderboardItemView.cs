/*
 * Shows the player's own row from a live badge total and the local person's VIP status, without a
 * ranked model behind it. Setup requires the config, colours the row and subscribes to both
 * sources; Localize writes the texts and runs again with each new badge total.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Online.Persons;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Services.Online.Social.Leaderboard;

/// <summary>The player's own row when the list cannot show: a question mark for the rank, the own badge total, "You", the VIP frame when VIP.</summary>
public sealed class LocalLeaderboardItemView : AbstractView
{
    /// <summary>
    /// The frame type used while the player is not VIP; VIP status overrides it without changing
    /// this value.
    /// </summary>
    public ProfileFrameType ProfileFrameType { get; set; } = Persons.ProfileFrameType.EventLeaderboard;
    public Text? RankText { get; set; }
    public Text? TotalAmountOfBadgesText { get; set; }
    public Image? BackgroundFrameImage { get; set; }
    public Text? PlayerNameText { get; set; }
    public Image? PlayerAvatarImage { get; set; }
    public Image? PlayerFrameImage { get; set; }
    public Image? VipImage { get; set; }
    public ReadOnlyReactiveProperty<int>? TotalEventBadges { get; set; }
    public SocialConfig? Config { get; set; }
    public PersonItemModel? LocalPerson { get; set; }

    protected override void Setup()
    {
        var config = Config ?? throw new InvalidOperationException(SceneObject.Name + ": the own row has no config.");
        TotalEventBadges?.Subscribe(_ => Localize()).AddTo(Disposer!);
        if (BackgroundFrameImage != null) BackgroundFrameImage.Color = config.OwnFrameColor;
        if (PlayerNameText != null) PlayerNameText.Color = config.OwnNameColor;
        // Frame and placeholder avatar are looked up with the same type so that they match: with
        // VIP both use the VIP type and the crown shows, otherwise both use ProfileFrameType and
        // the crown hides.
        LocalPerson?.HasVipStatus.Subscribe(vip =>
        {
            VipImage?.SceneObject.SetActive(vip);
            var type = vip ? Persons.ProfileFrameType.VIP : ProfileFrameType;
            if (PlayerFrameImage != null) PlayerFrameImage.Sprite = SpriteLibrary.Get(config.GetPlayerFrameSprite(type));
            if (PlayerAvatarImage != null) PlayerAvatarImage.Sprite = SpriteLibrary.Get(config.GetPlayerDefaultAvatarSprite(type));
        }).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (RankText != null) RankText.Value = LocalizationService.QuestionMark();
        // Without a badge source the row shows the text for 0 badges.
        if (TotalAmountOfBadgesText != null) TotalAmountOfBadgesText.Value = LocalizationService.EventBadgesAmount(TotalEventBadges?.CurrentValue ?? 0);
        if (PlayerNameText != null) PlayerNameText.Value = LocalizationService.LocalPlayerNameLabel();
    }

    protected override void OnDispose() { }
}
