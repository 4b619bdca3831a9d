/*
 * Builds the UI objects of the friend stack, its list panel and one list row in code, each handed
 * out as a template that pairs a name with a build method. A build method places the root, adds
 * the view component, creates the child graphics, and then stores them on the view, which is how
 * the view reaches its parts. Sizes derive largely from the shared constants, so changing one
 * shifts several layouts together. Decorative images and texts give up raycasts, leaving clicks to
 * the controls beneath them.
 */
using _Scripts.Services.Online.Persons;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Services.Online.Social.Progress;

/// <summary>The friend stack (three avatar slots over a button) and its list of friends, as built in code.</summary>
public static class FriendProgressTemplates
{
    public const int AvatarSlots = 3;
    /// <summary>
    /// Scales the whole stack: the ring is 96, the portrait 76.8, the crown 43.2 and the arrow
    /// 38.4. The list offsets use it too.
    /// </summary>
    public const float AvatarSize = 96f;
    /// <summary>
    /// Half of this plus one avatar gives ListOffsetX: 260 + 96 = 356. The scroll view and the rows
    /// are both 30 narrower, 490, and must stay equal for rows to fit.
    /// </summary>
    private const float ListWidth = 520f;

    /// <summary>Where the list sits beside the stack's anchor.</summary>
    public const float ListOffsetX = ListWidth / 2 + AvatarSize;

    /// <summary>The list hangs down from the stack's height, so the workstation beside it stays in view.</summary>
    public const float ListOffsetY = ListRowHeight * 3.5f / 2 - AvatarSize / 2;
    /// <summary>
    /// The panel is 3.5 rows high, 336, which makes ListOffsetY 168 - 48 = 120.
    /// </summary>
    private const float ListRowHeight = 96f;

    public static Template<FriendProgressIconsView> Icons { get; } = new("Friend Progress", BuildIcons);

    public static Template<FriendProgressListView> List { get; } = new("Friend Progress List", BuildList);

    public static Template<PersonItemView> ListRow { get; } = new("Friend Progress Entry", BuildRow);

    private static FriendProgressIconsView BuildIcons(SceneObject root)
    {
        root.AddComponent<RectTransform>().Place(new(0.5f, 0.5f), new(AvatarSize, AvatarSize));
        var view = root.AddComponent<FriendProgressIconsView>();
        view.Canvas = root.AddComponent<Canvas>();
        // Built last to first, so slot 0 (the arrow frame) is drawn over the others.
        var slots = new FriendAvatar[AvatarSlots];
        for (var i = AvatarSlots - 1; i >= 0; i--)
        {
            // Slot 0 sits at the root's centre, and each further slot is shifted by another
            // IdleYOffset, counted in avatar sizes.
            var container = RectTransform.Create($"Avatar {i + 1}", root).Place(new(0.5f, 0.5f), new(AvatarSize, AvatarSize), new(0, i * FriendProgressIconsView.IdleYOffset * AvatarSize));
            var frame = UiBuilder.CreateImage(container.SceneObject, "Frame", new(AvatarSize, AvatarSize), new Color(0.93f, 0.72f, 0.29f), "ring");
            frame.RaycastTarget = false;
            var avatar = UiBuilder.CreateImage(frame.SceneObject, "Avatar", new(AvatarSize * 0.8f, AvatarSize * 0.8f), Color.White, "AvatarGrey");
            avatar.RaycastTarget = false;
            var vip = UiBuilder.CreateImage(frame.SceneObject, "VIP", new(AvatarSize * 0.45f, AvatarSize * 0.45f), Color.White, "Resource_Medieval_Crown");
            vip.RectTransform.Place(new(1, 1), new(AvatarSize * 0.45f, AvatarSize * 0.45f), new(-4, -4), new(0.5f, 0.5f));
            vip.RaycastTarget = false;
            // Stored by index, so FriendAvatars still runs from slot 0 upwards although the
            // objects are created in reverse.
            slots[i] = new FriendAvatar(container.SceneObject, avatar, frame, vip);
        }
        view.FriendAvatars.AddRange(slots);
        // A child of slot 0's container rather than of the root, so it moves and hides with that
        // slot.
        var arrow = UiBuilder.CreateImage(slots[0].Container, "Arrow", new(AvatarSize * 0.4f, AvatarSize * 0.4f), Color.White, "arrow_down_white");
        arrow.RectTransform.Place(new(0.5f, 0), new(AvatarSize * 0.4f, AvatarSize * 0.4f), new(0, -AvatarSize * 0.15f), new(0.5f, 0.5f));
        arrow.RaycastTarget = false;
        var button = root.AddComponent<Button>();
        var hit = root.AddComponent<Image>();
        // Fully transparent: it only gives the button a graphic over the root's area, without
        // covering the avatars.
        hit.Color = new Color(0, 0, 0, 0);
        button.TargetGraphic = hit;
        view.OpenListButton = button;
        return view;
    }

