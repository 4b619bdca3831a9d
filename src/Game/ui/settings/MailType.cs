namespace _Scripts.Entities.Ui;

public enum MailType
{
    SupportRequest = 0,
    Feedback = 1,
    RestorePurchaseRequest = 2,
}
