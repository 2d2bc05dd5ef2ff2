namespace Managers;

/// <summary>The panel that lists the level's targets by kind and ticks them off.</summary>
public sealed class TargetUIManager : SingletonBehaviour<TargetUIManager>
{
    private const int MoneyPerKind = 100;

    /// <summary>A row, which carries a <see cref="TargetItemElement"/>.</summary>
    public required Template TargetPrefab { get; init; }

    public required SceneNode Root { get; init; }

    public required Dictionary<TargetUIs, Target> targets { get; init; }

    /// <summary>The rows, in the order in which their kinds first registered.</summary>
    public List<TargetItemElement> targetItemElements { get; } = [];

    /// <summary>The vehicles that have been counted as destroyed.</summary>
    public List<Hit_Vehicle> destroyedHitVehicle { get; } = [];

    public TargetUIs hitObjectTypetoTargetUIsType(HitObjectType hitType, bool IsEnemy) =>
        IsEnemy ? TargetUIs.Enemy : Enum.TryParse(hitType.ToString(), out TargetUIs kind) ? kind : TargetUIs.Empty;

    public Target? GetTargetFromHitObjectType(HitObjectType hitType, bool IsEnemy) =>
        targets.GetValueOrDefault(hitObjectTypetoTargetUIsType(hitType, IsEnemy));

    /// <summary>Counts one more target of the level, in a new row if it is the first of its kind.</summary>
    public void CreateOrUpdate(HitObjectType hitObjectType, bool IsEnemy)
    {
        var kind = hitObjectTypetoTargetUIsType(hitObjectType, IsEnemy);
        if (RowOf(kind) is { } row)
        {
            row.IncreaseTotalCount();
        }
        else if (kind != TargetUIs.Empty)
        {
            row = TargetPrefab.Create(Root).Get<TargetItemElement>();
            targetItemElements.Add(row);
            row.Set(targets[kind], kind);
        }
    }

    public void DestroyTargetCountIncrease(TargetUIs targetType) => RowOf(targetType)?.IncreaseDestroyedCount();

    public void ResetTargets()
    {
        targetItemElements.ForEach(row => row.Node.DestroyNow());
        targetItemElements.Clear();
        destroyedHitVehicle.Clear();
        foreach (var target in targets.Values)
        {
            (target.totalCount, target.detroyedCount) = (0, 0);
        }
    }

    /// <summary>Up to 100 for each kind, by the share of it that is down.</summary>
    public int CalculateEarnedMoneyForWin() => targetItemElements
        .Select(row => row.Model)
        .Sum(target => target.totalCount == 0 ? 0 : target.detroyedCount * MoneyPerKind / target.totalCount);

    /// <summary>What <see cref="CalculateEarnedMoneyForWin"/> comes to with every kind of target in the level, all down.</summary>
    public static int MostEarnedMoneyForWin => MoneyPerKind * Enum.GetValues<TargetUIs>().Count(kind => kind != TargetUIs.Empty);

    public void ShowTargets() => Root.Active = true;

    public void HideTargets() => Root.Active = false;

    private TargetItemElement? RowOf(TargetUIs kind) => targetItemElements.Find(row => row.TargetType == kind);
}
