using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Services.Online.Social.Progress;

/// <summary>One friend stack: its icons, its list, and the list's visible model and controller.</summary>
public sealed record FriendProgressBundle(FriendProgressIconsView IconsView, FriendProgressListView ListView, McBundle<VisibleModel, VisibleController> ListViewVisibleBundle);
