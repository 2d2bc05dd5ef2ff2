namespace CorvaneGames.TessalyModule;

/// <summary>The notification module's debug page: buttons that list, check and cancel what is scheduled.</summary>
public sealed class TessalyDebugger : ModuleDebugger<TessalyDebugger, Tessaly, TessalyConfig>
{
    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton(nameof(LogScheduledNotifications), LogScheduledNotifications);
        AddOptionalButton(nameof(ValidateNotifications), ValidateNotifications);
        AddOptionalButton(nameof(Tessaly.CancelAllScheduledNotifications), Tessaly.CancelAllScheduledNotifications);
    }

    // Through the page's own logger: the module's shipped flags would drop what the tester has just asked for.
    private void LogScheduledNotifications()
    {
        this.GetLogger().Debug("Scheduled Notifications Count: {0}", Tessaly.ScheduledNotifications.Count);
        Tessaly.ScheduledNotifications.ForEach(notification => this.Debug(notification.ToString()));
    }

    private void ValidateNotifications() => Tessaly.ScheduledNotifications.ForEach(notification =>
        this.GetLogger().Debug("{0}: {1}", notification.Id, Tessaly.ValidateNotification(notification)));
}
