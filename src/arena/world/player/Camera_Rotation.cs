namespace Ostrim;

/// <summary>Turns the player and tilts its view from the look pad.</summary>
public sealed class Camera_Rotation : Component
{
    const float FiringShare = 0.5f;
    const float PitchLimit = 89;
    const float PaperPitchUp = -20;
    const float PaperPitchDown = 60;

    /// <summary>Degrees a frame at full look input and the default sensitivity.</summary>
    public float speed_H = 8, speed_V = 4;

    public float damping = 20;

    /// <summary>What tilts.</summary>
    public SceneObject root = null!;

    /// <summary>What tilts for the battle's melee team.</summary>
    public SceneObject? root_FP;

    /// <summary>The yaw and the pitch that the view is heading for, in degrees.</summary>
    public float angle_H, angle_V;

    LookJoystick? joy;
    Quaternion rotation_H, rotation_V;
    bool autoAngle;

    SceneObject PitchPoint => root_FP is not null && DataMgr.BattleTeamIndex == BattleMgr.PaperTeam ? root_FP : root;

    /// <summary>Holds the view at a pitch and a yaw, whatever the player does.</summary>
    public void SetGuideAngle(float x, float y)
    {
        autoAngle = true;
        root.LocalRotation = Quaternion.Euler(x, 0, 0);
        Owner.Rotation = Quaternion.Euler(0, y, 0);
    }

    public void StopGuideAngle() => autoAngle = false;

    protected override void OnStart()
    {
        joy = Character.Instance.mode switch
        {
            GAMEMODE.Sandbox => GameCanvas.Instance.characterLooked,
            GAMEMODE.Run => RunCanvas.Instance.characterLooked,
            GAMEMODE.Star => StarCanvas.Instance.characterLooked,
            GAMEMODE.Battle => BattleCanvas.Instance.characterLooked,
            _ => null,
        };
        angle_V = Maths.DeltaAngle(0, PitchPoint.LocalEuler.X);
        angle_H = Owner.Euler.Y;
    }

    protected override void OnAfterFrame()
    {
        if (DataMgr.Paused || autoAngle || joy is null)
            return;
        var gain = (float)DataMgr.Sensitivity / DataMgr.DefaultSensitivity * (Character.shooting ? FiringShare : 1);
        var pitchPoint = PitchPoint;
        angle_H += joy.Horizontal * speed_H * gain;
        angle_V -= joy.vertical * speed_V * gain;
        angle_V = pitchPoint == root ? Math.Clamp(angle_V, -PitchLimit, PitchLimit) : Math.Clamp(angle_V, PaperPitchUp, PaperPitchDown);
        rotation_H = Quaternion.Euler(0, angle_H, 0);
        rotation_V = Quaternion.Euler(angle_V, 0, 0);
        pitchPoint.LocalRotation = pitchPoint.LocalRotation.SlerpTo(rotation_V, Time.Delta * damping);
        Owner.Rotation = Owner.Rotation.SlerpTo(rotation_H, Time.Delta * damping);
    }
}
