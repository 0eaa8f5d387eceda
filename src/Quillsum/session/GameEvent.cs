namespace Quillsum.Session;

/// <summary>An event of the bus without arguments.</summary>
public sealed class GameEvent : GameEventList<Action>
{
    public void Raise() => Handlers?.Invoke();
}

/// <summary>An event of the bus with one argument.</summary>
public sealed class GameEvent<T> : GameEventList<Action<T>>
{
    public void Raise(T arg) => Handlers?.Invoke(arg);
}

/// <summary>An event of the bus with two arguments.</summary>
public sealed class GameEvent<T1, T2> : GameEventList<Action<T1, T2>>
{
    public void Raise(T1 arg1, T2 arg2) => Handlers?.Invoke(arg1, arg2);
}
