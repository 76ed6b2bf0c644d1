namespace Stage;

/// <summary>Hears an animator enter and leave a state; see <see cref="MotionLayer.Watch"/>.</summary>
public interface IStateWatcher
{
    void OnStateEnter(Animator animator, Motion state, int layer);

    void OnStateExit(Animator animator, Motion state, int layer);
}
