/*
 * Checks that listeners under one name are told apart by payload type, and that a list changed
 * during a trigger takes effect at the next. The local functions write to a shared list, which
 * shows both who was called and in what order.
 */
using Pellam;

namespace Triptych.Tests;

public sealed class EventManagerTests
{
    readonly List<string> heard = [];

    [Fact]
    public void PayloadTypesTellEventsApartAndChangesDuringATriggerCountFromTheNext()
    {
        const string Name = nameof(EventManagerTests);
        EventManager.AddEventListener<int>(Name, Once);
        EventManager.AddEventListener<int>(Name, Always);
        EventManager.AddEventListener(Name, () => heard.Add("bare"));
        EventManager.EventTrigger(Name, 1);
        EventManager.EventTrigger(Name, 2);
        EventManager.EventTrigger(Name, "nobody listens to texts");
        // During the first trigger Once leaves and adds Always again, yet Always is heard once.
        // The second trigger finds it twice.
        Assert.Equal(["once 1", "always 1", "always 2", "always 2"], heard);

        void Once(int number)
        {
            heard.Add($"once {number}");
            EventManager.RemoveEventListener<int>(Name, Once);
            EventManager.AddEventListener<int>(Name, Always);
        }

        void Always(int number) => heard.Add($"always {number}");
    }
}
