/*
 * Builds small one-off levels from YAML and shoots at props and vehicles in them, to see what
 * explodes, falls, pays, or wins or loses the level. Range puts the given enemies and objects into
 * a level with a single cover, and an Archer then aims at points in the world. Outcomes are read
 * from the screen that opens, from the target counters and from the objects left in the scene. The
 * fixed coordinates in the shots match those in the YAML, so the two must be changed together.
 */
using Quivren.Content;
using Quivren.Playtest;

namespace Quivren.Game.Tests;

/// <summary>Each shoots, by the pointer, at something placed 18 m from the one cover of a small level.</summary>
public sealed class PropAndVehicleTests
{
    private const string TwoGuards = "{at: [-1.2, 0, 22]}, {at: [1.2, 0, 22]}";
    /// <summary>
    /// Stands nine metres to the side of the target and four behind it, so that shots at the target
    /// leave the level's one enemy alone.
    /// </summary>
    private const string Bystander = "{type: Coward, at: [-9, 0, 26]}";

    /// <summary>
    /// The height is where the arrow goes in; the hanging load is tried at two points. Explosions
    /// pay 200 and falling loads nothing.
    /// </summary>
    [Theory]
    [InlineData("ExplosiveBarrel", 0.6f, true)]
    [InlineData("Mine", 0.3f, true)]
    [InlineData("HangingLoad", 6, false)]
    [InlineData("HangingLoad", 3.7f, false)]
    [InlineData("BalloonLoad", 7.3f, false)]
    public void One_arrow_in_a_trap_kills_both_guards_beside_it(string prop, float height, bool explodes)
    {
        using var game = Range(TwoGuards, $"props: [{{prop: {prop}, at: [0, 0, 22]}}]");

        new Archer(game).ShootAt(new Vector3(0, height, 22));
        game.WaitFor<VictoryViewModel>();

        Assert.Equal(explodes ? 200 : 0, game.Screen<VictoryViewModel>().Model.ExMoney);
        // The mine explodes and pays as well, but only the barrel adds to this count.
        Assert.Equal(prop == "ExplosiveBarrel" ? 1 : 0, PlayerData.ArrowExplosionShotCount);
    }

    [Theory]
    [InlineData("qe-Arrow-Default")]
    [InlineData("qe-Arrow-Explosive")]
    [InlineData("qe-Arrow-Fire")]
    [InlineData("qe-Arrow-Piercing")]
    [InlineData("qe-Arrow-Stealth")]
    public void Any_arrow_sets_off_a_chain_of_barrels(string arrow)
    {
        // The enemy stands 7 m from the barrel that is shot and 3 m from the second one.
        using var game = Range(
            "{at: [7, 0, 22]}", "props: [{prop: ExplosiveBarrel, at: [0, 0, 22]}, {prop: ExplosiveBarrel, at: [4, 0, 22]}]", arrow);

        new Archer(game).ShootAt(new Vector3(0, 0.6f, 22));
        game.WaitFor<VictoryViewModel>();

        Assert.All(Scenes.FindAll<Explosive>(), barrel => Assert.True(barrel.HasGoneOff));
    }

    [Theory]
    [InlineData("Barrier")]
    [InlineData("Glass")]
    public void What_shields_an_enemy_gives_way_and_leaves_him_to_be_shot(string prop)
    {
        using var game = Range("{at: [0, 0, 22.8]}", $"props: [{{prop: {prop}, at: [0, 0, 22]}}]");
        var archer = new Archer(game);

        // Aims 0.9 m to the side of the enemy, who stands 0.8 m behind the shield, so this arrow
        // is spent on the shield. Together with the one that kills him that makes exactly two.
        archer.ShootAt(new Vector3(0.9f, 0.9f, 21.9f));
        game.Pass(7);

        Assert.True(archer.WinLevel());
        Assert.Equal(2, archer.Shots);
    }

