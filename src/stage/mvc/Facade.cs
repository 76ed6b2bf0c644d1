/*
 * Routes each notification by its name: first to a fresh command, then to the mediators whose
 * interests contain that name.
 */
namespace Stage;

/// <summary>The switchboard of commands, mediators and proxies. A notification is dealt with before sending returns.</summary>
public abstract class Facade
{
    readonly Dictionary<string, Func<ICommand>> commands = [];
    readonly OrderedDictionary<string, Mediator> mediators = [];
    readonly Dictionary<string, Proxy> proxies = [];

    /// <summary>
    /// TryAdd keeps the first mediator under a name, whereas a later proxy or command replaces the
    /// earlier one.
    /// </summary>
    public void Register(Mediator mediator) => mediators.TryAdd(mediator.Name, mediator);

    public void Register(Proxy proxy) => proxies[proxy.Name] = proxy;

    public Mediator? FindMediator(string name) => mediators.GetValueOrDefault(name);

    public void Notify(string name, object? body = null)
    {
        var notification = new Notification(name, body);
        commands.GetValueOrDefault(name)?.Invoke().Execute(this, notification);
        // The list is copied after the command has run, so mediators it registers hear this
        // notification too.
        foreach (var mediator in mediators.Values.Where(candidate => candidate.Interests.Contains(name)).ToList())
            mediator.HandleNotification(notification);
    }

    protected void RegisterCommand<T>(string notificationName) where T : ICommand, new() => commands[notificationName] = () => new T();
}
