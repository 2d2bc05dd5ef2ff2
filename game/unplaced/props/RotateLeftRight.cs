/*
 * Keeps a held flag for each button and one tween that turns the model back to its usual yaw. A
 * press stops that tween, a release clears only its own flag, and RotateToDefault starts the
 * tween.
 */
namespace Quivren;

/// <summary>Keeps track of two buttons for turning a preview model, and brings the model back to its usual angle.</summary>
public sealed class RotateLeftRight : Component
{
    private const float RestSeconds = 2;
    private const float ReturnSeconds = 1;
    private const float UsualYaw = -27;

    private Tween? _sq;

    /// <summary>The model.</summary>
    public required SceneNode Object { get; init; }

    public bool _RotateLeft { get; private set; }

    public bool _RotateRight { get; private set; }

    public void OnPressRotateLeft()
    {
        _sq?.Kill();
        _RotateLeft = true;
    }

    public void OnPressRotateRight()
    {
        _sq?.Kill();
        _RotateRight = true;
    }

    public void OnReleaseRotateLeft() => _RotateLeft = false;

    public void OnReleaseRotateRight() => _RotateRight = false;

    public IEnumerable<Wait> RotateToDefault()
    {
        yield return Wait.RealSeconds(RestSeconds);
        // Checked after the wait, so a button pressed and released within those two seconds
        // doesn't hold back the return. A null tween passes too.
        if (!_RotateLeft && !_RotateRight && _sq is not { IsAlive: true })
        {
            _sq = Object.TweenRotation(Quaternion.Euler(0, UsualYaw, 0), ReturnSeconds).WithEase(Ease.Linear).OnRealTime();
        }
    }
}
