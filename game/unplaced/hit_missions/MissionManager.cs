/*
 * OnCreated restores each mission's step and amount from Preferences, and AddProgress advances one
 * mission, then writes them all back. A kind without a mission changes and saves nothing.
 */
namespace Quivren.HitMissions;

/// <summary>Keeps one stepped mission for each kind of thing that can be hit. The missions panel is a separate matter.</summary>
public sealed class MissionManager : Component
{
    public Dictionary<HitObjectType, Mission> missions { get; init; } = [];

    public void AddProgress(HitObjectType missionType, int amount)
    {
        if (!missions.TryGetValue(missionType, out var advanced))
        {
            return;
        }

        advanced.IncreaseAmount(amount);
        foreach (var (kind, mission) in missions)
        {
            Preferences.SetInt(StepKey(kind), mission.currentStep);
            Preferences.SetInt(AmountKey(kind), mission.currentAmount);
        }
    }

    protected override void OnCreated()
    {
        // Testing the step key is enough, as AddProgress writes both keys together. Missions never
        // saved keep their initial values.
        foreach (var (kind, mission) in missions.Where(entry => Preferences.Has(StepKey(entry.Key))))
        {
            mission.currentStep = Preferences.GetInt(StepKey(kind));
            mission.currentAmount = Preferences.GetInt(AmountKey(kind));
        }
    }

    /// <summary>
    /// The kind's text is part of the key, so renaming a kind cuts it off from saved progress.
    /// </summary>
    private static string StepKey(HitObjectType kind) => $"{kind}_currentStep";

    private static string AmountKey(HitObjectType kind) => $"{kind}_currentAmount";
}