    private static FriendProgressListView BuildList(SceneObject root)
    {
        root.AddComponent<RectTransform>().Place(new(0.5f, 0.5f), new(ListWidth, ListRowHeight * 3.5f));
        var view = root.AddComponent<FriendProgressListView>();
        view.Canvas = root.AddComponent<Canvas>();
        var background = root.AddComponent<Image>().WithSprite("panel");
        background.Type = ImageType.Sliced;
        // With 15 left free on each side, the visible height is 306: three rows of 96 and 18 of a
        // fourth, before any spacing.
        var scroll = UiBuilder.CreateScrollView(root, "Friends", new(ListWidth - 30, ListRowHeight * 3.5f - 30), new Color(0, 0, 0, 0));
        var content = scroll.Content!.SceneObject;
        var layout = content.AddComponent<VerticalLayoutGroup>();
        // The layout group only positions the rows; their size stays the one set in BuildRow.
        layout.ChildControlHeight = false;
        layout.ChildControlWidth = false;
        // Grows the content with its rows; without this its height would not follow the number of
        // friends and the scroll range would be wrong.
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        view.ScrollRect = scroll;
        view.ListLayoutParent = content;
        return view;
    }

    private static PersonItemView BuildRow(SceneObject root)
    {
        root.AddComponent<RectTransform>().Place(new(0, 1), new(ListWidth - 30, ListRowHeight), default, new(0, 1));
        var view = root.AddComponent<PersonItemView>();
        var frame = UiBuilder.CreateImage(root, "Frame", new(80, 80), new Color(0.93f, 0.72f, 0.29f), "ring");
        // Centred at 55, the ring covers 15 to 95; the name starts at 110 and its 380 end exactly
        // at the row's width of 490.
        frame.RectTransform.Place(new(0, 0.5f), new(80, 80), new(55, 0), new(0.5f, 0.5f));
        frame.RaycastTarget = false;
        var avatar = UiBuilder.CreateImage(frame.SceneObject, "Avatar", new(64, 64), Color.White, "AvatarGrey");
        avatar.RaycastTarget = false;
        var vip = UiBuilder.CreateImage(frame.SceneObject, "VIP", new(36, 36), Color.White, "Resource_Medieval_Crown");
        vip.RectTransform.Place(new(1, 1), new(36, 36), new(-4, -4), new(0.5f, 0.5f));
        vip.RaycastTarget = false;
        var name = UiBuilder.CreateText(root, "Name", "", 38, new(380, 80), SpriteLibrary.Ink, TextAnchor.MiddleLeft);
        name.RectTransform.Place(new(0, 0.5f), new(380, 80), new(110, 0), new(0, 0.5f));
        name.RaycastTarget = false;
        view.PlayerFrameImage = frame;
        view.PlayerAvatarImage = avatar;
        view.VipImage = vip;
        view.PlayerNameText = name;
        return view;
    }
}
