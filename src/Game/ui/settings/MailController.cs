/*
 * Gathers the details that identify a player's game and machine and passes them to MailHelper,
 * which composes the mailto: link and opens it through the IUrlOpener. The constructor rejects
 * null for everything but the savegame. The ids and the system description are read anew in
 * SendMail, so a mail carries their values at the moment of sending.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace _Scripts.Entities.Ui.Settings;

/// <summary>Sends the support mails with the game's own identification lines.</summary>
public sealed class MailController : AbstractController
{
    private readonly IUrlOpener _opener;
    private readonly SettingsConfig _config;
    private readonly IBuildInfoProvider _buildInfo;
    /// <summary>
    /// May be null; the mail's "Id: " line is then left without a value.
    /// </summary>
    private readonly MetaSavegame? _meta;
    private readonly IBackendPersistence _backend;
    /// <summary>
    /// Called once per mail rather than at construction, so a changed screen size or region shows
    /// up in the next mail.
    /// </summary>
    private readonly Func<MailSystemInfo> _system;

    public MailController(IUrlOpener opener, SettingsConfig config, IBuildInfoProvider buildInfo, MetaSavegame? meta, IBackendPersistence backend, Func<MailSystemInfo> system)
    {
        _opener = opener ?? throw new ArgumentNullException(nameof(opener));
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _buildInfo = buildInfo ?? throw new ArgumentNullException(nameof(buildInfo));
        _meta = meta;
        _backend = backend ?? throw new ArgumentNullException(nameof(backend));
        _system = system ?? throw new ArgumentNullException(nameof(system));
    }

    public void SendMail(MailType mailType) =>
        MailHelper.SendMail(_opener, _config.SupportAddress, _buildInfo, _meta?.SavegameId.Value, _backend.MostRecentBackendId.CurrentValue, _system(), mailType);
}
