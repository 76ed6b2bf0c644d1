namespace Stage;

/// <summary>Work for another thread. It may touch its own buffers only: never the scene, the clock or the log.</summary>
public interface IJob
{
    void Execute();
}
