namespace Quivren.Content;

/// <summary>The props that a level can place.</summary>
public enum PropKind
{
    /// <summary>Kills within 4.5 m, and sets off its neighbours.</summary>
    ExplosiveBarrel,

    /// <summary>Kills within 3.5 m.</summary>
    Mine,

    Barrel,
    Crate,

    /// <summary>A pane that shatters.</summary>
    Glass,

    /// <summary>Planks that hide what is behind them until an arrow brings them down.</summary>
    Barrier,

    /// <summary>A gantry whose load crushes those within 2 m of its place when the rope or the load is shot.</summary>
    HangingLoad,

    /// <summary>A balloon whose load does the same when it is popped.</summary>
    BalloonLoad,

    Balloon,

    /// <summary>Pays 250 coins.</summary>
    Chest,

    /// <summary>Pays 250 coins, which fly from where it stands.</summary>
    MoneyChest,
}
