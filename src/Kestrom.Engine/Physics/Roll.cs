namespace Kestrom.Engine.Physics;

/// <summary>A list of members in joining order that may be joined and left while it is being walked, though not by two walks.</summary>
internal sealed class Roll<T>
    where T : class
{
    private readonly List<T> members = [];
    private int cursor;

    public int Count => members.Count;

    public T Current => members[cursor];

    public void Add(T member) => members.Add(member);

    public void Remove(T member)
    {
        int index = members.IndexOf(member);
        if (index < 0)
        {
            return;
        }

        members.RemoveAt(index);
        if (index <= cursor)
        {
            cursor--;
        }
    }

    public Roll<T> GetEnumerator()
    {
        cursor = -1;
        return this;
    }

    public bool MoveNext() => ++cursor < members.Count;
}
