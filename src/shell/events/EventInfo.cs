namespace Pellam;

/// <summary>The listeners of one event, whatever its payload.</summary>
interface IEventInfo;

/// <summary>The listeners of one event; the callback's type says what the payload is.</summary>
sealed class EventInfo<TCallback> : IEventInfo where TCallback : Delegate
{
    public TCallback? actions;
}
