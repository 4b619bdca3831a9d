/*
 * Selects a support mail's subject; MailHelper.SubjectOf throws for a value it has no case for.
 */
namespace _Scripts.Entities.Ui.Settings;

public enum MailType
{
    SupportRequest = 0,
    Feedback = 1,
    RestorePurchaseRequest = 2,
}
