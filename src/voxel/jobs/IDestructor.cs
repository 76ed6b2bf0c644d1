namespace Shatterline.Interfaces;

/// <summary>Finds the cells that a request covers.</summary>
public interface IDestructor : IDisposable
{
    /// <summary>Starts the search; the request is in grid coordinates.</summary>
    void Prepare(DestructionData data);

    /// <summary>The covered indices, empty cells included, in ascending order. Good until the next search.</summary>
    JobList<int> GetData();

    bool isFinished();
}
