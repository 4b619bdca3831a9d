namespace _Scripts.Services.Online.Notifications;

/// <summary>What became of one due notification: shown (with the desktop's id for it), left out by the due rule, or its show failed.</summary>
public sealed record DesktopNotificationDelivery(int EntryId, DueNotificationRule.Outcome Outcome, uint? DesktopId = null, string? Error = null)
{
    /// <summary>
    /// Decides the due ones among <paramref name="pending"/> by <see cref="global::_Scripts.Services.Online.Notifications.DueNotificationRule"/> and shows those to be shown
    /// through <paramref name="bus"/>, one after the other; a failed show is reported in its delivery, never thrown.
    /// </summary>
    public static async Task<IReadOnlyList<DesktopNotificationDelivery>> ShowDueAsync(IDesktopNotificationBus bus,
        IEnumerable<DesktopPushNotificationConnection.NotificationEntry> pending, DateTime localNow)
    {
        var deliveries = new List<DesktopNotificationDelivery>();
        foreach (var (entry, outcome) in DueNotificationRule.Decide(pending, e => e.Kind, e => e.LocalTime, localNow))
        {
            if (outcome != DueNotificationRule.Outcome.Shown)
            {
                deliveries.Add(new DesktopNotificationDelivery(entry.Id, outcome));
                continue;
            }

            try
            {
                var id = await bus.ShowAsync(new DesktopNotification(entry.Title, entry.Text, NotificationChannel.Default)).ConfigureAwait(false);
                deliveries.Add(new DesktopNotificationDelivery(entry.Id, outcome, id));
            }
            catch (Exception e)
            {
                deliveries.Add(new DesktopNotificationDelivery(entry.Id, outcome, Error: e.GetType().Name + ": " + e.Message));
            }
        }

        return deliveries;
    }
}
