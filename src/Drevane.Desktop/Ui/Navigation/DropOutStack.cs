namespace Drevane.Desktop.Ui.Navigation;

/// <summary>A stack that forgets its oldest entry once it holds more than its limit.</summary>
public sealed class DropOutStack<T>(int maxSize)
    where T : class
{
    private readonly LinkedList<T> _list = new();

    public int MaxSize { get; } = maxSize;

    public int Count => _list.Count;

    public void Push(T item)
    {
        _list.AddLast(item);
        if (_list.Count > MaxSize)
        {
            _list.RemoveFirst();
        }
    }

    public T? Pop()
    {
        if (_list.Last is not { } last)
        {
            return null;
        }
        _list.RemoveLast();
        return last.Value;
    }

    public T? Peek() => _list.Last?.Value;

    public void Clear() => _list.Clear();

    /// <summary>The entries, oldest first.</summary>
    public IEnumerable<T> Entries => _list;
}
