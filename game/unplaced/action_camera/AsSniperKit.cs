namespace Quivren;

/// <summary>The optional scene components that every arrow looks for.</summary>
public static class AsSniperKit
{
    public static AsEnvironment? Environment => RunValue<AsEnvironment>.Live;

    public static AsActionCamera? ActionCam => RunValue<AsActionCamera>.Live;
}
