namespace Utility;

/// <summary>The base of a plain service: one object of <typeparamref name="T"/>, made on first use.</summary>
public class Singleton<T> : IDisposable
    where T : class, new()
{
    static T? m_instance;
    static readonly object m_lock = new();

    // A new run of the program starts without the services of the one before.
    static Singleton() => App.OnReset(() => m_instance = null);

    public static T Instance
    {
        get
        {
            if (m_instance is not null)
                return m_instance;
            lock (m_lock)
                m_instance ??= new T();
            return m_instance;
        }
        private set => m_instance = value;
    }

    /// <summary>Forgets the instance, so that the next <see cref="Instance"/> makes a fresh one.</summary>
    public virtual void Dispose() => Instance = null!;
}
