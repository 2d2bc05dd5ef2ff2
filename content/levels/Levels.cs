namespace Quivren.Content;

/// <summary>Turns the level files into the templates that the game loads by name.</summary>
public static class Levels
{
    public const string Folder = "LevelPrefabs";

    /// <summary>The names of the shipped level files, in order.</summary>
    public static IEnumerable<string> Names => Assets.List(Folder).Select(path => path[(Folder.Length + 1)..]);

    public static void Register() => Assets.RegisterFolder(Folder, name => Read(name) is { } file ? TemplateOf(name, file) : null);

    /// <summary>The checked file of that name, if there is one.</summary>
    /// <exception cref="DataFileException">It has a mistake in it.</exception>
    public static LevelFile? Read(string name)
    {
        var file = Assets.ReadData<LevelFile>($"{Folder}/{name}");
        file?.Check();
        return file;
    }

    public static Template TemplateOf(string name, LevelFile file) => new(name, level =>
    {
        level.Add(new Level
        {
            LevelTimeType = file.Time,
            DirectionLightRotation = new Vector3(file.Sun, 0),
            lightColor = file.Sunlight,
            AlertSound = file.Siren,
        });
        LevelGround.Build(level, file);
        LevelPath.Build(level, file);
        file.Props.ForEach(prop => PropKit.Build(level, prop));
        level.Add(new ExplosionMulti { expList = level.FindAllBelow<Explosive>().ConvertAll(explosive => explosive.Node) });

        var seats = new Dictionary<string, IReadOnlyList<SceneNode>>();
        file.Vehicles.ForEach(vehicle => seats[vehicle.Id ?? ""] = VehicleKit.Build(level, vehicle));
        LevelStops.Build(level, file, seats);
    });
}
