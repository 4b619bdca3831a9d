using _Scripts.Core.Mvc;

namespace _Scripts.Entities.Ui.Settings;

/// <summary>Opens a link button's address in the browser; one shared by all link buttons of a scene.</summary>
public sealed class SettingsLinkButtonController(IUrlOpener opener) : AbstractController
{
    private readonly IUrlOpener _opener = opener ?? throw new ArgumentNullException(nameof(opener));

    public void Open(string url) => _opener.Open(url);
}
