/*
 * Builds the same encounter in five settings and photographs each by day, by night, from other
 * sides and in a wide window. Draw supplies the sky, sun and camera through its local function
 * Scene, which calls Encounter for the land, the archer, the enemies and a barrel. The archer
 * stands at the origin, and the positions of the guards and the lookout are shared by the
 * landscape and the figures, so that the ground is cleared where they stand.
 */
using Quivren.Content;

namespace Quivren.Playtest;

/// <summary>An encounter in each setting, as the archer comes upon it by day and by night.</summary>
internal sealed class SettingsSheet : ISheet
{
    private static readonly Vector3 Lookout = new(-3.4f, 0, 23);
    private static readonly Vector3[] Guards = [new(1.2f, 0, 16), new(3.6f, 0, 18)];

    /// <summary>
    /// The strings are names that Pieces.Make must know. Only the scenery differs between rows; the
    /// layout is the same for them all.
    /// </summary>
    private static readonly (Setting Setting, string Cover, string Tower, string Backdrop, string Lamp)[] Stages =
    [
        (Setting.Forest, "logs_stand", "watchtower", "cabin", "campfire"),
        (Setting.Desert, "sandbags_stand", "fort_tower", "barracks", "brazier"),
        (Setting.Harbour, "cargo_stand", "container", "fish_stall", "street_lamp"),
        (Setting.RailYard, "sleepers_stand", "boxcar", "signal_box", "yard_lamp"),
        (Setting.City, "duct_stand", "stair_house", "roof_tank", "skylight"),
    ];

    public void Draw(Studio studio)
    {
        foreach (var stage in Stages)
        {
            void Scene(SceneNode set, Sky sky, float sun, Vector3 eye, Vector3 gaze)
            {
                Atmosphere.Current.Sky = sky;
                set.AddChild("Sun").Add(new Light { Intensity = sun }).Node.LocalEuler = new Vector3(48, 50, 0);
                set.AddChild("Camera", eye).Add(new Camera()).Node.LocalEuler = gaze;
                // The tower is passed apart from the other pieces, because Encounter also needs
                // the height of its deck. The cover goes 1.1 in front of the archer.
                Encounter(set, stage.Setting, Pieces.Make(stage.Tower),
                    new Placement(Pieces.Make(stage.Cover), new Vector3(0, 0, 1.1f)),
                    new Placement(Pieces.Make(stage.Backdrop), new Vector3(3.5f, 0, 29), 10),
                    new Placement(Pieces.Make(stage.Lamp), new Vector3(-1.6f, 0, 16)));
            }

            string name = $"setting-{stage.Setting.ToString().ToLowerInvariant()}";
            var (shoulder, ahead) = (new Vector3(0.7f, 2.4f, -4.2f), new Vector3(5, 0, 0));
            studio.Views(
                name,
                () =>
                [
                    new Exhibit("Day", set => Scene(set, Skies.Day[0], 1.1f, shoulder, ahead)) { Seconds = 0.3f },
                    new Exhibit("Night", set => Scene(set, Skies.Night[0], 0.5f, shoulder, ahead)) { Seconds = 0.3f },
                ],
                new Framing { Width = 540, Height = 960, Columns = 2 });
            // Quarters 1 to 3 turn the camera to 90, 180 and 270 degrees. The view straight ahead
            // is left out, as the pictures above have it.
            studio.Views(
                $"{name}-around",
                () => Enumerable.Range(1, 3).Select(quarter =>
                    new Exhibit($"{quarter * 90}°", set => Scene(set, Skies.Day[1], 1.1f, new(0, 5, 8), new(6, quarter * 90, 0)))),
                new Framing { Width = 600, Height = 300, Columns = 3 });
            studio.Picture($"{name}-wide", 1280, 720, set => Scene(set, Skies.Day[2], 1.1f, new(-1, 8, -10), new(12, 8, 0)), 0.3f);
        }
    }

    /// <summary>
    /// Keeps a clearing of 2.5 round each guard and a sightline of 1.5 from the origin to all three
    /// enemies, so that scenery does not stand between them and the archer. A guard who is moved in
    /// Guards takes his clearing and sightline along.
    /// </summary>
    private static void Encounter(SceneNode set, Setting setting, Piece tower, params Placement[] pieces)
    {
        Landscape.Build(new LandscapePlan(setting, Seed: 7)
        {
            Trail = [new(-2, 0, -14), new(0, 0, -5), Vector3.Zero],
            Clearings = [.. Guards.Select(guard => new Clearing(guard, 2.5f))],
            Sightlines = [.. Guards.Append(Lookout).Select(enemy => new Clearing(Vector3.Zero, enemy, 1.5f))],
            Pieces = [new Placement(tower, Lookout), .. pieces],
            Shore = new Vector2(7, 38),
        }).AddTo(set);

        People.Archer(set.AddChild("Archer"));
        // The lookout comes last and is raised to the tower's deck, or left on the ground if the
        // tower has none. The index also picks the kind of enemy, so Foe needs members for 0, 1
        // and 2.
        foreach (var (i, post) in Guards.Append(Lookout + Vector3.Up * (tower.Deck ?? 0)).Index())
        {
            var enemy = set.AddChild("Enemy", post);
            enemy.LocalEuler = new Vector3(0, 180, 0);
            People.Enemy(enemy, (Foe)i);
        }

        // Halfway between the two guards, at (2.4, 0, 17).
        PropModels.ExplosiveBarrel.AddTo(set.AddChild("Barrel", (Guards[0] + Guards[1]) / 2));
    }
}
