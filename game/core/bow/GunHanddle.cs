namespace Quivren;

/// <summary>Holds the player's bows, and lets a release through to the current one when the shot is ready.</summary>
public sealed class GunHanddle : Component
{
    /// <summary>Raised after each release that was let through.</summary>
    public event PlayerController.ShootAction? PlayerShootAction;

    public Camera? FPScamera { get; init; }

    /// <summary>Unless they are given, those under this node.</summary>
    public List<Gun> Guns { get; init; } = [];

    public int GunIndex { get; private set; }

    public Gun? CurrentGun { get; private set; }

    public void SwitchGun(int index)
    {
        if (FPScamera is { Enabled: false })
        {
            return;
        }

        Guns.ForEach(static gun => gun.SetActive(false));
        if (index >= 0 && index < Guns.Count)
        {
            (GunIndex, CurrentGun) = (index, Guns[index]);
            CurrentGun.SetActive(true);
        }
    }

    public void Shoot()
    {
        var player = PlayerController.Instance;
        if (CurrentGun is null
            || player is not { isGunControl: true, characterControl.IsActiveInScene: true, shotState: ShotState.ShotisReady })
        {
            return;
        }

        (player.isGunControl, player.shotState) = (false, ShotState.ShotisNotReady);
        CurrentGun.Shoot();
        Gun.gun.ShowArrowsLeft();
        player.gunClipControl -= 1;
        VibrationManager.Haptic(VibrationType.Rigid);
        PlayerShootAction?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        if (Guns.Count == 0)
        {
            Guns.AddRange(Node.FindAllBelow<Gun>());
        }

        if (FPScamera is not null)
        {
            Guns.ForEach(gun => (gun.NormalCamera, gun.fovTemp) = (FPScamera, FPScamera.FieldOfView));
        }

        SwitchGun(0);
    }
}
