namespace Pellam;

/// <summary>Makes mediators by class name. Whoever supplies a panel's template registers its mediator here.</summary>
public static class MediatorFactory
{
    static readonly Dictionary<string, Func<ViewMediator>> Makers = [];

    public static void Register<T>() where T : ViewMediator, new() => Makers[typeof(T).Name] = () => new T();

    public static ViewMediator? CreateMediator(string name) => Makers.GetValueOrDefault(name)?.Invoke();
}
