namespace Drevane.Game.League;

/// <summary>
/// A league object and the working copy a customise screen edits. An edit marks the copy changed;
/// applying checks its two names and only then writes it back, and a refusal writes nothing.
/// </summary>
public sealed class CustomCopy<T>
    where T : class
{
    private readonly Func<T, (string First, string Second)> _names;
    private readonly Action<T, T> _writeBack;

    internal CustomCopy(T original, T copy, Func<T, (string, string)> names, Action<T, T> writeBack, string nameError,
        string leaveWarning)
    {
        Original = original;
        Copy = copy;
        _names = names;
        _writeBack = writeBack;
        NameError = nameError;
        LeaveWarning = leaveWarning;
    }

    public T Original { get; }

    /// <summary>The copy the editor changes.</summary>
    public T Copy { get; }

    /// <summary>Whether the copy holds edits that are not applied yet.</summary>
    public bool Changed { get; private set; }

    /// <summary>Why the copy's names are refused.</summary>
    public string NameError { get; }

    /// <summary>The question asked before unapplied edits are dropped.</summary>
    public string LeaveWarning { get; }

    public void MarkChanged() => Changed = true;

    /// <summary>Writes the copy back; the refusal when a name is empty or holds a symbol, null when written.</summary>
    public string? Apply()
    {
        var (first, second) = _names(Copy);
        if (!CustomNames.AcceptsBoth(first, second))
        {
            return NameError;
        }
        _writeBack(Original, Copy);
        Changed = false;
        return null;
    }
}
