namespace Controller;

/// <summary>Holds a group of cars still until a level's event lets physics have them.</summary>
public sealed class EnemyCarController : SingletonBehaviour<EnemyCarController>
{
    /// <summary>What a level wires to <see cref="OpenDriving"/>.</summary>
    public delegate void CarDriveEvent(bool drive);

    public List<SceneNode> enemyCar { get; init; } = [];

    public void CloseDriving() => OpenDriving(false);

    public void OpenDriving(bool drive) => enemyCar.ForEach(car => car.Find<Body>()?.Kinematic = !drive);

    protected override void OnFirstFrame() => CloseDriving();
}
