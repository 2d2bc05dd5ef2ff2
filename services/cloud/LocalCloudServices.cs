namespace Quivren.Services;

/// <summary>Starts with or without a network, and writes its events to the <see cref="EventLog"/>.</summary>
public sealed class LocalCloudServices : CloudServices
{
    public override Task StartAsync(string environment = Production) =>
        CompleteLater(() => State = Fails ? throw new IOException("The cloud services cannot start.") : CloudState.Running);

    public override void RecordEvent(string name, IEnumerable<(string Name, object? Value)> parameters)
    {
        if (!Fails)
        {
            EventLog.Current.Write(
                "cloud", name, ExternalUserId is null ? parameters : parameters.Append(("user_id", ExternalUserId)));
        }
    }
}
