namespace Quivren;

/// <summary>Feeds the pointer's movement to the aim, and shoots when the button is let go.</summary>
public sealed class FPSInputController : Component
{
    private const int FramesPerSecond = 48;

    public required FPSController FPSmotor { get; init; }

    public required GunHanddle gunHanddle { get; init; }

    /// <summary>The sound of zooming in.</summary>
    public AudioSource? audiosource { get; init; }

    /// <summary>The button has been down since the last release.</summary>
    public bool touchHold { get; private set; }

    public float tempStability { get; private set; }

    public Tween? zoomTween { get; private set; }

    /// <summary>Eases the gun's field of view to <paramref name="end"/>, unless a zoom is under way.</summary>
    public void DoLevelUpAnimation(float duration, float start, float end, bool haptic)
    {
        if (zoomTween is { IsAlive: true })
        {
            return;
        }

        zoomTween = Tween.To(() => Gun.gun.sceneFieldOfView, view => Gun.gun.sceneFieldOfView = view, end, duration)
            .WithEase(Ease.OutQuint)
            .OnStart(start > end && audiosource is { IsPlaying: false } ? audiosource.Play : null)
            .OnComplete(() => audiosource?.Stop());
    }

    protected override void OnFirstFrame()
    {
        Time.TargetFrameRate = FramesPerSecond;
        tempStability = PlayerData.GunStability;
        if (audiosource is not null)
        {
            AudioManager.Instance.Register(audiosource);
        }
    }

    // It must come before the aim controller on its node: a release then shoots at what was last drawn.
    protected override void OnFrame()
    {
        FPSmotor.mouseDirection = Input.PointerDelta / Screen.Size.Y;
        bool released = touchHold && Input.Released;
        touchHold = Input.Held;
        if (released && UiPointer.Selected is null)
        {
            zoomTween?.Kill();
            gunHanddle.Shoot();
        }
    }
}
