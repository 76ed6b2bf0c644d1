using Ostrim;

namespace Triptych.Content;

/// <summary>How one of the thirteen main weapons fires. The numbers follow the bars on the hub's weapon page.</summary>
/// <param name="Interval">Seconds between shots.</param>
/// <param name="Damage">Of one bullet.</param>
/// <param name="Range">How far a bullet flies.</param>
/// <param name="Ammo">What it comes with in the team battle.</param>
/// <param name="Bullet">What it fires.</param>
/// <param name="Sound">Its report.</param>
/// <param name="Pitch">Of that sound.</param>
/// <param name="Kick">The strength of its recoil.</param>
sealed record GunSpec(float Interval, int Damage, float Range, int Ammo, Template Bullet, SoundClip Sound, float Pitch, float Kick)
{
    // The star arena has all thirteen; the other modes have six, of which the last is the rocket launcher.
    const int Launcher = 12, CommonLauncher = 5;

    /// <summary>By weapon number, like <see cref="Arsenal.Arena"/>.</summary>
    public static readonly GunSpec[] All =
    [
        new(0.22f, 26, 125, 60, ArenaBullets.Plain, Sfx.Shot, 1, 1),
        new(0.14f, 19, 175, 90, ArenaBullets.Plain, Sfx.Shot, 1.35f, 0.6f),
        new(0.15f, 21, 175, 90, ArenaBullets.Plain, Sfx.Shot, 1.15f, 0.7f),
        new(0.24f, 24, 100, 50, ArenaBullets.Plain, Sfx.Shot, 1.55f, 1.3f),
        new(0.28f, 35, 100, 36, ArenaBullets.Plain, Sfx.HeavyShot, 1.45f, 2),
        new(0.4f, 40, 100, 40, ArenaBullets.Plain, Sfx.HeavyShot, 1.1f, 1.8f),
        new(0.13f, 27, 100, 40, ArenaBullets.Plain, Sfx.HeavyShot, 0.9f, 1.4f),
        new(0.1f, 42, 150, 80, ArenaBullets.Plasma, Sfx.Laser, 1.2f, 0.6f),
        new(0.1f, 32, 150, 80, ArenaBullets.Rail, Sfx.Laser, 0.7f, 0.9f),
        new(0.13f, 30, 100, 50, ArenaBullets.Plasma, Sfx.Twang, 1.2f, 0.5f),
        new(0.18f, 18, 125, 120, ArenaBullets.Plain, Sfx.Shot, 0.85f, 0.8f),
        new(0.07f, 15, 150, 200, ArenaBullets.Plain, Sfx.Shot, 0.72f, 0.4f),
        new(1.5f, 200, 150, 10, ArenaBullets.Rocket, Sfx.Launch, 1, 2.4f),
    ];

    public bool FiresRockets => Bullet == ArenaBullets.Rocket;

    /// <summary>Which of the thirteen stands behind a mode's weapon number.</summary>
    public static int IndexOf(GAMEMODE mode, int id) => mode != GAMEMODE.Star && id == CommonLauncher ? Launcher : id;

    public static WeaponModel ModelOf(GAMEMODE mode, int id) => Arsenal.Arena[IndexOf(mode, id)];
}
