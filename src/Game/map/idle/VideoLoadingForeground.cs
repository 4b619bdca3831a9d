using _Scripts.Entities.Ui.Loading;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Map.Idle;

/// <summary>The foreground over the screen while a requested rewarded video (or a store purchase) has not started yet, and its view.</summary>
public sealed record VideoLoadingForeground(VisibleController Controller, LoadingForegroundView View);
