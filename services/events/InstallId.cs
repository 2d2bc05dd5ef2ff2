using System.Security.Cryptography;

namespace Quivren.Services;

/// <summary>Random ids that stay the same for as long as the data folder does. They say nothing about the machine.</summary>
internal static class InstallId
{
    public static string For(string purpose)
    {
        string key = $"services.{purpose}";
        if (Preferences.GetString(key).Length == 0)
        {
            Preferences.SetString(key, new Guid(RandomNumberGenerator.GetBytes(16)).ToString());
        }

        return Preferences.GetString(key);
    }
}
