namespace Stage;

/// <summary>Cuts holes in what its object's graphic catches, so that pointers reach whatever lies beneath.</summary>
public interface IPointerFilter
{
    bool Catches(Vector2 screenPoint);
}
