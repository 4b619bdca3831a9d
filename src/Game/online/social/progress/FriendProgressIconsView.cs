/*
 * Shows a stack of friends' avatars and swaps it with the list of the same friends. Setup fills
 * the slots once, then listens to the button and to the list's visibility. A tap runs ExpandIcons,
 * whose last finished move opens the list; the list's visible model then hides the stack, and its
 * closing shows the stack again and runs ContractIcons. Models, controllers, slots and config must
 * be assigned before Setup.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Online.Persons;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Services.Online.Social.Progress;

/// <summary>
/// A small stack of friends' avatars (the first with the arrow frame). A tap fans the avatars out, then opens the list
/// of those friends and hides the stack; when the list closes the stack shows again and folds back. Offsets are in
/// avatar heights.
/// </summary>
public sealed class FriendProgressIconsView : AbstractView
{
    /// <summary>
    /// With avatars 100 high, neighbours are 20 apart when idle, so they largely overlap, and 99
    /// apart when fanned out, so they barely touch.
    /// </summary>
    public const float IdleYOffset = 0.2f;
    public const float ExpandYOffset = 0.99f;
    public const float ExpandSeconds = 0.1f;

    public Canvas? Canvas { get; set; }
    public ProfileFrameType ProfileFrameType { get; set; } = Persons.ProfileFrameType.Default;
    public List<FriendAvatar> FriendAvatars { get; } = new();
    public Button? OpenListButton { get; set; }

    public IReadOnlyList<PersonItemModel> FriendPersonItemModels { get; set; } = [];
    public IVisibleModel? ListVisibleModel { get; set; }
    public VisibleController? ListVisibleController { get; set; }
    public PersonIconController? IconController { get; set; }
    public SocialConfig? Config { get; set; }

    /// <summary>
    /// Counts the finished slot moves of the running animation; Move resets it when the last one
    /// ends.
    /// </summary>
    private int _completedMovesCount;

    public int MaxAvatarCount => FriendAvatars.Count;

    protected override void Setup()
    {
        // Without friends nothing is subscribed, so the stack stays hidden whatever the list does.
        if (FriendPersonItemModels.Count == 0)
        {
            SetVisibleSelf(false);
            return;
        }
        Fill();
        OpenListButton?.OnClickAsObservable().Subscribe(_ => ExpandIcons()).AddTo(Disposer!);
        // The current visibility arrives on subscription, so a closed list already moves the slots
        // to their idle spacing during Setup.
        ListVisibleModel?.Visible.Subscribe(visible =>
        {
            SetVisibleSelf(!visible);
            if (!visible) ContractIcons();
        }).AddTo(Disposer!);
        // Needed when there is no list model, as nothing above has shown the stack then.
        SetVisibleSelf(true);
    }

    private void Fill()
    {
        var config = Config ?? throw new InvalidOperationException(SceneObject.Name + ": the friend stack has no config.");
        for (var i = 0; i < FriendAvatars.Count; i++)
        {
            var slot = FriendAvatars[i];
            // Slots and friends are paired by index. With three slots, two friends leave the third
            // slot hidden, and five friends show only the first three.
            if (i >= FriendPersonItemModels.Count)
            {
                slot.Container.SetActive(false);
                continue;
            }
            var friend = FriendPersonItemModels[i];
            slot.Container.SetActive(true);
            // Values are read once here, so later changes to a friend's status or picture address
            // do not reach the stack.
            var vip = friend.HasVipStatus.CurrentValue;
            slot.VipImage.SceneObject.SetActive(vip);
            var url = friend.AvatarUrl.CurrentValue;
            if (!string.IsNullOrEmpty(url) && IconController != null)
                IconController.GetAvatarSpriteFromUrl(url).Subscribe(sprite =>
                {
                    // The picture may arrive after the slot is destroyed. A missing or failed
                    // picture leaves the slot's existing sprite.
                    if (sprite != null && !slot.AvatarImage.SceneObject.IsDestroyed) slot.AvatarImage.Sprite = sprite;
                }, _ => { }).AddTo(Disposer!);
            // VIP status overrides the stack's own frame type, and the first slot takes the arrow
            // variant of whichever type results.
            var type = vip ? Persons.ProfileFrameType.VIP : ProfileFrameType;
            slot.FrameImage.Sprite = SpriteLibrary.Get(i == 0 ? config.GetPlayerFrameWithArrowSprite(type) : config.GetPlayerFrameSprite(type));
        }
    }

    public void SetVisibleSelf(bool visible)
    {
        if (!SceneObject.IsDestroyed) SceneObject.SetActive(visible);
    }

    /// <summary>Draws the stack on the given layer, over what lies around it.</summary>
    public void SetSortingLayer(string layerName)
    {
        if (Canvas == null) return;
        // The object is switched on while its canvas is changed and then returned to its earlier
        // state, so a hidden stack stays hidden.
        var wasActive = SceneObject.ActiveSelf;
        SceneObject.SetActive(true);
        Canvas.OverrideSorting = true;
        Canvas.SortingLayerName = layerName;
        Canvas.SortingOrder = 10;
        SceneObject.SetActive(wasActive);
    }

    public void ExpandIcons() => Move(ExpandYOffset, () => ListVisibleController?.Open());

    public void ContractIcons() => Move(IdleYOffset, null);

    /// <summary>Moves every slot after the first to its place in the column; once all moves end, runs <paramref name="done"/>.</summary>
    private void Move(float spacing, Action? done)
    {
        if (FriendAvatars.Count < 2) return;
        var first = Rect(FriendAvatars[0]).AnchoredPosition.Y;
        var height = Rect(FriendAvatars[0]).SizeDelta.Y;
        for (var i = 1; i < FriendAvatars.Count; i++)
        {
            var rect = Rect(FriendAvatars[i]);
            var from = rect.AnchoredPosition.Y;
            // Targets are measured from the first slot, which never moves. With it at 0, a height
            // of 100 and spacing 0.2, the next slots go to 20 and 40.
            var to = first + i * spacing * height;
            Tweens.Float(from, to, ExpandSeconds, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }).SetEase(Ease.InOutCubic).OnComplete(() =>
            {
                // Hidden slots move and count too, so the total is the slot count minus one: with
                // four slots the third completion passes. The counter is reset before the callback
                // so that the next animation starts from zero.
                if (++_completedMovesCount < FriendAvatars.Count - 1) return;
                _completedMovesCount = 0;
                done?.Invoke();
            });
        }
    }

    private static RectTransform Rect(FriendAvatar slot) => slot.Container.GetComponent<RectTransform>()!;

    protected override void Localize() { }

    protected override void OnDispose() { }
}