    [Theory]
    [InlineData("Chest")]
    [InlineData("MoneyChest")]
    public void A_chest_pays_250_coins_once(string prop)
    {
        using var game = Range(Bystander, $"props: [{{prop: {prop}, at: [0, 0, 22]}}]");
        var archer = new Archer(game);
        int before = game.Coins;

        archer.ShootAt(new Vector3(0, 0.5f, 22));
        // The second arrow goes to the same spot, and paying again would give 500.
        archer.ShootAt(new Vector3(0, 0.5f, 22));
        archer.AwaitTurn();

        Assert.Equal(before + 250, game.Coins);
    }

    [Theory]
    [InlineData(VehicleKind.Truck, 0, TargetUIs.Truck)]
    [InlineData(VehicleKind.Tank, 0, TargetUIs.Tank)]
    [InlineData(VehicleKind.Helicopter, 5, TargetUIs.Heli)]
    [InlineData(VehicleKind.Aeroplane, 5, TargetUIs.Air)]
    [InlineData(VehicleKind.Ship, 0, TargetUIs.Ship)]
    [InlineData(VehicleKind.Train, 0, TargetUIs.Train)]
    [InlineData(VehicleKind.Building, 0, TargetUIs.Building)]
    public void A_vehicle_blown_up_by_its_fuel_or_by_an_exploding_arrow_counts_once_and_takes_its_rider(VehicleKind kind, int height, TargetUIs row)
    {
        foreach (string arrow in (string[])["qe-Arrow-Default", "qe-Arrow-Explosive"])
        {
            int turn = kind == VehicleKind.Building ? 0 : 90;
            // Declared inside the loop, so the game of one arrow is disposed before that of the
            // next starts.
            using var game = Range(
                "{at: [0, 0, 28], rides: it}", $"vehicles: [{{vehicle: {kind}, id: it, at: [0, {height}, 28], turn: {turn}}}]", arrow);
            var archer = new Archer(game);
            archer.AwaitTurn();

            // The target is worked out from where the fuel stands after the wait, 0.7 up in the
            // fuel's own space, so it holds for vehicles of any height or turn.
            archer.ShootAt(Scenes.FindAll<ExplosionObjects>().Single().Node.ToWorld(Vector3.Up * 0.7f));
            game.WaitFor<VictoryViewModel>();

            // One destroyed of one in total: the explosion and the rider's death must not count
            // the vehicle twice.
            Assert.Equal((1, 1), CountsOf(row));
        }
    }

    [Theory]
    [InlineData("Default")]
    [InlineData("Explosive")]
    public void A_vehicle_blasted_before_its_stop_still_brings_its_rider_into_reach(string arrow)
    {
        // The truck belongs to the second stop but is shot from the first. Its fuel goes off, yet
        // it must not be wrecked, or the rider would be out of reach when his stop comes.
        using var range = new TestRange(
            """
            stops: [{enemies: [{at: [-14, 0, 26]}]}, {enemies: [{at: [6, 0, 44], rides: it}]}]
            vehicles: [{vehicle: Truck, id: it, at: [6, 0, 44], turn: 90}]
            """,
            arrow,
            covers: 2);
        var fuel = Scenes.FindAll<Explosive>().Single();
        range.Archer.RaiseBow();
        range.Archer.AimAt(fuel.Node.ToWorld(Vector3.Up * 0.7f));
        range.Archer.Release();
        range.Archer.AwaitTurn();

        Assert.Equal((true, false), (fuel.HasGoneOff, Scenes.FindAll<Wreckable>().Single().IsWrecked));
        Assert.True(range.Archer.WinLevel());
    }

    [Fact]
    public void A_car_sheds_parts_at_the_first_arrow_and_blows_up_with_its_rider_at_the_second()
    {
        using var game = Range("{at: [0, 0, 22], rides: it}", "vehicles: [{vehicle: Car, id: it, at: [0, 0, 22], turn: 90}]");
        var archer = new Archer(game);

        archer.ShootAt(new Vector3(0, 0.7f, 21.1f));
        archer.AwaitTurn();
        Assert.NotEmpty(Scenes.FindAll<Hit_Car>().Single().bodyPartDestroyList);
        // The same point again: the first arrow only loosens parts, and the second must destroy
        // the car.
        archer.ShootAt(new Vector3(0, 0.7f, 21.1f));
        game.WaitFor<VictoryViewModel>();

        Assert.Equal((1, 1), CountsOf(TargetUIs.Car));
    }

