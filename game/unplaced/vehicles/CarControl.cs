namespace Quivren;

/// <summary>A handle on the driving component of its node.</summary>
public sealed class CarControl : Component
{
    public CarController? m_Car { get; private set; }

    protected override void OnCreated() => m_Car = Node.Find<CarController>();
}
