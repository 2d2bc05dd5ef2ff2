namespace Quivren.Services;

/// <summary>The engine's cloud services, among them its own analytics.</summary>
public abstract class CloudServices : OutsideService<CloudServices, LocalCloudServices>
{
    public const string Production = "production";

    public CloudState State { get; protected set; }

    /// <summary>The player's id in another system; it goes with every event from now on.</summary>
    public string? ExternalUserId { get; set; }

    /// <summary>May be asked more than once. The task ends with an exception when the services fail.</summary>
    public abstract Task StartAsync(string environment = Production);

    public abstract void RecordEvent(string name, IEnumerable<(string Name, object? Value)> parameters);
}
