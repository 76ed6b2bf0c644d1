namespace Stage;

/// <summary>Tweens of an object's pose. Each has the object as its target.</summary>
public static class ObjectTweens
{
    extension(SceneObject target)
    {
        public Tween TweenScale(Vector3 end, float seconds) =>
            Tween.To(() => target.LocalScale, value => target.LocalScale = value, end, seconds).For(target);

        public Tween TweenScale(float end, float seconds) => target.TweenScale(new Vector3(end), seconds);

        /// <summary>Turns to a world rotation, the short way.</summary>
        public Tween TweenRotation(Quaternion end, float seconds)
        {
            var start = Quaternion.Identity;
            return Tween.To(Begin, share => target.Rotation = start.SlerpTo(end, share), 1, seconds).For(target);

            float Begin()
            {
                start = target.Rotation;
                return 0;
            }
        }

        /// <summary>Adds a turn about the object's own axes, in degrees; it may be a full circle or more.</summary>
        public Tween TweenTurn(Vector3 degrees, float seconds)
        {
            var start = Quaternion.Identity;
            return Tween.To(Begin, turn => target.LocalRotation = start * Quaternion.Euler(turn), degrees, seconds).For(target);

            Vector3 Begin()
            {
                start = target.LocalRotation;
                return Vector3.Zero;
            }
        }

        /// <summary>Moves through world points. Each one is reported by its index while the object stands on it.</summary>
        public Tween TweenPath(IEnumerable<Vector3> waypoints, float seconds, Action<int>? reached = null) =>
            new PathTween(target, waypoints, seconds, reached).For(target);
    }
}
