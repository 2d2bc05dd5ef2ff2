using Quivren.Content;
using Quivren.Engine.UI;
using Quivren.Playtest;
using static Quivren.CameraManager;

namespace Quivren.Game.Tests;

/// <summary>What the player gets to see of what an arrow has done.</summary>
public class FramingTests
{
    private const string NextStop = "{enemies: [{at: [0, 0, 48]}]}";

    // A popup takes a few frames to shrink away, over the dimmed view.
    private const int ClosingFrames = 12;

    [Theory]
    [InlineData("HangingLoad", 6)]
    [InlineData("BalloonLoad", 7.3f)]
    public void The_view_leaves_the_rope_for_the_men_under_the_load(string prop, float height)
    {
        using var range = new TestRange(
            $"stops: [{{enemies: [{{at: [-1.2, 0, 30]}}, {{at: [1.2, 0, 30]}}]}}]\nprops: [{{prop: {prop}, at: [0, 0, 30]}}]");
        var feet = TestRange.Enemies.ConvertAll(enemy => enemy.Position);

        range.Archer.ShootAt(new Vector3(0, height, 30));
        range.Game.PassUntil(() => TestRange.IsWon);

        Assert.All(feet, place => Assert.True(IsInPicture(place)));
    }

    [Fact]
    public void The_view_turns_to_a_freed_ally_and_the_next_stop_shows_only_after_the_cut()
    {
        using var range = new TestRange(
            $"stops: [{{enemies: [{{at: [0, 0, 30]}}], ally: {{at: [-5, 0, 32]}}}}, {NextStop}]", covers: 2);

        range.Archer.ShootAt(TestRange.ChestOf(TestRange.Enemies[0]));
        range.Game.PassUntil(() => EnemyManager.Instance.spawnOpenCounter == 1);
        range.Game.Pass(1.5f);
        var skin = TestRange.Enemies.Single().FindAllBelow<SkinnedRenderer>()[0];
        Assert.Equal((true, false), (IsInPicture(new Vector3(-5, 1, 32)), skin.Enabled));

        range.Game.PassUntil(() => TestRange.View == GameState.PlayerTPS);
        Assert.True(skin.Enabled);
    }

    [Fact]
    public void A_wreck_that_ends_the_level_is_slowed_down_even_with_its_rider_far_from_the_fuel()
    {
        using var range = new TestRange(
            "stops: [{enemies: [{at: [0, 0, 34], rides: it, seat: 3}]}]\n"
            + "vehicles: [{vehicle: Train, id: it, at: [0, 0, 34], turn: 90}]");

        range.Archer.ShootAt(Scenes.FindAll<Explosive>().Single().Node.ToWorld(Vector3.Up * 0.7f));

        Assert.Equal(GameState.BulletFollow1, TestRange.View);
        range.Game.PassUntil(() => TestRange.IsWon);
    }

    [Fact]
    public void After_the_rating_popup_the_view_frames_the_archer_and_not_what_the_last_shot_circled()
    {
        using var game = TestGame.InLevel(new GameStart { Level = 3 });
        Assert.True(new Archer(game).WinLevel());
        game.WaitFor<RateUsViewModel>().Pass(6);

        game.Press("Close");

        KeepsArcherInSight(game, until: () => game.IsOpen<VictoryViewModel>());
    }

    [Fact]
    public void After_a_popup_over_a_landed_arrow_the_view_goes_back_to_the_cover()
    {
        using var range = new TestRange(TestRange.Pair);
        range.Archer.ShootAt(TestRange.ChestOf(TestRange.Enemies[0]));
        range.Game.PassUntil(() => CameraManager.Instance.activeBullet is { IsInFlight: false });
        range.Game.Press(range.Game.Screen<TopBarViewModel>().view.settingsButton).Pass(4);

        range.Game.Press("Close");

        var closedAt = Time.Real;
        KeepsArcherInSight(range.Game, until: () => Time.Real - closedAt > 1);
        Assert.Equal(GameState.PlayerCover, TestRange.View);
    }

    private static void KeepsArcherInSight(TestGame game, Func<bool> until)
    {
        var chest = PlayerController.Instance.characterFBX.FindNode(nameof(Bone.Chest))!;
        for (int frame = 0; !until(); frame++)
        {
            game.Step();
            var eye = Camera.Main!.Node.Position;
            var sight = new Ray(eye, chest.Position - eye);
            float reach = Vector3.Distance(eye, chest.Position);
            bool walled = Physics.Raycast(sight, reach, out _, LayerMask.Of(Layers.Scenery), triggers: false);
            Assert.True(
                frame < ClosingFrames || (IsInPicture(chest.Position) && !walled),
                $"The archer is out of sight {frame} frames after the popup.");
        }
    }

