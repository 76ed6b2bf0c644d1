using Ostrim;
using Pellam;
using Shatterline.VoxelObjects;
using Vardel;

namespace Triptych.Content;

/// <summary>Brings the voxel giants to life: they rear up, burn with their eyes for a while, and rest.</summary>
static class Bosses
{
    /// <summary>Most of the cover stands in it; the player starts well outside.</summary>
    public const float ZoneRadius = 48;

    // The moments of the attack, in seconds.
    const float Rears = 1.2f, Fires = 2.2f, Ceases = 5.4f, Settles = 6.4f, Cycle = 7.5f;

    public static readonly Template Golem = new(nameof(Golem), () => Assemble(BossFigures.Golem(), Color.Hex(0xFF4A2A), Attack()
        .Turn("ArmL", Rearing(new(-35, 0, -42))).Turn("ArmR", Rearing(new(-35, 0, 42)))
        .Turn("ArmL", Swaying(new(7, 0, 0))).Turn("ArmR", Swaying(new(-7, 0, 0)))
        .Turn("LegL", Swaying(new(-5, 0, 0))).Turn("LegR", Swaying(new(5, 0, 0)))
        .Move("StackL", Swaying(new(0, 0.5f, 0))).Move("StackR", Swaying(new(0, -0.5f, 0)))
        .Turn("Head", Rearing(new(20, 0, 0)))));

    public static readonly Template Scorpion = new(nameof(Scorpion), () => Assemble(BossFigures.Scorpion(), Color.Hex(0x5CFF9A), Attack()
        .Turn("ArmL", Rearing(new(-30, -28, 0))).Turn("ArmR", Rearing(new(-30, 28, 0)))
        .Turn("ArmL", Swaying(new(0, 6, 0))).Turn("ArmR", Swaying(new(0, -6, 0)))
        .Turn("LegL", Swaying(new(0, 6, 0))).Turn("LegR", Swaying(new(0, 6, 0)))
        .Turn("Tail", Rearing(new(18, 0, 0))).Turn("Tail", Swaying(new(0, 0, 7)))
        .Turn("Head", Rearing(new(10, 0, 0)))));

    static Motion Attack() => new Motion(nameof(Attack), Cycle, loops: true)
        .Event<AnimationEvent>(Fires, relay => relay.AnimationAttackEvent())
        .Event<AnimationEvent>(Ceases, relay => relay.AnimationAttackEvent());

    static (float, Vector3)[] Rearing(Vector3 pose) => [(Rears, Vector3.Zero), (Fires, pose), (Ceases, pose), (Settles, Vector3.Zero)];

    static Curve Swaying(Vector3 reach) => phase => reach * MathF.Sin(3 * phase * MathF.Tau);

    static SceneObject Assemble(BossFigure figure, Color beam, Motion attack)
    {
        var boss = new BurstBoss
        {
            animationEvent = new AnimationEvent(),
            centerBodys = [.. figure.Centre],
            centerCheckes = [.. figure.Centre.Select(Checked)],
            otherBodys = [.. figure.Outer],
            otherCheckes = [.. figure.Outer.Select(Checked)],
            weapons = [.. figure.Eyes.Select(socket => socket.Add(CityArsenal.LaserEye(beam)))],
        };
        figure.Root.Layer = Layers.IgnoreNav;
        return figure.Root.With(boss, boss.animationEvent, new Animator(new MotionGraph(new MotionLayer(attack))), new Lumbering(),
            new SphereCollider3D { Radius = ZoneRadius, IsTrigger = true });
    }

    // A part goes while half of it is still there, so it goes in a blast.
    static ActiveChecked Checked(DynamicVoxelObj part)
    {
        part.onVoxelDestroy += () => PoolMgr.Instance.Get(CityBlasts.Large, part.targetFilter.Bounds.Center).Require<ExplosionItem>().Init(once: false);
        return part.Owner.Add(new ActiveChecked());
    }

    /// <summary>Turns after the player, slowly enough to be outrun: some parts can only be hit from behind.</summary>
    sealed class Lumbering : Component
    {
        const float DegreesPerSecond = 7;

        Quaternion Wanted => Quaternion.Looking((Player.Position - Owner.Position).Flat);

        protected override void OnStart() => Owner.Rotation = Wanted;

        protected override void OnFrame() => Owner.Rotation = Owner.Rotation.RotateTowards(Wanted, DegreesPerSecond * Time.Delta);
    }
}
