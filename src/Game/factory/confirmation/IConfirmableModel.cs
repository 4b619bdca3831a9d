namespace _Scripts.Entities.Confirmation;

/// <summary>The localized description of what is confirmed, read again at every language change.</summary>
public interface IConfirmableModel
{
    string ConfirmDescription { get; }
}