    [Theory]
    [InlineData(VehicleKind.CivilianCar)]
    [InlineData(VehicleKind.PoliceCar)]
    public void An_arrow_in_a_civilian_car_loses_the_level(VehicleKind kind)
    {
        using var game = Range(Bystander, $"vehicles: [{{vehicle: {kind}, at: [0, 0, 22], turn: 90}}]");

        new Archer(game).ShootAt(new Vector3(0, 0.7f, 21.1f));
        game.WaitFor<DefeatViewModel>();

        Assert.True(UiProbe.Shows("Civilian Harm Prohibited!"));
    }

    /// <summary>
    /// Each row is spliced into the YAML right after "vehicle: ", so it starts with the kind and
    /// carries on with further keys.
    /// </summary>
    [Theory]
    [InlineData("Car, at: [-6, 0, 24], route: [[8, 0, 24], [8, 0, 36], [-6, 0, 36]], speed: 3")]
    [InlineData("Aeroplane, at: [-10, 7, 26], route: [[10, 7, 26], [10, 8, 46], [-10, 8, 46]], speed: 6")]
    [InlineData("Helicopter, at: [-5, 5, 28], turn: 90, route: [[5, 6, 28]]")]
    [InlineData("Train, at: [-6, 0, 28], route: [[6, 0, 28]]")]
    public void A_vehicle_keeps_coming_back_with_its_rider(string vehicle)
    {
        using var game = Range("{type: Coward, at: [0, 0, 28], rides: it}", $"vehicles: [{{id: it, vehicle: {vehicle}}}]");
        var archer = new Archer(game);
        archer.AwaitTurn();
        var rider = EnemyManager.Instance.enemyList.Single();

        // After 40 seconds a vehicle that made its trip only once would have stopped. The rider
        // must still pass x = 4 and then come back below -2, which lies within each route.
        game.Pass(40);
        game.PassUntil(() => rider.Position.X > 4);
        game.PassUntil(() => rider.Position.X < -2);

        Assert.True(archer.WinLevel());
    }

    [Fact]
    public void An_alerted_tank_turns_its_gun_on_the_archer_and_fires()
    {
        using var game = Range("{at: [-9, 0, 26]}, {at: [9, 0, 26]}", "vehicles: [{vehicle: Tank, at: [0, 0, 28], turn: 90}]");
        // Kills one of the two enemies, so the level goes on and the tank is alerted.
        new Archer(game).ShootAt(new Vector3(-9, 1.2f, 26));

        game.PassUntil(() => CurrentLevel.Node?.FindNode("Shell") is not null);
        game.Pass(6);

        var muzzle = Assert.IsType<SceneNode>(Scenes.Find<TankController>()?.FirePoint);
        // Both directions are flattened, so only the turn of the gun counts and not the height of
        // its muzzle.
        Assert.True(muzzle.Forward.Flat.AngleTo((PlayerController.Instance.Node.Position - muzzle.Position).Flat) < 5);
    }

    private static (int Destroyed, int Total) CountsOf(TargetUIs row) =>
        (TargetUIManager.Instance.targets[row].detroyedCount, TargetUIManager.Instance.targets[row].totalCount);

    private static TestGame Range(string enemies, string rest, string arrow = "qe-Arrow-Default")
    {
        var file = DataFile.Parse<LevelFile>(
            $$"""
            setting: Desert
            path: [{at: [0, 0, 0]}, {at: [0, 0, 4], cover: sandbags_stand}, {at: [0, 0, 60]}]
            stops: [{enemies: [{{enemies}}]}]
            {{rest}}
            """,
            "Range");
        // Registers the parsed file under the name of level 4 before the game starts, so that
        // starting at level 4 loads this range.
        return TestGame.InLevel(new GameStart
        {
            Level = 4,
            Items = [arrow],
            Prepare = _ => Assets.Register($"{Levels.Folder}/Level04", () => Levels.TemplateOf("Range", file)),
        });
    }
}
