using System.Diagnostics.CodeAnalysis;

namespace Quivren.Services;

/// <summary>Tells web addresses from anything else that a system would open: files, programs, custom schemes.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && (address.Scheme == Uri.UriSchemeHttp
            || address.Scheme == Uri.UriSchemeHttps);
}
