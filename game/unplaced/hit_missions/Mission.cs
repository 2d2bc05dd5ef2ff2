namespace Quivren.HitMissions;

/// <summary>A ladder of amounts to reach. Its last step is never completed: the amount just keeps growing there.</summary>
public sealed class Mission
{
    public string name { get; init; } = "";

    public Sprite? icon { get; init; }

    /// <summary>The amount needed at each step.</summary>
    public required IReadOnlyList<int> targets { get; init; }

    /// <summary>For a screen to show. Completing a step grants none of them.</summary>
    public IReadOnlyList<Reward> rewards { get; init; } = [];

    public int currentStep { get; set; }

    public int currentAmount { get; set; }

    public void IncreaseAmount(int amount)
    {
        currentAmount += amount;
        CompleteStep();
    }

    /// <summary>Goes up one step if its amount has been reached. Any surplus is dropped.</summary>
    public bool CompleteStep()
    {
        if (currentStep >= targets.Count - 1 || currentAmount < targets[currentStep])
        {
            return false;
        }

        (currentStep, currentAmount) = (currentStep + 1, 0);
        return true;
    }
}
