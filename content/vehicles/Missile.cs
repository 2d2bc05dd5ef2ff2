namespace Quivren.Content;

/// <summary>A shell that is only for show: it is heard, flies straight on and hits nothing.</summary>
internal sealed class Missile : Component
{
    public required float Speed { get; init; }

    public required AudioClip Report { get; init; }

    protected override void OnFirstFrame() =>
        AudioManager.Instance.Play(Node.Add(new AudioSource { Clip = Report, Volume = 0.5f }));

    protected override void OnFrame() => Node.Position += Node.Forward * Speed * Time.Delta;
}
