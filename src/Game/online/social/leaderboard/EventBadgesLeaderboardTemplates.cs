/*
 * Builds the object trees for the event-badges board, a ranked row and the player's own row, and
 * hands each finished tree's parts to its view. The three templates wrap private build methods
 * that receive a root object, add components and children to it, and return the view. Both kinds
 * of row go through Parts, so they share one layout and differ in which view owns the pieces.
 * Texts start empty because the views fill them in Localize. Models, controllers and config are
 * not set here; they must be assigned before the views' Setup, which throws when the status model,
 * row model or own-row config is missing.
 */
using System.Numerics;
using _Scripts.Services.Online.Persons;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Services.Online.Social.Leaderboard;

/// <summary>The event-badges leaderboard, its rows and the player's own row, as built in code.</summary>
public static class EventBadgesLeaderboardTemplates
{
    /// <summary>
    /// Across these 860 units a row holds the rank from 10 to 120, the round frame from 132 to 228,
    /// the name from 250 to 650 and the badges from 660 to 850. Only the badge column is computed
    /// from the width, so a narrower row pushes it into the name, while a wider one just opens a
    /// gap between them.
    /// </summary>
    private const float Width = 860f;
    private const float RowHeight = 120f;

    public static Template<EventBadgesLeaderboardView> Board { get; } = new("Event Badges Leaderboard", BuildBoard);

    public static Template<LeaderboardItemView> Row { get; } = new("Leaderboard Row", BuildRow);

    public static Template<LocalLeaderboardItemView> LocalRow { get; } = new("Own Leaderboard Row", BuildLocalRow);

    private static EventBadgesLeaderboardView BuildBoard(SceneObject root)
    {
        root.AddComponent<RectTransform>().Place(new(0.5f, 1), new(Width, 900), default, new(0.5f, 1));
        var view = root.AddComponent<EventBadgesLeaderboardView>();
        var scroll = UiBuilder.CreateScrollView(root, "Leaderboard", new(Width, 900), new Color(0, 0, 0, 0));
        scroll.GetComponent<RectTransform>()!.Place(new(0.5f, 1), new(Width, 900), default, new(0.5f, 1));
        var content = scroll.Content!.SceneObject;
        var layout = content.AddComponent<VerticalLayoutGroup>();
        // With child control off the rows keep their own size, so three rows of 120 with two gaps
        // of 8 need 376 units. The fitter below then makes the content that tall, which gives the
        // scroll view its range.
        layout.ChildControlHeight = false;
        layout.ChildControlWidth = false;
        layout.Spacing = 8;
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        view.ScrollView = scroll.SceneObject;
        view.LeaderboardListRoot = content;
        // Both explanations sit at the same place at the top of the board and would overlap if
        // shown together; the view's Setup keeps at most one of them active.
        view.ConnectionInfoParent = Info(root, "No Internet", out var connection);
        view.ConnectionInfoText = connection;
        view.LinkedInfoParent = Info(root, "Not Linked", out var linked);
        view.LinkedInfoText = linked;
        // The own row starts 170 below the top, which leaves 20 units under the 150-high
        // explanation it appears with.
        view.LocalProfileParent = RectTransform.Create("Own Row", root).Place(new(0.5f, 1), new(Width, RowHeight), new(0, -170), new(0.5f, 1)).SceneObject;
        return view;
    }

    private static SceneObject Info(SceneObject root, string name, out Text text)
    {
        var parent = RectTransform.Create(name, root).Place(new(0.5f, 1), new(Width, 150), default, new(0.5f, 1)).SceneObject;
        text = UiBuilder.CreateText(parent, "Text", "", 38, new(Width, 150), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        text.Wrap = true;
        return parent;
    }

    private static LeaderboardItemView BuildRow(SceneObject root)
    {
        // Parts must run first: it adds the root's Image, which GetComponent picks up below as the
        // background.
        var parts = Parts(root);
        var person = root.AddComponent<PersonItemView>();
        person.ProfileFrameType = ProfileFrameType.EventLeaderboard;
        (person.PlayerFrameImage, person.PlayerAvatarImage, person.VipImage, person.PlayerNameText) = parts;
        var view = root.AddComponent<LeaderboardItemView>();
        view.RankText = Label(root, "Rank", new(10, 0), new(110, RowHeight), 44, TextAnchor.MiddleCenter);
        view.TotalAmountOfBadgesText = Label(root, "Badges", new(Width - 200, 0), new(190, RowHeight), 40, TextAnchor.MiddleRight);
        view.BackgroundFrameImage = root.GetComponent<Image>();
        // The name text is shared: the person view holds it as well, while this view only
        // recolours it for the player's own row.
        view.PlayerNameText = parts.Name;
        return view;
    }

    /// <summary>The own row draws its frame and placeholder itself and shows no picture.</summary>
    private static LocalLeaderboardItemView BuildLocalRow(SceneObject root)
    {
        var parts = Parts(root);
        var view = root.AddComponent<LocalLeaderboardItemView>();
        (view.PlayerFrameImage, view.PlayerAvatarImage, view.VipImage, view.PlayerNameText) = parts;
        view.RankText = Label(root, "Rank", new(10, 0), new(110, RowHeight), 44, TextAnchor.MiddleCenter);
        view.TotalAmountOfBadgesText = Label(root, "Badges", new(Width - 200, 0), new(190, RowHeight), 40, TextAnchor.MiddleRight);
        view.BackgroundFrameImage = root.GetComponent<Image>();
        return view;
    }

    /// <summary>The row's frame and the person parts (frame, avatar, VIP, name) placed after the rank.</summary>
    private static (Image Frame, Image Avatar, Image Vip, Text Name) Parts(SceneObject root)
    {
        root.AddComponent<RectTransform>().Place(new(0, 1), new(Width, RowHeight), default, new(0, 1));
        root.AddComponent<Image>().WithSprite("frame").Type = ImageType.Sliced;
        var ring = UiBuilder.CreateImage(root, "Frame", new(96, 96), new Color(0.93f, 0.72f, 0.29f), "ring");
        // The pivot is the centre, so 180 is the middle of the frame and not its left edge. The
        // avatar and the VIP crown are children of the ring and move with it.
        ring.RectTransform.Place(new(0, 0.5f), new(96, 96), new(180, 0), new(0.5f, 0.5f));
        ring.RaycastTarget = false;
        var avatar = UiBuilder.CreateImage(ring.SceneObject, "Avatar", new(78, 78), Color.White, "AvatarGrey");
        avatar.RaycastTarget = false;
        var vip = UiBuilder.CreateImage(ring.SceneObject, "VIP", new(40, 40), Color.White, "Resource_Medieval_Crown");
        // The crown's centre lies 4 units inside the ring's top right corner, so its 40-unit
        // picture sticks out 16 units on both sides.
        vip.RectTransform.Place(new(1, 1), new(40, 40), new(-4, -4), new(0.5f, 0.5f));
        vip.RaycastTarget = false;
        return (ring, avatar, vip, Label(root, "Name", new(250, 0), new(400, RowHeight), 40, TextAnchor.MiddleLeft));
    }

    private static Text Label(SceneObject root, string name, Vector2 at, Vector2 size, float fontSize, TextAnchor alignment)
    {
        var text = UiBuilder.CreateText(root, name, "", fontSize, size, SpriteLibrary.Ink, alignment);
        // Anchor and pivot are both the middle of the left edge, so the given position is where
        // the label's left side starts, whatever its alignment.
        text.RectTransform.Place(new(0, 0.5f), size, at, new(0, 0.5f));
        text.RaycastTarget = false;
        return text;
    }
}
