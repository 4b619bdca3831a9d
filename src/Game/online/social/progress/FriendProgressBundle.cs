using _Scripts.Core;
using _Scripts.Entities.Ui;

namespace _Scripts.Entities.Social;

/// <summary>One friend stack: its icons, its list, and the list's visible model and controller.</summary>
public sealed record FriendProgressBundle(FriendProgressIconsView IconsView, FriendProgressListView ListView, McBundle<VisibleModel, VisibleController> ListViewVisibleBundle);
