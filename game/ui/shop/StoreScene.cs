/*
 * Only holds references for others to switch: ShopModel turns the viewpoints on and off, and the
 * shop screen picks which arrow display is shown.
 */
namespace Quivren;

/// <summary>The viewpoints and displays of the shop's 3D scene.</summary>
public sealed class StoreScene : SingletonBehaviour<StoreScene>
{
    public required MeshRenderer storeBowMesh { get; init; }

    public required SceneNode PlayerVirtualCam { get; init; }

    /// <summary>
    /// The shop screen keeps this one off; its arrow page uses BowVirtualCam.
    /// </summary>
    public required SceneNode ArrowHolderVirtualCam { get; init; }

    public required SceneNode BowVirtualCam { get; init; }

    public required SceneNode ChestVirtualCam { get; init; }

    public required SceneNode defarrow { get; init; }

    public required SceneNode firearrow { get; init; }

    public required SceneNode piercingarrow { get; init; }

    public required SceneNode explosivearrow { get; init; }

    public required SceneNode stealtharrow { get; init; }
}
