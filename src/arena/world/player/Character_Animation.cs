namespace Ostrim;

/// <summary>Drives the animator of the player's hands, and hears its events.</summary>
public sealed class Character_Animation : Component
{
    // What every weapon's controller understands.
    public const string Holstered = "Holstered";
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Aim = "Aim";
    public const string Fire = "Fire";
    public const string Reload = "Reload";
    public const int FireLayer = 3;
    public const int ReloadLayer = 4;

    public const int SlowReloadingWeapon = 5;
    public const float SlowReloadDelay = 0.75f;

    Animator animator = null!;

    public static void OnAnimationEndedHolster() => Character.Instance.AnimationEndedHolster();

    public static void OnSetActiveMagazine() => Character.CurrentWeapon.SetActiveMagazine(true);

    public static void OnWeaponCanShoot() => Character.CurrentWeapon.CanShoot = true;

    public void OnAnimationEndedReload()
    {
        if (Character.MainWeapon.id == SlowReloadingWeapon)
            CallAfter(SlowReloadDelay, OnWeaponCanShoot);
        else
            OnWeaponCanShoot();
    }

    /// <summary>A moment of the firing animation to which no rule is tied.</summary>
    public static void OnEjectCasing() { }

    /// <summary>A moment of the reloading animation to which no rule is tied.</summary>
    public static void OnAmmunitionFill() { }

    public void SetController(MotionGraph? controller) => animator.Graph = controller;

    public void SetBool(string name, bool value) => animator.SetBool(name, value);

    public void CrossFade(string name, float duration, int layer, float timeOffset = 0) => animator.CrossFade(name, duration, layer, timeOffset);

    public void SetVelocity(float hor, float ver)
    {
        animator.SetFloat(Horizontal, hor);
        animator.SetFloat(Vertical, ver);
    }

    protected override void OnCreate() => animator = Owner.Require<Animator>();
}
