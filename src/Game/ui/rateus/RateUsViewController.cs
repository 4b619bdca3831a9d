/*
 * Gathers the actions of the rate-us flow behind one object, so views need not know the mail,
 * address or panel services. Each method makes a single call and keeps no state; closing a panel
 * after an answer is left to the view.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Ui.RateUs;

/// <summary>Opens the store page, the feedback panel, the feedback mail and the rate-us panel.</summary>
public sealed class RateUsViewController : AbstractController
{
    private readonly MailController _mail;
    private readonly RateUsConfig _config;
    private readonly IUrlOpener _opener;

    /// <summary>
    /// The two panels share a type, so swapping them still compiles but would open the wrong
    /// dialog.
    /// </summary>
    public RateUsViewController(MailController mail, RateUsConfig config, IUrlOpener opener, VisibleController rateUsPanel, VisibleController feedbackPanel)
    {
        _mail = mail ?? throw new ArgumentNullException(nameof(mail));
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _opener = opener ?? throw new ArgumentNullException(nameof(opener));
        RateUsPanel = rateUsPanel ?? throw new ArgumentNullException(nameof(rateUsPanel));
        FeedbackPanel = feedbackPanel ?? throw new ArgumentNullException(nameof(feedbackPanel));
    }

    public VisibleController RateUsPanel { get; }
    public VisibleController FeedbackPanel { get; }

    /// <summary>
    /// The address comes from the settings, by way of RateUsConfig.Load.
    /// </summary>
    public void OpenStoreUrl() => _opener.Open(_config.RateUsUrlGooglePlay);
    public void OpenFeedbackPanel() => FeedbackPanel.Open();
    public void SendMail() => _mail.SendMail(MailType.Feedback);
    public void ShowRateUsPanel() => RateUsPanel.Open();
}
