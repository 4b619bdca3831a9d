using Engine.UI;

namespace _Scripts.Entities.Ui.Tweeners;

/// <summary>A named group of highlight images.</summary>
public sealed record GrowOutSettings(string Name, IReadOnlyList<Image> GrowOutImages);
