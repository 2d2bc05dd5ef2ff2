namespace Quivren;

/// <summary>The way the camera swings round the arrow that ends the level.</summary>
public enum CameraFollowType
{
    Random = 0,
    FollowFront = 1,
    FollowRight = 2,
    Follow180 = 3,
    FollowLeft = 4,
    FollowDown = 5,
}