    [Theory]
    [InlineData(0, 14, true)]
    [InlineData(-6, 30, false)]
    public void The_tour_finds_a_hostage_that_the_archer_stands_in_front_of(float x, float z, bool hidden)
    {
        using var range = new TestRange(
            FormattableString.Invariant($"stops: [{{enemies: [{{at: [3, 0, 30]}}], hostages: [{{at: [{x}, 0, {z}]}}]}}]"));
        var inCover = Sightlines.Hidden("the cover view").ToList();

        range.Archer.RaiseBow();
        var inAim = Sightlines.Hidden("the aim view").ToList();

        Assert.Equal(hidden ? ["Hostage", "Hostage"] : [], inCover.Concat(inAim).Select(static fault => fault.Split(' ')[0]));
    }

    // Between them, every kind of thing in the levels that takes arrows.
    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(10)]
    [InlineData(26)]
    [InlineData(30)]
    public void The_tour_looks_from_every_stop_of_a_level_and_knows_all_that_it_meets_there(int level)
    {
        using var game = TestGame.InLevel(new GameStart { Level = level });
        var archer = new Archer(game);
        archer.AwaitTurn();

        Assert.Empty(new Sightlines(archer).EveryStop(static _ => { }));
    }

    [Theory]
    [InlineData("colliders off", "Hostage at stop 1 has no parts to look at")]
    [InlineData("unknown kind", "Scarecrow at stop 1 reacts to arrows through a Decoy")]
    public void The_tour_reports_a_target_that_it_cannot_look_at(string fixture, string fault)
    {
        using var range = new TestRange("stops: [{enemies: [{at: [3, 0, 30]}], hostages: [{at: [-6, 0, 30]}]}]");
        if (fixture == "colliders off")
        {
            Scenes.FindAll<Hit_Ally>().ForEach(static part => part.Node.Get<Collider>().Enabled = false);
        }
        else
        {
            new SceneNode("Scarecrow") { Position = new Vector3(-3, 0, 30) }.Add(new BoxCollider()).Node.Add<Decoy>();
        }

        Assert.Contains(Sightlines.Hidden("the cover view"), found => found.StartsWith(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void The_tour_reports_a_stop_where_the_bow_did_not_come_up()
    {
        using var range = new TestRange(TestRange.Pair);

        // Presses land on a veil for a moment, and the first of them raises no bow.
        var veil = new SceneNode("Veil").Add(new Canvas { Order = 100 }).Node.AddChild("Cover")
            .Add(new UiRect { Size = Canvas.ReferenceSize });
        veil.Node.Add(new Picture { BlocksPointer = true });
        veil.After(Wait.RealSeconds(1), () => veil.Node.Active = false);
        range.Game.Step();

        var faults = new Sightlines(range.Archer).EveryStop(static _ => { });

        Assert.Equal(["the bow did not come up at stop 1, so the aim there and the stops after it were not looked at"], faults);
    }

    [Fact]
    public void The_tour_reports_an_aim_that_the_bow_came_down_before()
    {
        using var range = new TestRange(TestRange.Pair);
        int framesDrawn = 0;
        new SceneNode("Flinch").Add(new EveryFrame
        {
            // The pointer lets go once, a frame after the bow is drawn, while the bot glances at the first target.
            Do = () =>
            {
                if (PlayerController.Instance.shotState == ShotState.ShotisReady && ++framesDrawn == 2)
                {
                    range.Game.Run.Input.Release();
                }
            },
        });

        var faults = new Sightlines(range.Archer).EveryStop(static _ => { });

        Assert.Equal(
            ["the bow came down before the aim at RifleEnemy at stop 1, so it and the aims after it were not looked at"], faults);
    }

    [Fact]
    public void The_tour_reports_a_stop_that_the_level_ended_before_the_archer_took_aim_at()
    {
        using var range = new TestRange($"stops: [{{enemies: [{{at: [0, 0, 30]}}]}}, {NextStop}]", covers: 2);

        // The men of the second stop are killed as soon as they are there.
        new SceneNode("Ambush").Add(new EveryFrame
        {
            Do = static () =>
            {
                if (EnemyManager.Instance.spawnOpenCounter == 1)
                {
                    TestRange.Enemies.ForEach(static man => Explosive.Kill(man.Get<DamageManager>(), man.Position));
                }
            },
        });

        var faults = new Sightlines(range.Archer).EveryStop(static _ => { });

        Assert.Equal(["the level was over before the archer took aim at stop 2, so it was not looked at"], faults);
    }

    private static bool IsInPicture(Vector3 point) =>
        Camera.Main?.ToViewport(point) is { X: > 0 and < 1, Y: > 0.08f and < 1, Z: > 0 };

    /// <summary>Something that takes arrows in a way that no level has yet.</summary>
    private sealed class Decoy : AsBulletHiter;

    private sealed class EveryFrame : Component
    {
        public required Action Do { get; init; }

        protected override void OnFrame() => Do();
    }
}
