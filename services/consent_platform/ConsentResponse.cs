namespace Quivren.Services;

/// <summary>What a consent layer answers when it is dismissed.</summary>
public sealed record ConsentResponse(ConsentInteraction Interaction, IReadOnlyList<ServiceConsent> Consents)
{
    public override string ToString() =>
        $"{Interaction} ({string.Join(", ", Consents.Select(consent => $"{consent.TemplateId}: {consent.Status}"))})";
}
