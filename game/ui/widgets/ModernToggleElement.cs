namespace Views;

/// <summary>An on/off switch whose knob slides across, on real time. It takes no tap while the knob moves.</summary>
public sealed class ModernToggleElement : Component, ITappable
{
    private Routine? _slide;

    /// <summary>Raised as the knob passes half-way, and by every <see cref="Set"/>.</summary>
    public event Action<bool>? StateChanged;

    public bool state { get; private set; }

    /// <summary>The seconds that the knob takes for its whole way.</summary>
    public float animationDuration { get; init; } = 0.15f;

    public required SceneNode knob { get; init; }

    /// <summary>The knob's place when off.</summary>
    public required SceneNode closed { get; init; }

    /// <summary>The knob's place when on.</summary>
    public required SceneNode opened { get; init; }

    public required SceneNode offIcon { get; init; }

    public required SceneNode onIcon { get; init; }

    public required SceneNode offKnob { get; init; }

    public required SceneNode onKnob { get; init; }

    public Picture? stateBg { get; init; }

    /// <summary>Jumps to a state.</summary>
    public void Set(bool isOn)
    {
        _slide?.Stop();
        state = isOn;
        Announce(isOn);
        knob.LocalPosition = (isOn ? opened : closed).LocalPosition;
    }

    void ITappable.OnTap(PointerEvent tap)
    {
        if (_slide is { IsRunning: true })
        {
            return;
        }

        if (state)
        {
            (onIcon.Active, offIcon.Active) = (false, true);
        }

        _slide = Start(state ? Slide(opened, closed, false) : Slide(closed, opened, true));
    }

    private IEnumerable<Wait> Slide(SceneNode start, SceneNode end, bool isOn)
    {
        var (from, to) = (start.LocalPosition, end.LocalPosition);
        bool announced = false;
        float covered = Vector3.Distance(knob.LocalPosition, from) / Vector3.Distance(from, to);
        for (float t = covered; ; t += Time.RealDelta / animationDuration)
        {
            knob.LocalPosition = Vector3.Lerp(from, to, Maths.Clamp01(t));
            if (t > 0.5f && !announced)
            {
                announced = true;
                Announce(isOn);
            }

            if (t >= 1)
            {
                break;
            }

            yield return Wait.NextFrame;
        }

        state = isOn;
    }

    private void Announce(bool isOn)
    {
        onKnob.Active = onIcon.Active = isOn;
        offKnob.Active = offIcon.Active = !isOn;
        StateChanged?.Invoke(isOn);
    }
}
