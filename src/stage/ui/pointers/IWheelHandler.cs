namespace Stage;

/// <summary>Hears the wheel turn while the mouse is over its object or a descendant.</summary>
public interface IWheelHandler
{
    void HandleWheel(float notches);
}
