namespace Shatterline;

/// <summary>What the engine tells the game that it runs in.</summary>
public interface IVoxelGame
{
    void ShowMessage(string text);

    /// <summary>A scoring object has lost this many fragments.</summary>
    void AddDestroyScore(int fragments);
}
