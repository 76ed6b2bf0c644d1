namespace Pellam.Battle;

/// <summary>How the self-moving stickman turns its limbs.</summary>
static class Turning
{
    extension(Body2D limb)
    {
        /// <summary>Closes a share of the way to an angle, the short way round.</summary>
        public void TurnTowards(float angle, float share) => limb.TurnTo(Maths.LerpAngle(limb.Angle, angle, share));

        /// <summary>Turns the limb's downward axis towards a point.</summary>
        public void PointTowards(Vector3 point, float share)
        {
            var way = point - limb.Owner.Position;
            limb.TurnTowards(MathF.Atan2(way.X, -way.Y) * Maths.RadToDeg, share);
        }
    }
}
