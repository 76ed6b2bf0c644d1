namespace Pellam.Battle;

/// <summary>Shoots a bolt along an arc that ends at its target, or in the ground before it.</summary>
public sealed class Ballista() : SiegeEngine(BulletName.BallistaBolt)
{
    const int PathPoints = 100;
    const float BoltSpeed = 70;
    const float Elevation = 27;

    static readonly Between ArcHeight = (5, 20);
    static readonly Between AimHeight = (-10, 0);

    /// <summary>Where the bolt starts; the object is the loaded bolt.</summary>
    public SceneObject arrowBirthPos = null!;

    /// <summary>A curve's points, from just after its start to its end.</summary>
    public static Vector3[] Bezier2Path(Vector3 startPos, Vector3 controlPos, Vector3 endPos) =>
        [.. Enumerable.Range(1, PathPoints).Select(k => Bezier2(startPos, controlPos, endPos, (float)k / PathPoints))];

    public static Vector3 Bezier2(Vector3 startPos, Vector3 controlPos, Vector3 endPos, float t) =>
        (1 - t) * (1 - t) * startPos + 2 * t * (1 - t) * controlPos + t * t * endPos;

    protected override void Fire(EntityCharacter enemy) => StartRoutine(Shoot(enemy.rootBone.Position));

    protected override void Drive(Motor2D motor)
    {
        Log.Info(motor.Speed < 0 ? "左走" : motor.Speed > 0 ? "右走" : "停止");
        base.Drive(motor);
    }

    IEnumerator<Wait> Shoot(Vector3 aim)
    {
        arrowBirthPos.Active = false;
        AudioManager.PlaySound(BattleSound.Ballista);
        if (BulletPoolMgr.Instance?.Get(bulletName) is not Bu_Araw bolt)
            yield break;

        var start = arrowBirthPos.Position;
        var end = aim + Vector3.Up * AimHeight.Roll(Dice.Game);
        var control = new Vector3((start.X + aim.X) / 2, ArcHeight.Roll(Dice.Game) + MathF.Max(start.Y, aim.Y), 0);
        bolt.damge = engineInfo.atk;
        bolt.Appear(campIdx, start, campIdx == Camp.Left ? Elevation : 180 - Elevation);
        bolt.Follow(Bezier2Path(start, control, end), MathF.Abs(start.X - aim.X) / BoltSpeed);

        yield return Wait.Seconds(ReloadSeconds);
        arrowBirthPos.Active = true;
    }
}
