namespace Quivren.Services;

/// <summary>Which rules on data use apply where the device is.</summary>
public static class Regions
{
    private const string EeaCountries = "AT BE BG CY CZ DE DK EE ES FI FR GR HR HU IE IS IT LI LT LU LV MT NL NO PL PT RO SE SI SK";

    public static bool DeviceIsInEea => EeaCountries.Split(' ').Contains(ServiceSettings.Current.Region);
}
