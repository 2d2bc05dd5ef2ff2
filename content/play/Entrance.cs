namespace Quivren.Content;

/// <summary>
/// Keeps a new enemy unseen until the view cuts. A stop's enemies are made at the last kill of the stop before, when the
/// camera that chased the arrow is often looking straight at where they stand.
/// </summary>
internal sealed class Entrance : Component
{
    private List<MeshRenderer> _hidden = [];

    protected override void OnCreated()
    {
        if (EnemyManager.Instance.spawnOpenCounter > 0)
        {
            _hidden = Node.FindAllBelow<MeshRenderer>().FindAll(renderer => renderer.Enabled);
            _hidden.ForEach(renderer => renderer.Enabled = false);
        }
    }

    protected override void OnLateFrame()
    {
        if (!CameraManager.Instance.Shows(CameraManager.GameState.BulletFollow2))
        {
            _hidden.ForEach(renderer => renderer.Enabled = true);
            Enabled = false;
        }
    }
}
