using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Services.Online.Persons;

/// <summary>
/// One person: the avatar in its frame (the VIP frame and mark for a VIP), and the name when the view has a text. The
/// name is shown through <see cref="LocalizationService.GetFriendDisplayName"/>, which makes it safe for rich text.
/// The placeholder avatar shows until the picture arrives; a failed picture leaves it.
/// </summary>
public sealed class PersonItemView : AbstractView
{
    public ProfileFrameType ProfileFrameType { get; set; } = Persons.ProfileFrameType.Default;
    public Image? PlayerAvatarImage { get; set; }
    public Image? PlayerFrameImage { get; set; }
    public Image? VipImage { get; set; }
    public Text? PlayerNameText { get; set; }

    public PersonItemModel? Model { get; set; }
    public PersonIconController? IconController { get; set; }
    public SocialConfig? Config { get; set; }

    private readonly SerialDisposable _picture = new();

    protected override void Setup()
    {
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the person view has no model.");
        _picture.AddTo(Disposer!);
        model.AvatarUrl.CombineLatest(model.PersonName, model.HasVipStatus, (_, _, _) => Unit.Default).Subscribe(_ => Refresh()).AddTo(Disposer!);
    }

    private void Refresh()
    {
        var model = Model!;
        var config = Config ?? throw new InvalidOperationException(SceneObject.Name + ": the person view has no config.");
        Localize();
        var vip = model.HasVipStatus.CurrentValue;
        VipImage?.SceneObject.SetActive(vip);
        var type = vip ? Persons.ProfileFrameType.VIP : ProfileFrameType;
        if (PlayerFrameImage != null) PlayerFrameImage.Sprite = SpriteLibrary.Get(config.GetPlayerFrameSprite(type));
        if (PlayerAvatarImage == null) return;
        var avatar = PlayerAvatarImage;
        avatar.Sprite = SpriteLibrary.Get(config.GetPlayerDefaultAvatarSprite(type));
        _picture.Disposable = IconController?.GetAvatarSpriteFromUrl(model.AvatarUrl.CurrentValue).Subscribe(sprite =>
        {
            if (sprite != null && !avatar.SceneObject.IsDestroyed) avatar.Sprite = sprite;
        }, _ => { });
    }

    protected override void Localize()
    {
        if (PlayerNameText != null && Model != null) PlayerNameText.Value = LocalizationService.GetFriendDisplayName(Model.PersonName.CurrentValue);
    }

    protected override void OnDispose() => _picture.Disposable = null;
}
