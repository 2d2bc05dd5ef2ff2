namespace Views;

/// <summary>A row of the targets panel.</summary>
public sealed class TargetItemElement : Component
{
    public required Label totalCount { get; init; }

    public required Label DestroyedCount { get; init; }

    public required Picture targetIcon { get; init; }

    /// <summary>The check mark of a kind that is all down.</summary>
    public required Picture DestroyedIcon { get; init; }

    public Target Model
    {
        get => field ?? throw new InvalidOperationException($"{this} has not been set.");
        private set;
    }

    public TargetUIs TargetType { get; private set; }

    /// <summary>Makes this the row of a kind, and counts the kind's first target.</summary>
    public void Set(Target model, TargetUIs type)
    {
        (Model, TargetType) = (model, type);
        targetIcon.Sprite = model.icon;
        DestroyedIcon.Node.Active = false;
        IncreaseTotalCount();
    }

    public void IncreaseTotalCount()
    {
        Model.totalCount++;
        ShowCounts();
    }

    public void IncreaseDestroyedCount()
    {
        Model.detroyedCount++;
        ShowCounts();
        if (Model.detroyedCount == Model.totalCount)
        {
            CompletedTarget();
        }
    }

    public void CompletedTarget() => DestroyedIcon.Node.Active = true;

    public void ResetCount()
    {
        CompletedTarget();
        ShowCounts();
    }

    private void ShowCounts()
    {
        totalCount.Text = ShownNumbers.Format($"{Model.totalCount}");
        DestroyedCount.Text = ShownNumbers.Format($"{Model.detroyedCount}");
    }
}
