namespace Quivren;

/// <summary>A level's group of explosives. The first to go off silences the audio source on this node.</summary>
public sealed class ExplosionMulti : Component
{
    public List<SceneNode> expList { get; init; } = [];
}
