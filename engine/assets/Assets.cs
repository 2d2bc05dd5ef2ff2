namespace Quivren.Engine;

/// <summary>
/// Finds things by resource path, such as "Config/Ads". A path leads to a registered recipe or to a shipped file, never
/// out of the asset folder. What is loaded is kept for the run. Main thread only.
/// </summary>
public static class Assets
{
    private const string DataExtension = ".yaml";

    private static Shelf Kept => Run.Current.State<Shelf>();

    /// <summary>Has <paramref name="recipe"/> make the asset at <paramref name="path"/> on first use, in place of any other.</summary>
    public static void Register(string path, Func<object?> recipe)
    {
        Kept.Recipes[path] = recipe;
        Kept.Loaded.Remove(path);
    }

    /// <summary>
    /// Has <paramref name="recipe"/> asked for each name under <paramref name="folder"/>; it answers nothing for one it
    /// lacks.
    /// </summary>
    public static void RegisterFolder(string folder, Func<string, object?> recipe) => Kept.Folders.Add((folder + "/", recipe));

    /// <summary>What a recipe makes for <paramref name="path"/>, if there is one and it is a <typeparamref name="T"/>.</summary>
    public static T? Find<T>(string path)
        where T : class => Keep(path, () => Make(path)) as T;

    public static T Load<T>(string path)
        where T : class => Find<T>(path) ?? throw Missing<T>(path);

    /// <summary>Like <see cref="Find"/>, but without a recipe it reads the data file at <paramref name="path"/>.</summary>
    /// <exception cref="DataFileException">The file is there but wrong.</exception>
    public static T? FindData<T>(string path)
        where T : class => Keep(path, () => Kept.Recipes.ContainsKey(path) ? Make(path) : ReadData<T>(path)) as T;

    public static T LoadData<T>(string path)
        where T : class => FindData<T>(path) ?? throw Missing<T>(path);

    /// <summary>Reads the data file at <paramref name="path"/> afresh, if there is one, and does not keep it.</summary>
    public static T? ReadData<T>(string path)
        where T : class => ReadText(path + DataExtension) is { } text ? DataFile.Parse<T>(text, path + DataExtension) : null;

    /// <summary>The text of a shipped file, named with its extension, if there is one.</summary>
    public static string? ReadText(string file) => Locate(file) is { } found ? File.ReadAllText(found) : null;

    /// <summary>Where a shipped file is on the disk, if there is one.</summary>
    public static string? Locate(string file) => Resolve(file) is { } full && File.Exists(full) ? full : null;

    /// <summary>The resource paths of the files with that extension in a shipped folder, in order.</summary>
    public static List<string> List(string folder, string extension = DataExtension) =>
        Resolve(folder) is { } full && Directory.Exists(full)
            ? [.. Directory.GetFiles(full, "*" + extension).Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}")
            .Order(StringComparer.Ordinal)]
            : [];

    /// <summary>Makes a thing once in a run. For recipes that are called by name instead of by path.</summary>
    /// <param name="key">Anything with value equality: a text, or a tuple of the recipe's name and its arguments.</param>
    /// <param name="make">The recipe.</param>
    public static T Shared<T>(object key, Func<T> make)
        where T : class
    {
        var made = Kept.Shared;
        if (!made.TryGetValue((typeof(T), key), out object? thing))
        {
            made[(typeof(T), key)] = thing = make();
        }

        return (T)thing;
    }

    private static object? Keep(string path, Func<object?> load)
    {
        if (!Kept.Loaded.TryGetValue(path, out object? asset) && (asset = load()) is not null)
        {
            Kept.Loaded[path] = asset;
        }

        return asset;
    }

    private static object? Make(string path) =>
        Kept.Recipes.TryGetValue(path, out var recipe)
            ? recipe()
            : Kept.Folders
                .Where(folder => path.StartsWith(folder.Prefix, StringComparison.Ordinal))
                .Select(folder => folder.Recipe(path[folder.Prefix.Length..]))
                .FirstOrDefault(asset => asset is not null);

    // Names can come from remote settings, so a path may only step down, one plain name at a time.
    private static string? Resolve(string path) =>
        path.Split('/').All(name => name.Trim('.', ' ').Length > 0 && name.AsSpan().IndexOfAny('\\', ':', '\0') < 0)
            ? Path.Combine(Run.Current.Options.AssetFolder, path)
            : null;

    private static FileNotFoundException Missing<T>(string path) => new($"There is no {typeof(T).Name} at '{path}'.");

    private sealed class Shelf
    {
        public Dictionary<string, Func<object?>> Recipes { get; } = [];

        public List<(string Prefix, Func<string, object?> Recipe)> Folders { get; } = [];

        public Dictionary<string, object> Loaded { get; } = [];

        public Dictionary<(Type, object), object> Shared { get; } = [];
    }
}
