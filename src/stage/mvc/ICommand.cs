namespace Stage;

/// <summary>The answer to one notification; a new one is made each time.</summary>
public interface ICommand
{
    void Execute(Facade facade, Notification notification);
}
