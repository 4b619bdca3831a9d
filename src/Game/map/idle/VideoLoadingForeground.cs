using _Scripts.Entities.Ui;

namespace _Scripts.Entities.Idle;

/// <summary>The foreground over the screen while a requested rewarded video (or a store purchase) has not started yet, and its view.</summary>
public sealed record VideoLoadingForeground(VisibleController Controller, LoadingForegroundView View);
