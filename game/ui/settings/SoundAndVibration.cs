namespace Models;

/// <summary>The switches that both settings popups have. Each is saved as it is written.</summary>
public abstract class SoundAndVibration
{
    public bool Sounds
    {
        get => !AudioManager.Instance.Muted;
        set => AudioManager.Instance.Muted = !value;
    }

    public bool Vibrations
    {
        get => PlayerData.VibrationEnabled;
        set => PlayerData.VibrationEnabled = value;
    }
}
