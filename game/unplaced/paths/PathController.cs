namespace Controller;

/// <summary>A scene's registry of paths and enemy spawn points.</summary>
public sealed class PathController : Component
{
    public static PathController? pathController => RunValue<PathController>.Live;

    public List<SceneNode> pathList { get; } = [];

    public List<SceneNode> enemySpawn { get; } = [];

    protected override void OnCreated() => RunValue<PathController>.Current = this;
}
