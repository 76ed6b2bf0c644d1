namespace Vardel;

/// <summary>The listeners of one key of the bus.</summary>
interface IMsgData;

/// <summary>The listeners of a key without payload.</summary>
sealed class MsgData(Action first) : IMsgData
{
    public Action? MsgEvents = first;
}

/// <summary>The listeners of a key with a payload.</summary>
sealed class MsgData<T>(Action<T> first) : IMsgData
{
    public Action<T>? MsgEvents = first;
}
