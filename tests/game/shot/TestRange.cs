using Quivren.Content;
using Quivren.Playtest;

namespace Quivren.Game.Tests;

/// <summary>The real game on a level that the test lays out, with the archer at the first cover, ten metres along +Z.</summary>
internal sealed class TestRange : IDisposable
{
    /// <summary>Two men who are not in each other's way.</summary>
    public const string Pair = "stops: [{enemies: [{at: [-3, 0, 30]}, {at: [3, 0, 30]}]}]";

    // The first on which the last shot is slowed down.
    private const int Level = 3;

    /// <param name="layout">The lines of a level file that follow its path.</param>
    /// <param name="arrow">The name of the equipped arrow.</param>
    /// <param name="covers">One or two.</param>
    /// <param name="cover">The first cover and the posture behind it.</param>
    public TestRange(string layout, string arrow = "Default", int covers = 1, string cover = "logs_stand")
    {
        string text = $$"""
            setting: Forest
            path:
              - {at: [0, 0, 0]}
              - {at: [0, 0, 10], cover: {{cover}}}
              - {at: [8, 0, 20]{{(covers == 2 ? ", cover: logs_stand" : "")}}}
              - {at: [8, 0, 26]}
            {{layout}}
            """;
        Game = TestGame.InLevel(new GameStart
        {
            Level = Level,
            Items = [$"qe-Arrow-{arrow}"],
            Prepare = _ => Assets.Register(
                $"{Levels.Folder}/Level03", () => Levels.TemplateOf("TestRange", DataFile.Parse<LevelFile>(text, "range"))),
        });
        Archer = new Archer(Game);
        Archer.AwaitTurn();
    }

    public static Vector3 Ground => new(9, 0, 22);

    public static Vector3 Sky => new(0, 60, 80);

    public static List<SceneNode> Enemies => EnemyManager.Instance.enemyList;

    public static CameraManager.GameState View => CameraManager.Instance.currentGameState;

    public static bool IsWon => PlayerData.LastPlayedLevel == Level;

    public TestGame Game { get; }

    public Archer Archer { get; }

    public static Vector3 ChestOf(SceneNode person) => Part(person, Bone.Chest).WorldCenter;

    public static Collider Part(SceneNode person, Bone bone) =>
        person.FindNode(bone.ToString())?.Get<Collider>() ?? throw new ArgumentException($"{person} has no {bone}.");

    /// <summary>Shoots, and waits until the player can aim again or the level is over.</summary>
    public void Shoot(Vector3 point)
    {
        Archer.ShootAt(point);
        Archer.AwaitTurn();
    }

    public void Dispose() => Game.Dispose();
}
