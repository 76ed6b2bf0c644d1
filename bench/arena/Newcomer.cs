using Ostrim;

namespace Triptych.Bench;

/// <summary>
/// A player who has never played the star arena: walks about, and turns to and fires at whatever enemy comes near, with
/// a human's delay, turning speed and shaky aim. It acts once a picture, through the mouse and the keys.
/// </summary>
sealed class Newcomer(int seed)
{
    const float Notice = 40;

    // Half the width of the view, in degrees: what stands outside it is unseen until the newcomer turns.
    const float Sight = 40;
    const float Reaction = 0.4f;
    const float TurnRate = 200;
    const float Shake = 3;
    const float ShakeSeconds = 0.5f;
    const float AimedWithin = 6;
    const float ShortestStroll = 2, LongestStroll = 5;
    const float LeastTurn = 30, MostTurn = 150;
    const float ChestHeight = 1.1f, BossChestHeight = 6;

    // Degrees of turn for each unit that the captured mouse moves, at the default sensitivity.
    const float MouseDegrees = Vardel.NewLookJoystick.MouseSensitivity;

    readonly Random dice = new(seed);
    StarItem? prey;
    float seenFor, nextStroll, nextShake;
    float lastHealth = Character.FullHealth;
    float strollYaw;
    Vector2 shake;
    bool walking, firing;

    /// <summary>Pictures in play with the fire button held, and of those the ones in which the gun did not fire.</summary>
    public int HeldPictures { get; private set; }

    public int SilentPictures { get; private set; }

    /// <summary>Looks at the picture and moves the hands; <paramref name="seconds"/> have passed since the last one.</summary>
    public void Act(float seconds)
    {
        var player = Character.Instance;
        var look = player.Owner.Require<Camera_Rotation>();
        // Nor does it hold the button through a boss's entrance or a popup, in which the controls are gone.
        if (player.Dead || DataMgr.Paused)
        {
            Hold(Key.W, ref walking, false);
            Hold(Key.MouseLeft, ref firing, false);
            return;
        }
        var nearest = Nearest(look.root.Position, look.angle_H);
        // Hurt by what it cannot see, it looks round at random.
        if (nearest is null && player.health < lastHealth)
            nextStroll = 0;
        lastHealth = player.health;
        if (nearest != prey)
            (prey, seenFor) = (nearest, 0);
        seenFor += seconds;
        if ((nextShake -= seconds) <= 0)
            (shake, nextShake) = (new Vector2(Spread(Shake), Spread(Shake)), ShakeSeconds);

        var (yaw, pitch) = prey is null ? (Stroll(seconds, look), 0) : Aim(look.root.Position, prey);
        if (prey is not null)
            (yaw, pitch) = (yaw + shake.X, pitch + shake.Y);
        var turn = new Vector2(Maths.DeltaAngle(look.angle_H, yaw), Maths.DeltaAngle(pitch, look.angle_V));
        var reach = seenFor < Reaction && prey is not null ? 0 : TurnRate * seconds;
        if (turn.Length() > reach)
            turn = turn.Normalized * reach;
        var degrees = MouseDegrees * DataMgr.Sensitivity / DataMgr.DefaultSensitivity * (Character.shooting ? 0.5f : 1);
        if (turn != Vector2.Zero)
            InputFeed.Look(turn / degrees);

        var aimed = prey is not null && seenFor >= Reaction && MathF.Abs(Maths.DeltaAngle(look.angle_H, yaw)) < AimedWithin;
        Hold(Key.MouseLeft, ref firing, aimed);
        if (firing && !DataMgr.Paused)
        {
            HeldPictures++;
            SilentPictures += Character.shooting ? 0 : 1;
        }
        Hold(Key.W, ref walking, prey is null);
    }

    static (float Yaw, float Pitch) Aim(Vector3 eye, StarItem enemy)
    {
        var to = ChestOf(enemy) - eye;
        var flat = MathF.Sqrt(to.X * to.X + to.Z * to.Z);
        return (MathF.Atan2(to.X, to.Z) * Maths.RadToDeg, MathF.Atan2(-to.Y, flat) * Maths.RadToDeg);
    }

    StarItem? Nearest(Vector3 eye, float facing) => StarMgr.Instance.enemyItems.Concat(StarMgr.Instance.bossItems)
        .Where(enemy => !enemy.Dead && Vector3.Distance(enemy.Owner.Position, eye) < Notice && InView(eye, enemy)
            && (enemy == prey || MathF.Abs(Maths.DeltaAngle(facing, Aim(eye, enemy).Yaw)) < Sight))
        .MinBy(enemy => Vector3.Distance(enemy.Owner.Position, eye));

    // Walls hide what stands behind them; the player's side does not stop its fire.
    static bool InView(Vector3 eye, StarItem enemy)
    {
        var to = ChestOf(enemy) - eye;
        return !Physics3D.Raycast(new Ray(eye, to), to.Length(), out var hit) || hit.Collider.Owner.Tag is ArenaTag.Enemy or ArenaTag.Allies;
    }

    static Vector3 ChestOf(StarItem enemy) => enemy.Owner.Position + Vector3.Up * (enemy.boss ? BossChestHeight : ChestHeight);

    float Stroll(float seconds, Camera_Rotation look)
    {
        if ((nextStroll -= seconds) <= 0)
        {
            var turn = LeastTurn + (float)dice.NextDouble() * (MostTurn - LeastTurn);
            strollYaw = look.angle_H + (dice.Next(2) == 0 ? turn : -turn);
            nextStroll = ShortestStroll + (float)dice.NextDouble() * (LongestStroll - ShortestStroll);
        }
        return strollYaw + shake.X;
    }

    float Spread(float most) => ((float)dice.NextDouble() * 2 - 1) * most;

    static void Hold(Key key, ref bool held, bool wanted)
    {
        if (held == wanted)
            return;
        held = wanted;
        if (wanted)
            InputFeed.Press(key);
        else
            InputFeed.Release(key);
    }
}
