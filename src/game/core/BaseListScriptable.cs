namespace Game.GlobalComponent;

/// <summary>The base of the tables that content fills once and components share: stat icons, upgrades, relations, traffic cars.</summary>
public abstract class BaseListScriptable<T> : IShared
{
    public List<T> m_Details = [];

    public int Count => m_Details.Count;

    public T this[int index] => m_Details[index];

    public void Clear() => m_Details?.Clear();

    public void Add(T entry) => m_Details?.Add(entry);
}
