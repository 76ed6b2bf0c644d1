namespace Vardel;

/// <summary>The base of plain singletons, which are made at their first use and outlive every scene.</summary>
public abstract class Singleton<T> where T : class, new()
{
    static T? instance;

    public interface IInitable
    {
        void Init();
    }

    public static T Instance
    {
        get
        {
            if (instance is null)
            {
                instance = new T();
                (instance as IInitable)?.Init();
            }
            return instance;
        }
    }
}
