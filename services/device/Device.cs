namespace Quivren.Services;

/// <summary>What kind of device the SDK takes itself to be on. The local services stand in for a recent Android phone.</summary>
public sealed class Device
{
    private const int RecentLevel = 34;

    public static Device Current => Run.Current.State<Device>();

    public DevicePlatform Platform { get; set; } = DevicePlatform.Android;

    /// <summary>The platform's API level, which decides what the vibrator can be asked for.</summary>
    public int Level { get; set; } = RecentLevel;

    public bool IsAndroid => Platform == DevicePlatform.Android;
}
