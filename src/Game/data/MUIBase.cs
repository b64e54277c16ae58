namespace Crownfall.Data;

/// <summary>
/// The row list every data table derives from: rows in load order, owned by the table.
/// </summary>
public class MUIBase<T> where T : class
{
    public List<T> m_BaseTlist;

    public MUIBase()
    {
        m_BaseTlist = [];
        Clear();
        InitModule();
    }

    public virtual List<T> GetTList() => m_BaseTlist;

    public virtual void AddTItem(T obj) => m_BaseTlist.Add(obj);

    /// <summary>Removes the first occurrence of this very row object; nothing when it is absent.</summary>
    public virtual void DelTItem(T item)
    {
        int at = m_BaseTlist.FindIndex(row => ReferenceEquals(row, item));
        if (at >= 0) m_BaseTlist.RemoveAt(at);
    }

    public virtual int GetCount() => m_BaseTlist.Count;

    public virtual void Clear() => m_BaseTlist.Clear();

    /// <summary>Empties the table through <see cref="Clear"/>, so a table's lookup forgets its rows too.</summary>
    public void InitModule() => Clear();
}
