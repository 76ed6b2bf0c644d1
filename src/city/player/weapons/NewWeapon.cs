namespace Vardel;

/// <summary>A weapon: it attacks once a call and then waits out its interval. Its object is active only while it is in use.</summary>
public class NewWeapon : Component
{
    /// <summary>The tag of the open ground on which things may be placed.</summary>
    protected const string GroundTag = "ground";

    public Sprite? icon;
    public Weapons id = Weapons.Gravity;
    public WeaponType type;
    public WeaponAtk atk;

    /// <summary>Firing uses no ammunition.</summary>
    public bool cheat;

    /// <summary>How far a bullet or beam goes, or the radius of a thrown weapon's blast.</summary>
    public float atkRange = 100;

    public float atkDamage = 50;

    /// <summary>Seconds between two attacks.</summary>
    public float atkTimer = 0.3f;

    /// <summary>The size of the magazine; without one no shots are counted.</summary>
    public int ammoBase;

    public int ammo;
    public bool attacking;
    public float timer;

    public bool IsEmpty => ammoBase > 0 && ammo <= 0;

    public virtual void Show()
    {
        (attacking, timer) = (false, atkTimer);
        Owner.Active = true;
    }

    public virtual void Hide() => Owner.Active = false;

    /// <summary>Starts the interval, and after the last shot hands the player the default weapon.</summary>
    public virtual void Attack()
    {
        (attacking, timer) = (true, atkTimer);
        if (ammoBase > 0 && ammo == 0)
            Player.Instance.SetWeapon(Player.Instance.defaultWeapon);
    }

    public virtual void Take() { }

    public virtual void Put() { }

    protected static Ray LineOfSight(SceneObject camera) => new(camera.Position, camera.Forward);

    protected override void OnFrame()
    {
        if (atkTimer <= 0 || !attacking)
            return;
        if (timer > 0)
            timer -= Time.Delta;
        attacking = timer > 0 || IsEmpty;
    }

    protected void SpendShot()
    {
        if (!cheat)
            ammo--;
        GameMsg.Send(Msg.UPDATE_AMMOINFO, ammo);
    }
}
